/*
 * Answers a GET below the media root with the bytes that MediaLibrary finds for the rest of the
 * path, or refuses with a 404 when it finds none.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace TorvanX.Server;

/// <summary>Serves pictures and bundles at the addresses that <see cref="MediaLinks"/> hands out.</summary>
internal sealed class MediaApi(MediaLibrary library)
{
    public void Map(IEndpointRouteBuilder routes) => routes.MapGet(MediaLinks.ROOT + "{**path}", Download);

    private async Task Download(HttpContext http)
    {
        var path = http.RouteText("path");
        var bytes = library.Find(path) ?? throw Refusal.NothingHere();

        // The comparison is case-sensitive, and whatever does not end in ".png" is sent as a zip.
        http.Response.ContentType = Path.GetExtension(path) == ".png" ? "image/png" : "application/zip";
        http.Response.ContentLength = bytes.Length;
        await http.Response.Body.WriteAsync(bytes);
    }
}
