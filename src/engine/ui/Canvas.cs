namespace TorvanX.Engine;

/// <summary>
/// Has the graphics on and below its object drawn. The outermost canvas of a branch decides where: over the screen,
/// with its parent's origin in the middle, or in the world. One inside another only changes the drawing order.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>The screen in UI units, whatever its size in pixels.</summary>
    public static Vector2 ReferenceSize => new(540, 960);

    /// <summary>A higher one is drawn above a lower one, and meets the pointer first.</summary>
    public int SortingOrder { get; set; }

    /// <summary>The orthographic camera through which a canvas in the world is seen.</summary>
    public Camera? WorldCamera { get; set; }

    /// <summary>From the local space of this outermost canvas to screen pixels.</summary>
    internal Matrix3x2 RootToScreen
    {
        get
        {
            var screen = new Vector2(Screen.Width, Screen.Height);
            if (WorldCamera is not { } camera)
                return ToParent(Transform) * Scaled(screen / ReferenceSize, screen / 2);

            var pixelsPerUnit = new Vector2(screen.Y / (2 * camera.OrthographicSize));
            return Flatten(Transform.LocalToWorld * camera.View) * Scaled(pixelsPerUnit, screen / 2);
        }
    }

    /// <summary>Where a point of the world, on this canvas, is on the screen.</summary>
    public Vector2 WorldToScreen(Vector3 point) =>
        Vector2.Transform(Transform.ToLocal(point).AsVector2(), ToScreen(Transform));

    internal static Canvas? Outermost(Transform? transform) =>
        transform is null ? null : Outermost(transform.Parent) ?? transform.Owner.Get<Canvas>();

    internal static Matrix3x2 ToScreen(Transform transform)
    {
        var root = Outermost(transform);
        var matrix = Matrix3x2.Identity;
        for (var each = transform; each is not null && each != root?.Transform; each = each.Parent)
            matrix *= ToParent(each);
        return root is null ? matrix : matrix * root.RootToScreen;
    }

    internal static Matrix3x2 ToParent(Transform transform) => ToParent(transform, transform.LocalPosition.AsVector2());

    internal static Matrix3x2 ToParent(Transform transform, Vector2 position)
    {
        if (transform.LocalRotation.IsIdentity)
            return Scaled(transform.LocalScale.AsVector2(), position);

        var turned = Matrix4x4.CreateScale(transform.LocalScale)
            * Matrix4x4.CreateFromQuaternion(transform.LocalRotation);
        return Flatten(turned) with { Translation = position };
    }

    protected override void OnEnable() => Runtime.Current.Ui.Canvases.Add(this);

    protected override void OnDisable() => Runtime.Current.Ui.Canvases.Remove(this);

    private static Matrix3x2 Scaled(Vector2 scale, Vector2 offset) => new(scale.X, 0, 0, scale.Y, offset.X, offset.Y);

    private static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
}
