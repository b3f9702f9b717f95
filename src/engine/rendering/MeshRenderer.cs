namespace TorvanX.Engine;

/// <summary>Draws a mesh where its object stands.</summary>
public sealed class MeshRenderer(Mesh mesh) : Component
{
    public Mesh Mesh => mesh;

    /// <summary>Multiplies the mesh's colours; an alpha below 1 makes all of it translucent.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Shows the colours as they are, whatever the light.</summary>
    public bool IsUnlit { get; init; }

    /// <summary>Flashes by the global shader value "_BlinkingValue".</summary>
    public bool Blinks { get; init; }

    /// <summary>Neither bent nor fogged, like a far skyline or a moon; it must lie within the camera's range.</summary>
    public bool IsBackdrop { get; init; }

    protected override void OnEnable() => Runtime.Current.Rendering.Renderers.Add(this);

    protected override void OnDisable() => Runtime.Current.Rendering.Renderers.Remove(this);
}
