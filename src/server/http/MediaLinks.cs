using Microsoft.AspNetCore.Http;

namespace TorvanX.Server;

/// <summary>Builds download addresses on the host that a request came to, as the port differs between starts.</summary>
internal sealed class MediaLinks(HttpRequest request)
{
    public const string ROOT = "/content/";

    private readonly string _root = $"{request.Scheme}://{request.Host}{ROOT}";

    public string Picture(string name) => _root + MediaLibrary.PicturePath(name);

    public string Bundle(string name) => _root + MediaLibrary.BundlePath(name);
}
