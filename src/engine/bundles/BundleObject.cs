using System.Text.Json;

namespace TorvanX.Engine;

/// <summary>An object as a bundle describes it: settings to read and copy, never something to bring to life.</summary>
public sealed class BundleObject
{
    private readonly Dictionary<string, JsonElement> _components;

    internal BundleObject(Document document, IReadOnlyDictionary<string, SkeletonData> skeletons)
    {
        Name = document.Name;
        Rect = document.Rect;
        Children = [.. document.Children.Select(child => new BundleObject(child, skeletons))];
        _components = document.Components;
        if (document.Skeleton is var (data, allowMultipleRenderers, animation, loop))
            Skeleton = new SkeletonSettings(skeletons[data], allowMultipleRenderers, animation, loop);
    }

    public string Name { get; }
    public IReadOnlyList<BundleObject> Children { get; }
    public RectSettings Rect { get; }
    public SkeletonSettings? Skeleton { get; }

    /// <summary>The settings of one of its components as JSON; null when it carries none of that name.</summary>
    public string? ComponentJson(string component) =>
        _components.TryGetValue(component, out var settings) ? settings.GetRawText() : null;

    internal sealed record Document(string Name)
    {
        public RectSettings Rect { get; init; } = new();
        public GraphicDocument? Skeleton { get; init; }
        public Dictionary<string, JsonElement> Components { get; init; } = [];
        public Document[] Children { get; init; } = [];
    }

    /// <param name="Data">The name of a skeleton in the same bundle.</param>
    internal sealed record GraphicDocument(
        string Data, bool AllowMultipleRenderers = false, string? StartingAnimation = null, bool StartingLoop = false);
}
