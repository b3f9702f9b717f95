namespace TorvanX.Engine;

/// <summary>
/// A rectangle anchored in its parent's, or in the 540 x 960 screen when its parent has none. Its local origin is its
/// pivot. Whatever is read from it is laid out first, also while the object sleeps.
/// </summary>
public sealed partial class UiRect : Transform
{
    private Vector2 _anchoredPosition;
    private float _depth;

    /// <summary>Where the two anchors differ, the rectangle stretches: in a layout too, over the room left.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Centre;

    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <summary>Added to the anchors' span; the least size in a direction that fits its content.</summary>
    public Vector2 Size { get; set => Change(ref field, value); }

    /// <summary>How far fitting the content may go.</summary>
    public Vector2 MaxSize { get; set => Change(ref field, value); } = Vector2.PositiveInfinity;

    /// <summary>Gives way to stretching.</summary>
    public Fit Fit { get; set => Change(ref field, value); }

    /// <summary>Keeps to its anchors although its parent has a layout.</summary>
    public bool IgnoresLayout { get; set => Change(ref field, value); }

    /// <summary>The pivot's offset from the anchors, or from the place that a layout gives it.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set
        {
            _anchoredPosition = value;
            Invalidate();
        }
    }

    public float Width => LaidOutSize.X;
    public float Height => LaidOutSize.Y;

    public Vector2 LaidOutSize
    {
        get
        {
            Settle();
            return _size;
        }
    }

    public override Vector3 LocalPosition
    {
        get
        {
            Settle();
            return new Vector3(SettledPosition, _depth);
        }
        set
        {
            Settle();
            _depth = value.Z;
            AnchoredPosition = value.AsVector2() - _origin;
        }
    }

    /// <summary>The middle of the rectangle, in screen pixels.</summary>
    public Vector2 ScreenCentre => LocalToScreen((Anchor.Centre - Pivot) * LaidOutSize);

    /// <summary>The local position, for a caller that has laid the rectangle out.</summary>
    internal Vector2 SettledPosition => _origin + _anchoredPosition;

    internal Vector2 SettledSize => _size;

    public Vector2 LocalToScreen(Vector2 point) => Vector2.Transform(point, Canvas.ToScreen(this));

    /// <summary>The point under a screen point, measured from the pivot.</summary>
    public Vector2 ScreenToLocal(Vector2 point) =>
        Matrix3x2.Invert(Canvas.ToScreen(this), out var inverse) ? Vector2.Transform(point, inverse) : default;

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        NoteChange();
    }
}
