using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace TorvanX.Server;

/// <summary>
/// Refuses a path with a "." or ".." segment, plain or percent-encoded, before it is routed: the server resolves such
/// segments away, while the payments read the user from the path as it was sent, and the two would differ.
/// </summary>
internal static class DotSegments
{
    public static Task Refuse(HttpContext http, RequestDelegate next)
    {
        var path = http.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget.Split('?', 2)[0];
        return path.Split('/').Any(segment => Uri.UnescapeDataString(segment) is "." or "..")
            ? throw Refusal.Malformed()
            : next(http);
    }
}
