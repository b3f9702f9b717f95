namespace TorvanX.Engine;

/// <summary>
/// Looks along its object's +z. Viewport points run from (0, 0), bottom left, to (1, 1) and screen points likewise
/// in pixels; the z of both is the distance in front of the camera.
/// </summary>
public sealed class Camera : Component
{
    public static IReadOnlyList<Camera> All => Runtime.Current.Cameras;
    public static Camera? Main => All.Count > 0 ? All[0] : null;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The height of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 200;

    public Matrix4x4 View => Matrix4x4.Invert(Transform.LocalToWorld, out var view) ? view : Matrix4x4.Identity;

    /// <summary>Maps depth to the range from 0 to 1.</summary>
    public Matrix4x4 Projection => IsOrthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, Near, Far);

    private static float Aspect => (float)Screen.Width / Screen.Height;
    private static Vector3 ScreenScale => new(Screen.Width, Screen.Height, 1);

    public Vector3 ViewportToWorld(Vector3 point) =>
        Transform.ToWorld(new Vector3((point.AsVector2() - new Vector2(0.5f)) * ViewSizeAt(point.Z), point.Z));

    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Transform.ToLocal(point);
        return new Vector3(local.AsVector2() / ViewSizeAt(local.Z) + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToScreen(Vector3 point) => point * ScreenScale;

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / ScreenScale);

    public Vector3 WorldToScreen(Vector3 point) => ViewportToScreen(WorldToViewport(point));

    protected override void OnEnable() => Runtime.Current.Cameras.Add(this);

    protected override void OnDisable() => Runtime.Current.Cameras.Remove(this);

    private Vector2 ViewSizeAt(float depth)
    {
        var half = IsOrthographic ? OrthographicSize : depth * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        return new Vector2(2 * half * Aspect, 2 * half);
    }
}
