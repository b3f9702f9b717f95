namespace TorvanX.Engine;

/// <summary>How a transfer ended; made beside the frame loop and handed to it whole.</summary>
internal sealed record HttpAnswer(HttpOutcome Outcome, int Status, byte[] Body, string Error)
{
    public static HttpAnswer None { get; } = Missing(HttpOutcome.Pending, "");

    public static HttpAnswer Missing(HttpOutcome outcome, string error) => new(outcome, 0, [], error);
}
