using SkiaSharp;

namespace TorvanX.Engine;

/// <summary>
/// Downloaded content: a zip whose entry "bundle.json" lists named objects, skeletons, skeleton parts and pictures.
/// It holds data only, and all of it is read and checked when it loads.
/// </summary>
public sealed class ContentBundle
{
    private static readonly List<ContentBundle> Loaded = [];

    private readonly Dictionary<string, SKImage> _pictures = [];
    private readonly Dictionary<string, SkeletonData> _skeletons = [];
    private readonly Dictionary<string, BundleObject> _objects = [];

    private ContentBundle()
    {
    }

    /// <summary>The names of its assets, in the bundle's order.</summary>
    public IReadOnlyList<string> AssetNames { get; private set; } = [];

    /// <summary>Loads a bundle until <see cref="UnloadAll"/>; null when the bytes are not a sound bundle.</summary>
    public static ContentBundle? Load(byte[] bytes)
    {
        var bundle = Read(bytes);
        if (bundle is not null)
            Loaded.Add(bundle);
        return bundle;
    }

    /// <summary>Frees every loaded bundle's pictures. Their skeletons draw nothing from then on.</summary>
    public static void UnloadAll()
    {
        foreach (var bundle in Loaded)
            bundle.Unload();
        Loaded.Clear();
    }

    public BundleObject? LoadObject(string name) => _objects.GetValueOrDefault(name);

    public SkeletonData? LoadSkeleton(string name) => _skeletons.GetValueOrDefault(name);

    private static ContentBundle? Read(byte[] bytes)
    {
        var bundle = new ContentBundle();
        try
        {
            using var archive = new BundleArchive(bytes);
            bundle.ReadAssets(archive);
            return bundle;
        }
        catch (Exception fault)
        {
            // Zip, JSON, pictures and names that lead nowhere all fail in their own ways, and all mean the same.
            Log.Warning($"Not a content bundle: {fault.GetBaseException().Message}");
            bundle.Unload();
            return null;
        }
    }

    private void ReadAssets(BundleArchive archive)
    {
        var assets = archive.ReadJson<Manifest>("bundle.json").Assets;
        AssetNames = [.. assets.Select(asset => asset.Name)];
        var byKind = assets.ToLookup(asset => asset.Kind);

        var pictures = archive.ReadPictures(byKind["picture"].Select(asset => asset.Entry));
        foreach (var (asset, picture) in byKind["picture"].Zip(pictures))
            _pictures.Add(asset.Name, picture);

        var parts = byKind["skeletonPart"]
            .ToDictionary(asset => asset.Name, asset => archive.ReadJson<SkeletonDocument>(asset.Entry));
        foreach (var (name, _, entry) in byKind["skeleton"])
            _skeletons.Add(name, SkeletonReader.Read(archive.ReadJson<SkeletonDocument>(entry), parts, _pictures));

        foreach (var (name, _, entry) in byKind["object"])
            _objects.Add(name, new BundleObject(archive.ReadJson<BundleObject.Document>(entry), _skeletons));
    }

    private void Unload()
    {
        foreach (var skeleton in _skeletons.Values)
            skeleton.IsUnloaded = true;
        foreach (var picture in _pictures.Values)
            picture.Dispose();

        _objects.Clear();
        _skeletons.Clear();
        _pictures.Clear();
    }

    private sealed record Manifest(Asset[] Assets);

    private sealed record Asset(string Name, string Kind, string Entry);
}
