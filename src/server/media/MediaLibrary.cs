using System.Collections.Concurrent;

namespace TorvanX.Server;

/// <summary>The pictures and bundles that the world names. No other file can be reached through it.</summary>
internal sealed class MediaLibrary
{
    // By full path, and shared by all backends of the process: drawing is the slow part of serving.
    private static readonly ConcurrentDictionary<string, Lazy<byte[]>> _built = new();

    private readonly Dictionary<string, Func<byte[]>> _recipes = [];
    private readonly ContentFolder _folder;
    private readonly bool _keepsBuilt;

    public MediaLibrary(ContentFolder folder, World world, bool keepsBuilt)
    {
        (_folder, _keepsBuilt) = (folder, keepsBuilt);

        foreach (var name in world.Pictures)
        {
            var source = $"pictures/{name}.svg";
            if (!folder.Has(source))
                throw new BackendStartException($"The content file {source} is missing.");
            _recipes[PicturePath(name)] = () => SvgRenderer.ToPng(folder.FullPath(source));
        }

        foreach (var name in world.Bundles)
        {
            var source = BundleSource.Read(folder, $"bundles/{name}.json");
            _recipes[BundlePath(name)] = () => source.Pack(folder);
        }
    }

    public static string PicturePath(string name) => $"pictures/{name}.png";

    public static string BundlePath(string name) => $"bundles/{name}.zip";

    public byte[]? Find(string path)
    {
        if (!_recipes.TryGetValue(path, out var recipe))
            return null;

        return _keepsBuilt ? _built.GetOrAdd(_folder.FullPath(path), _ => new Lazy<byte[]>(recipe)).Value : recipe();
    }
}
