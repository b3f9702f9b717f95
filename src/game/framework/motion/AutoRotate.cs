/*
 * Turns its object in each frame by the speed times the frame's length, so that the pace does not
 * depend on the frame rate.
 */
namespace TorvanX;

/// <summary>Keeps its object turning about its own axes.</summary>
public sealed class AutoRotate : Component
{
    internal Vector3 angles;  // degrees a second
    internal bool unscaledTimeUpdate;

    private float deltaTime;

    public void SetXRotation(float speed) => angles.X = speed;

    public void SetYRotation(float speed) => angles.Y = speed;

    public void SetZRotation(float speed) => angles.Z = speed;

    public void SetZeroRotation() => angles = Vector3.Zero;

    public void SetUnscaledTimeUpdate(bool unscaled) => unscaledTimeUpdate = unscaled;

    protected override void OnFrame()
    {
        deltaTime = unscaledTimeUpdate ? Time.RealDelta : Time.Delta;
        // At 90 degrees a second, a frame of 0.02 seconds turns 1.8 degrees.
        Transform.Rotate(angles * deltaTime);
    }
}
