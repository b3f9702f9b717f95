/*
 * Builds a ZoltError from a transfer, with the transfer's status number as its code and the
 * transfer's own error text as its status.
 */
namespace ZoltNetworking.Internal;

/// <summary>Error records, worded for the player, for the failures that bring none from the backend.</summary>
internal static class TransferErrors
{
    /// <summary>
    /// The last arm takes in every other outcome, a success included, since ErrorHandler also comes
    /// here when a body holds no error record.
    /// </summary>
    public static ZoltError Describe(HttpTransfer transfer) => transfer.Outcome switch
    {
        HttpOutcome.ConnectionFailure =>
            Error(transfer, "NoConnection", "The server could not be reached. Check your connection and try again."),
        HttpOutcome.TimedOut => Error(transfer, "TimedOut", "The server took too long to answer. Please try again."),
        HttpOutcome.TooLong => Error(transfer, "AnswerTooLong", "The server's answer was too long to read."),
        _ => Error(transfer, "ServerError", $"The server answered with status {transfer.Status}. Please try again."),
    };

    /// <summary>
    /// For a transfer that succeeded but whose body did not parse, which its outcome alone cannot
    /// tell.
    /// </summary>
    public static ZoltError Unreadable(HttpTransfer transfer) =>
        Error(transfer, "UnreadableAnswer", "The server's answer could not be read. Please try again.");

    private static ZoltError Error(HttpTransfer transfer, string name, string message) =>
        new(message) { code = transfer.Status, status = transfer.Error, error = name };
}
