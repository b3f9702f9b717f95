namespace TorvanX.Scenes;

/// <summary>Fluent sizing and placing of UI objects, in units of the 540 x 960 screen, y up.</summary>
public static class Placement
{
    public static UiRect Rect(this SceneObject target) => (UiRect)target.Transform;

    /// <summary>Pins an <see cref="Anchor"/> of the object to the same one of its parent, plus an offset.</summary>
    public static SceneObject At(this SceneObject target, Vector2 anchor, float x = 0, float y = 0)
    {
        var rect = target.Rect();
        var span = rect.AnchorMax - rect.AnchorMin;
        rect.AnchorMin = anchor * (Vector2.One - span);
        rect.AnchorMax = rect.AnchorMin + span;
        rect.Pivot = Vector2.Lerp(anchor, Anchor.Centre, span);
        return target.Moved(x, y);
    }

    /// <summary>Offsets the object from its anchor, or from its place in a row or column.</summary>
    public static SceneObject Moved(this SceneObject target, float x, float y) =>
        target.Change(rect => rect.AnchoredPosition = new Vector2(x, y));

    /// <summary>Centres the object on a point of its parent, outside any row or column: a corner badge.</summary>
    public static SceneObject Over(this SceneObject target, Vector2 anchor, float x = 0, float y = 0) =>
        target.At(anchor, x, y).Floating().Change(rect => rect.Pivot = Anchor.Centre);

    /// <summary>Takes the object out of its parent's row or column, so that its anchors place it.</summary>
    public static SceneObject Floating(this SceneObject target) => target.Change(rect => rect.IgnoresLayout = true);

    public static SceneObject Sized(this SceneObject target, float width, float height) =>
        target.Width(width).Height(height);

    public static SceneObject Width(this SceneObject target, float width) => target.Fix(0, width);

    public static SceneObject Height(this SceneObject target, float height) => target.Fix(1, height);

    /// <summary>The least size of an object that fits its content.</summary>
    public static SceneObject AtLeast(this SceneObject target, float width, float height) =>
        target.Change(rect => rect.Size = new Vector2(width, height));

    /// <summary>The greatest size of an object that fits its content; beyond it, text wraps and shrinks.</summary>
    public static SceneObject AtMost(this SceneObject target, float width, float height = float.PositiveInfinity) =>
        target.Change(rect => rect.MaxSize = new Vector2(width, height));

    /// <summary>As wide as the parent less margins; in a row, an equal share of the room left.</summary>
    public static SceneObject Wide(this SceneObject target, float margin = 0) => target.Stretch(0, margin);

    /// <summary>As tall as the parent less margins; in a column, an equal share of the room left.</summary>
    public static SceneObject Tall(this SceneObject target, float margin = 0) => target.Stretch(1, margin);

    /// <summary>Covers the parent, less margins.</summary>
    public static SceneObject Fill(this SceneObject target, Insets margins = default) => target
        .Wide((margins.Left + margins.Right) / 2)
        .Tall((margins.Top + margins.Bottom) / 2)
        .Moved((margins.Left - margins.Right) / 2, (margins.Bottom - margins.Top) / 2);

    public static SceneObject Scaled(this SceneObject target, float scale) =>
        target.Change(rect => rect.LocalScale = new Vector3(scale));

    /// <param name="target">The object to turn.</param>
    /// <param name="degrees">Anticlockwise.</param>
    public static SceneObject Turned(this SceneObject target, float degrees) =>
        target.Change(rect => rect.LocalEulerAngles = new Vector3(0, 0, degrees));

    /// <summary>The spacing of a row, column or grid.</summary>
    public static SceneObject Gap(this SceneObject target, float spacing)
    {
        target.Require<Layout>().Spacing = spacing;
        return target;
    }

    /// <summary>The padding of a row, column or grid.</summary>
    public static SceneObject Pad(this SceneObject target, Insets padding)
    {
        target.Require<Layout>().Padding = padding;
        return target;
    }

    public static SceneObject Pad(this SceneObject target, float sides, float topAndBottom) =>
        target.Pad(new Insets(sides, topAndBottom));

    /// <summary>Gathers a label's text, or the children of a row, column or grid, at an <see cref="Anchor"/>.</summary>
    public static SceneObject Align(this SceneObject target, Vector2 anchor)
    {
        if (target.Get<Label>() is { } label)
            label.Alignment = anchor;
        else
            target.Require<Layout>().Alignment = anchor;
        return target;
    }

    private static SceneObject Fix(this SceneObject target, int axis, float size) => target.Change(rect =>
    {
        rect.AnchorMin = rect.AnchorMin.WithElement(axis, rect.Pivot[axis]);
        rect.AnchorMax = rect.AnchorMax.WithElement(axis, rect.Pivot[axis]);
        rect.Size = rect.Size.WithElement(axis, size);
        rect.Fit &= axis == 0 ? ~Fit.Width : ~Fit.Height;
    });

    private static SceneObject Stretch(this SceneObject target, int axis, float margin) => target.Change(rect =>
    {
        rect.AnchorMin = rect.AnchorMin.WithElement(axis, 0);
        rect.AnchorMax = rect.AnchorMax.WithElement(axis, 1);
        rect.Pivot = rect.Pivot.WithElement(axis, 0.5f);
        rect.Size = rect.Size.WithElement(axis, -2 * margin);
    });

    private static SceneObject Change(this SceneObject target, Action<UiRect> change)
    {
        change(target.Rect());
        return target;
    }
}
