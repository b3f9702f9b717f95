namespace TorvanX.Engine;

public enum HttpOutcome
{
    Pending,
    Success,

    /// <summary>The server answered with a status of 400 or above.</summary>
    ErrorStatus,

    /// <summary>No whole answer came: a bad address, or no connection.</summary>
    ConnectionFailure,

    /// <summary>The answer was longer than the call allows, and was left unread.</summary>
    TooLong,

    TimedOut,
}
