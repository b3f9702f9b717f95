namespace TorvanX.Engine;

public enum HttpOutcome
{
    Pending,
    Success,

    /// <summary>The server answered with a status of 400 or above.</summary>
    ErrorStatus,

    /// <summary>No whole answer came: a bad address, no connection, or a body longer than the call allows.</summary>
    ConnectionFailure,

    TimedOut,
}
