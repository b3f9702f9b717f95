/*
 * Moves the map's camera from touch input, frame by frame. OnFrame waits for the player data and
 * any pending unlock, then pinches with exactly two touches or drags while the pointer is held,
 * and hands the first touch to swipe detection when fully zoomed out. Zoom and Drag both end in
 * UpdateCameraPosition, which keeps the camera within limits that widen with the zoom.
 */
namespace TorvanX;

/// <summary>Drags and zooms the map's camera; panels that cover the map switch it off.</summary>
public sealed partial class TouchInputDetector : Component
{
    private const float ZoomPerPixel = 0.01f;
    private const float DraggedCameraZ = -15;

    internal Camera zoomCamera = null!;
    internal float zoomOutMin = 1;   // orthographic sizes
    internal float zoomOutMax = 10;
    internal float maxX = 10;        // how far the camera may stray when fully zoomed in
    internal float maxY = 10;
    internal bool canZoom = true;
    internal bool canSwipeWithoutZoom;

    private float currentZoomRatio;  // 0 zoomed out, 1 zoomed in
    private Vector3 initialCameraPosition;
    private Vector3 touchStart;

    public static TouchInputDetector instance { get; private set; } = null!;

    public bool inZoomMode => zoomCamera.OrthographicSize < zoomOutMax;

    private Vector3 PointerInWorld => zoomCamera.ScreenToWorld(new Vector3(Input.PointerPosition, 0));

    /// <summary>
    /// Reads UserData without a null check, so OnFrame tests for null first.
    /// </summary>
    private static bool IsUnlockPending =>
        GameManager.UserData!.IsLocationUnlockable
        && !(LocationManager.instance.Exists() && LocationManager.instance.IsEverythingUnlocked);

    public void Zoom(float increment)
    {
        if (!canZoom)
            return;

        zoomCamera.OrthographicSize = Math.Clamp(zoomCamera.OrthographicSize - increment, zoomOutMin, zoomOutMax);
        // With sizes from 1 to 10, a size of 5.5 gives 4.5 / 9 = 0.5, so the camera may stray 5 of
        // its 10 units.
        currentZoomRatio = (zoomOutMax - zoomCamera.OrthographicSize) / (zoomOutMax - zoomOutMin);
        UpdateCameraPosition();
    }

    /// <summary>Brings the camera back within its limits.</summary>
    public void UpdateCameraPosition()
    {
        var limit = new Vector2(maxX, maxY) * (canSwipeWithoutZoom ? 1 : currentZoomRatio);
        var centre = initialCameraPosition.AsVector2();
        var position = zoomCamera.Transform.Position;
        zoomCamera.Transform.Position =
            new Vector3(Vector2.Clamp(position.AsVector2(), centre - limit, centre + limit), position.Z);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnEnable()
    {
        zoomCamera.OrthographicSize = zoomOutMax;
        currentZoomRatio = 0;
    }

    /// <summary>
    /// The limits are centred on the world's origin, wherever the camera stands at the start.
    /// </summary>
    protected override void OnStart() => initialCameraPosition = new Vector3(0, 0, zoomCamera.Transform.Position.Z);

    protected override void OnFrame()
    {
        if (GameManager.UserData is null || IsUnlockPending)
            return;

        if (Input.PointerWentDown)
            touchStart = PointerInWorld;

        if (Input.Touches is [var first, var second])
            Pinch(first, second);
        else if (Input.IsPointerHeld)
            Drag();

        if (!inZoomMode && Input.Touches is [var touch, ..])
            FollowFinger(touch);
    }

    private void Pinch(Touch first, Touch second)
    {
        // Taking off each finger's delta gives the distance one frame ago. Fingers spreading from
        // 200 to 300 pixels shrink the orthographic size by 1.
        var before = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
        Zoom((Vector2.Distance(first.Position, second.Position) - before) * ZoomPerPixel);
    }

    private void Drag()
    {
        // Keeps the world point that was grabbed under the pointer, which is why touchStart is set
        // on press and not on every frame.
        var position = zoomCamera.Transform.Position + touchStart - PointerInWorld;
        zoomCamera.Transform.Position = position with { Z = DraggedCameraZ };
        UpdateCameraPosition();
    }
}
