using System.Net;

namespace TorvanX.Server;

/// <summary>Ends a request without any change. The game shows the name, spaced, above the message.</summary>
internal sealed class Refusal(HttpStatusCode status, string name, string message) : Exception(message)
{
    public HttpStatusCode Status => status;

    public string Name => name;

    public static Refusal Malformed() =>
        new(HttpStatusCode.BadRequest, "InvalidRequest", "The game sent something that the server cannot read.");

    public static Refusal InvalidSession() =>
        new(HttpStatusCode.Unauthorized, "ErrorInvalidSession", "Your session has ended. Please log in again.");

    public static Refusal DamagedProgress() => new(
        HttpStatusCode.InternalServerError,
        "ProgressDamaged",
        "Your saved progress could not be read. It has been kept aside, and your next start begins afresh.");

    /// <summary>What went wrong is in the backend's log.</summary>
    public static Refusal Fault() => new(
        HttpStatusCode.InternalServerError, "ServerFault", "Something went wrong on the server. Please try again.");

    public static Refusal NothingHere() => Unknown("Address", "There is nothing at this address.");

    /// <summary>The request names something that does not exist.</summary>
    public static Refusal Unknown(string what, string message) =>
        new(HttpStatusCode.NotFound, "Unknown" + what, message);

    /// <summary>The request is sound, but the rules do not allow it now.</summary>
    public static Refusal NotNow(string name, string message) => new(HttpStatusCode.Conflict, name, message);
}
