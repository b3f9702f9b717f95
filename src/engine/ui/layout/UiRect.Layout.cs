namespace TorvanX.Engine;

// Layout is lazy: a change marks the way up to the topmost rectangle, and the next read walks down the marks.
// Widths are settled before heights, since the height of a text depends on its width.
public sealed partial class UiRect
{
    private Vector2 _size;
    private Vector2 _origin;
    private bool _needsLayout = true;

    internal bool StretchesAcross => AnchorMin.X != AnchorMax.X;
    internal bool StretchesUp => AnchorMin.Y != AnchorMax.Y;

    /// <summary>Whether a layout has to keep room for this rectangle.</summary>
    internal bool TakesRoom => !IgnoresLayout && Owner.IsActive && !Owner.IsMarkedForDestruction;

    private UiRect Topmost => Parent is UiRect parent ? parent.Topmost : this;

    internal override void NoteChange()
    {
        _needsLayout = true;
        if (Parent is UiRect parent)
            parent.NoteChange();
        else
            Invalidate();
    }

    /// <summary>The width that the rectangle takes when it is not stretched.</summary>
    internal float OwnWidth(float room = float.PositiveInfinity) =>
        (Fit & Fit.Width) != 0 && Owner.Get<IMeasurable>() is { } content
            ? MathF.Min(MathF.Max(content.MeasureWidth(), Size.X), MathF.Min(MaxSize.X, room))
            : Size.X;

    internal float OwnHeight(float width) => (Fit & Fit.Height) != 0 && Owner.Get<IMeasurable>() is { } content
        ? MathF.Min(MathF.Max(content.MeasureHeight(width), Size.Y), MaxSize.Y)
        : Size.Y;

    /// <summary>Takes the place that a layout gives, measured right and down from the parent's top left.</summary>
    internal void PlaceInParent(Vector2 corner, Vector2 size)
    {
        var parent = (UiRect)Parent!;
        var bottomLeft = new Vector2(corner.X, parent._size.Y - corner.Y - size.Y);
        Place(bottomLeft + size * Pivot - parent._size * parent.Pivot, size);
    }

    internal void Settle()
    {
        if (Topmost is { _needsLayout: true } topmost)
            topmost.FollowAnchors(Canvas.ReferenceSize, Anchor.Centre);
    }

    private void FollowAnchors(Vector2 room, Vector2 parentPivot)
    {
        var stretched = (AnchorMax - AnchorMin) * room + Size;
        var width = StretchesAcross ? stretched.X : OwnWidth(room.X > 0 && !IgnoresLayout ? room.X : float.MaxValue);
        var height = StretchesUp ? stretched.Y : OwnHeight(width);
        Place((AnchorMin + (AnchorMax - AnchorMin) * Pivot - parentPivot) * room, new Vector2(width, height));
    }

    private void Place(Vector2 origin, Vector2 size)
    {
        size = Vector2.Max(size, Vector2.Zero);
        var movesChildren = _needsLayout || size != _size;
        (_origin, _size, _needsLayout) = (origin, size, false);
        if (!movesChildren)
            return;

        var layout = Owner.Get<Layout>();
        layout?.Arrange(size);
        foreach (var child in Children)
        {
            if (child is UiRect rect && (layout is null || rect.IgnoresLayout))
                rect.FollowAnchors(size, Pivot);
        }
    }
}
