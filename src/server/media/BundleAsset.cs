namespace TorvanX.Server;

/// <summary>One asset of a bundle; <paramref name="Source"/> is a path under the content folder.</summary>
internal sealed record BundleAsset(string Name, string Kind, string Source)
{
    internal bool IsPicture => Path.GetExtension(Source) == ".svg";

    internal string Entry => IsPicture ? Path.ChangeExtension(Source, ".png") : Source;
}
