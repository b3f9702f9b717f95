namespace TorvanX.Scenes;

/// <summary>
/// Keeps a pan within the limits of a drag, so that it never looks past the edge of the town, and holds the map still
/// under a popup that leaves its input on (switching that off would lose the zoom).
/// </summary>
internal sealed class CameraFence(TouchInputDetector input, Func<bool> isUnderPopup) : Component
{
    private Vector3 _lastPosition;

    protected override void OnLateFrame()
    {
        var isHeld = isUnderPopup();
        input.canZoom = !isHeld;
        if (isHeld && Input.IsPointerHeld)
            Transform.Position = _lastPosition;

        input.UpdateCameraPosition();
        _lastPosition = Transform.Position;
    }
}
