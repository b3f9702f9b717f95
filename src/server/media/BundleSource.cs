/*
 * Reads a bundle's asset list from the content folder and packs the assets into a zip in memory.
 * Read checks the sources when the list is loaded, and Pack later reads or draws them, so a file
 * removed in between fails only in Pack.
 */
using System.IO.Compression;
using System.Text.Json;

namespace TorvanX.Server;

/// <summary>The list of files that are packed into one downloadable bundle.</summary>
internal sealed record BundleSource(List<BundleAsset> Assets)
{
    private const string MANIFEST = "bundle.json";

    public static BundleSource Read(ContentFolder folder, string file)
    {
        var bundle = folder.Read<BundleSource>(file);
        foreach (var asset in bundle.Assets)
            new ContentEntry(file, asset.Name).Require(folder.Has(asset.Source), $"{asset.Source} is missing");
        return bundle;
    }

    /// <summary>A zip of all sources, pictures as PNG, with a manifest that lists the assets in order.</summary>
    public byte[] Pack(ContentFolder folder)
    {
        var bytes = new MemoryStream();
        // The zip's directory is written when the archive is disposed, so this block must end
        // before the bytes are taken.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            var manifest = new { assets = Assets.Select(asset => new { asset.Name, asset.Kind, asset.Entry }) };
            Add(zip, MANIFEST, JsonSerializer.SerializeToUtf8Bytes(manifest, StrictJson.Options));

            // Assets may share a file: the manifest lists them all, but their common entry is
            // written once.
            foreach (var asset in Assets.DistinctBy(asset => asset.Entry))
            {
                var source = folder.FullPath(asset.Source);
                Add(zip, asset.Entry, asset.IsPicture ? SvgRenderer.ToPng(source) : File.ReadAllBytes(source));
            }
        }

        return bytes.ToArray();
    }

    private static void Add(ZipArchive zip, string name, byte[] bytes)
    {
        // An archive in Create mode allows one open entry at a time, so this one closes before the
        // next.
        using var entry = zip.CreateEntry(name, CompressionLevel.Fastest).Open();
        entry.Write(bytes);
    }
}
