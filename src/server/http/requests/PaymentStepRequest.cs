namespace TorvanX.Server;

/// <summary>The body of a pay or a cancel, which asks nothing that its address does not say.</summary>
internal sealed record PaymentStepRequest;
