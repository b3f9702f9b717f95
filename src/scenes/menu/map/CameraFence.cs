namespace TorvanX.Scenes;

/// <summary>Keeps a pan within the limits of a drag, so that it never looks past the edge of the town.</summary>
internal sealed class CameraFence(TouchInputDetector input) : Component
{
    protected override void OnLateFrame() => input.UpdateCameraPosition();
}
