using Microsoft.AspNetCore.Http;

namespace TorvanX.Server;

/// <summary>
/// Refuses a path with a "." or ".." segment, plain or percent-encoded, before it is routed: the server resolves such
/// segments away, while the payments read the user from the path as it was sent, and the two would differ.
/// </summary>
internal static class DotSegments
{
    public static Task Refuse(HttpContext http, RequestDelegate next) =>
        http.RawPath().Split('/').Any(segment => Uri.UnescapeDataString(segment) is "." or "..")
            ? throw Refusal.Malformed()
            : next(http);
}
