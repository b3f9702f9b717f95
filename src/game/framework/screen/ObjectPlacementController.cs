/*
 * Works out the world points at the corners of the camera's view, at the object's own depth, and
 * sets the object's position and scale from them. OnCreate finds the camera, records the scales
 * the object starts with and places it once; OnFrame repeats the placement only if
 * setPlacementInUpdate is on. Each placement runs Align for the position and then ScalesFor for
 * the size, and writes the scale even where nothing is stretched, so a scale set elsewhere is lost
 * at the next one.
 */
namespace TorvanX;

/// <summary>Places and stretches its object against the edges of a camera's view; the camera looks along +z.</summary>
public sealed class ObjectPlacementController : Component
{
    internal Camera? renderCamera;

    /// <summary>Finds the camera when none is set.</summary>
    internal string renderCameraTag = "MainCamera";

    internal HorizontalAlignment horizontalAlignment;
    internal VerticalAlignment verticalAlignment;
    internal Margin margin;

    /// <summary>A stretch along one axis scales the other with it.</summary>
    internal bool constrainProportions = true;

    internal ObjectPlane objectPlane;
    /// <summary>
    /// The scale at which the object is one world unit wide: 0.1 for one that measures 10 units at
    /// scale 1.
    /// </summary>
    internal float scalePerMeter = 1;

    /// <summary>Writes the local position in place of the world position.</summary>
    internal bool isRelative;

    internal bool setPlacementInUpdate;

    /// <summary>
    /// Recorded once, before the first placement, so that repeated stretching starts from these and
    /// not from an already stretched scale.
    /// </summary>
    private float originalHorizontalScale;
    private float originalVerticalScale;

    public static Vector3 GetScreenBottomLeftWorldPoint(float positionZ, Camera renderCamera) =>
        WorldPointAt(Vector2.Zero, positionZ, renderCamera);

    public static Vector3 GetScreenTopRightWorldPoint(float positionZ, Camera renderCamera) =>
        WorldPointAt(Vector2.One, positionZ, renderCamera);

    protected override void OnCreate()
    {
        // The stage is searched, not the running cameras: one later in the same scene has not woken yet.
        renderCamera ??= Stage.FindAll<Camera>().Find(camera => camera.Enabled && camera.Owner.Tag == renderCameraTag);
        originalHorizontalScale = Transform.LocalScale.X;
        originalVerticalScale = objectPlane == ObjectPlane.XZ ? Transform.LocalScale.Z : Transform.LocalScale.Y;
        SetPlacement();
    }

    protected override void OnFrame()
    {
        if (setPlacementInUpdate)
            SetPlacement();
    }

    /// <summary>
    /// The viewport's third coordinate is the distance in front of the camera: an object at z 0 and
    /// a camera at z -10 give 10.
    /// </summary>
    private static Vector3 WorldPointAt(Vector2 viewportPoint, float positionZ, Camera camera) =>
        camera.ViewportToWorld(new Vector3(viewportPoint, positionZ - camera.Transform.Position.Z));

    private void SetPlacement()
    {
        // With no camera set and none found by tag, the first placement throws, which happens
        // during OnCreate.
        var camera = renderCamera ?? throw new InvalidOperationException($"No camera is tagged \"{renderCameraTag}\"");
        var min = GetScreenBottomLeftWorldPoint(Transform.Position.Z, camera);
        var max = GetScreenTopRightWorldPoint(Transform.Position.Z, camera);

        if (isRelative)
            Transform.LocalPosition = Align(Transform.LocalPosition, min, max);
        else
            Transform.Position = Align(Transform.Position, min, max);

        var (width, height) = ScalesFor(max - min);
        // In the XZ plane the height goes to the local Z scale, while Align still moves the object
        // along X and Y.
        Transform.LocalScale = objectPlane == ObjectPlane.XZ
            ? Transform.LocalScale with { X = width, Z = height }
            : Transform.LocalScale with { X = width, Y = height };
    }

    /// <summary>
    /// An axis set to None keeps its value, and Z is never changed.
    /// </summary>
    private Vector3 Align(Vector3 position, Vector3 min, Vector3 max) => position with
    {
        X = horizontalAlignment switch
        {
            HorizontalAlignment.Left => min.X + margin.left,
            HorizontalAlignment.Center => (min.X + max.X) / 2,
            HorizontalAlignment.Right => max.X - margin.right,
            HorizontalAlignment.Stretch => (min.X + margin.left + max.X - margin.right) / 2,
            _ => position.X,
        },
        Y = verticalAlignment switch
        {
            VerticalAlignment.Top => max.Y - margin.top,
            VerticalAlignment.Center or VerticalAlignment.Stretch => (min.Y + max.Y) / 2,
            VerticalAlignment.Bottom => min.Y + margin.bottom,
            _ => position.Y,
        },
    };

    private (float Width, float Height) ScalesFor(Vector3 viewSize)
    {
        // A view from -10 to 10 with margins of 1 on the left and 3 on the right gives 16 at one
        // scale unit per metre. Align centres that on -1, so it spans -9 to 7 and keeps both
        // margins.
        var width = viewSize.X * scalePerMeter - (margin.left + margin.right);
        var height = viewSize.Y * scalePerMeter;
        // Starting scales of 4 by 2 give 2, so a width stretched to 16 brings a height of 8, and a
        // height stretched to 10 a width of 20.
        var aspect = originalHorizontalScale / originalVerticalScale;
        return (horizontalAlignment, verticalAlignment) switch
        {
            (HorizontalAlignment.Stretch, VerticalAlignment.Stretch) => (width, height),
            (HorizontalAlignment.Stretch, _) => (width, constrainProportions ? width / aspect : originalVerticalScale),
            (_, VerticalAlignment.Stretch) =>
                (constrainProportions ? height * aspect : originalHorizontalScale, height),
            _ => (originalHorizontalScale, originalVerticalScale),
        };
    }
}
