namespace TorvanX;

/// <summary>A spinner: turns its object clockwise by the same angle in every frame, however long.</summary>
public sealed class Loading : Component
{
    private const float DegreesPerFrame = -10;

    protected override void OnFrame() => Transform.Rotate(new Vector3(0, 0, DegreesPerFrame));
}
