namespace TorvanX.Engine;

/// <summary>Cuts what is below its object, for the eye and for the pointer, to its upright rectangle.</summary>
public sealed class ClipMask : Component
{
    public float CornerRadius { get; set; }
}
