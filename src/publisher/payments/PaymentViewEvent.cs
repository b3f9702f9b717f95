namespace TorvanX.Publisher;

/// <summary>How the payment view ended.</summary>
/// <param name="Kind">The outcome.</param>
/// <param name="Values">The ids of the payment's items.</param>
/// <param name="Value">The payment's id.</param>
/// <param name="Message">The outcome in words.</param>
public sealed record PaymentViewEvent(
    PaymentViewResult Kind, IReadOnlyList<string> Values, string Value, string Message);
