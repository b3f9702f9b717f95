namespace TorvanX.Engine;

/// <summary>Where a bundled object's rectangle lies. In JSON a vector is an object of "x", "y" and "z".</summary>
public sealed record RectSettings
{
    private static readonly Vector2 Middle = new(0.5f);

    public Vector3 LocalPosition { get; init; }
    public Vector2 AnchorMin { get; init; } = Middle;
    public Vector2 AnchorMax { get; init; } = Middle;
    public Vector2 AnchoredPosition { get; init; }
    public Vector2 Size { get; init; }
    public Vector2 Pivot { get; init; } = Middle;
}
