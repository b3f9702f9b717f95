using System.IO.Compression;
using System.Text;
using System.Text.Json;

namespace TorvanX.Tests;

/// <summary>Small bundles without pictures.</summary>
public static class TestBundle
{
    /// <summary>One bone, the animations "wave", "nod" and "smile", and a default mix of half a second.</summary>
    public const string Skeleton = """
        {"bones": [{"name": "root"}], "defaultMix": 0.5, "animations": {
          "wave": {"keys": [{"bone": "root", "x": {"0": 1}}]},
          "nod": {"keys": [{"bone": "root", "x": {"0": 2}}]},
          "smile": {"keys": [{"bone": "root", "x": {"0": 3}}]}}}
        """;

    public static byte[] Pack(params (string Name, string Kind, string Json)[] assets)
    {
        var listed = assets.Select(each => new { name = each.Name, kind = each.Kind, entry = each.Name });
        var manifest = JsonSerializer.Serialize(new { assets = listed });
        var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, _, json) in assets.Append(("bundle.json", "", manifest)))
            {
                using var entry = zip.CreateEntry(name).Open();
                entry.Write(Encoding.UTF8.GetBytes(json));
            }
        }

        return bytes.ToArray();
    }

    /// <summary>Whether the bundle that a skeleton was read from is still loaded.</summary>
    public static bool IsLoaded(SkeletonData data) => !data.IsUnloaded;

    /// <summary>A graphic that shows <see cref="Skeleton"/>.</summary>
    public static SkeletonGraphic Graphic()
    {
        var bundle = ContentBundle.Load(Pack(("figure", "skeleton", Skeleton)))!;
        var graphic = new SkeletonGraphic { Data = bundle.LoadSkeleton("figure") };
        graphic.Reinitialize();
        return graphic;
    }
}
