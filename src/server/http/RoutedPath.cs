using Microsoft.AspNetCore.Http;

namespace TorvanX.Server;

/// <summary>
/// Refuses, before it is routed, a request whose path as it was sent does not read as the path that it is routed on.
/// The server routes on the path decoded, with its dot segments resolved and, in a target that names the host, its
/// backslashes made slashes; the payments read their user from the path as it was sent. Where the two agree, each
/// segment that routing matched is the segment that was sent in its place, and either may be read.
/// </summary>
internal static class RoutedPath
{
    public static Task Refuse(HttpContext http, RequestDelegate next) =>
        AsRouted(http.RawPath()) == http.Request.Path.Value ? next(http) : throw Refusal.Malformed();

    // Routing decodes every escape but that of a slash, which it keeps as it was sent.
    private static string AsRouted(string rawPath) =>
        Uri.UnescapeDataString(rawPath.Replace("%2F", "%252F").Replace("%2f", "%252f"));
}
