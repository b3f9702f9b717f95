/*
 * Build walks each outermost canvas depth first: Visit passes a PlacedGraphic state down by value,
 * updating its transform, clip and alpha on the way, and AddGraphics appends a copy for each
 * graphic worth drawing. The list is then sorted by sorting order and, within it, by the order of
 * the walk, so later items lie on top. The returned span looks straight into the reused _items, so
 * it holds only until the next Build.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace TorvanX.Engine;

/// <summary>Flattens the canvases into one list in drawing order, which also serves the pointer.</summary>
internal sealed class DisplayList
{
    /// <summary>How far a shadow or an outline may reach beyond its rectangle, in units.</summary>
    private const float Overhang = 32;

    private readonly List<PlacedGraphic> _items = [];

    public ReadOnlySpan<PlacedGraphic> Build(List<Canvas> canvases)
    {
        _items.Clear();
        foreach (var canvas in canvases)
        {
            // A nested canvas is reached by Visit from its outermost one; starting from it here
            // too would add its graphics twice.
            if (Canvas.Outermost(canvas.Transform) != canvas || canvas.Owner.IsMarkedForDestruction)
                continue;

            (canvas.Transform as UiRect)?.Settle();
            var toScreen = canvas.RootToScreen;
            Visit(canvas.Transform, new PlacedGraphic
            {
                ToScreen = toScreen,
                CanvasScale = canvas.WorldCamera is null
                    ? Screen.Height / Canvas.ReferenceSize.Y
                    : Painter.ScaleOf(toScreen),
                Clip = new SKRect(0, 0, Screen.Width, Screen.Height),
                Alpha = 1,
                BlocksPointer = true,
            });
        }

        var items = CollectionsMarshal.AsSpan(_items);
        // The span sort is not stable, so Sequence, unique to each item, settles ties and keeps
        // children above their parents.
        items.Sort(static (a, b) => (a.SortingOrder, a.Sequence).CompareTo((b.SortingOrder, b.Sequence)));
        return items;
    }

    /// <summary>
    /// Gives the upright box around a rectangle that may be turned: each half side adds the
    /// absolute parts of its transformed axis. A 100 by 40 rectangle turned by 90 degrees reaches
    /// 20 across and 50 up from its centre.
    /// </summary>
    private static SKRect BoxOf(UiRect rect, in Matrix3x2 m)
    {
        var centre = Vector2.Transform((Anchor.Centre - rect.Pivot) * rect.SettledSize, m);
        var half = rect.SettledSize / 2;
        var reach = Vector2.Abs(new Vector2(m.M11, m.M12)) * half.X + Vector2.Abs(new Vector2(m.M21, m.M22)) * half.Y;
        return new SKRect(centre.X - reach.X, centre.Y - reach.Y, centre.X + reach.X, centre.Y + reach.Y);
    }

    private void Visit(Transform transform, PlacedGraphic state)
    {
        var components = transform.Owner.Components;
        ClipMask? mask = null;
        foreach (var component in components)
        {
            switch (component)
            {
                // A disabled canvas hides its whole subtree, as the return comes before any
                // graphic is added.
                case Canvas { Enabled: false }:
                    return;
                case Canvas canvas:
                    state.SortingOrder = canvas.SortingOrder;
                    break;
                case CanvasGroup { Enabled: true } group:
                    state.Alpha *= Math.Clamp(group.Alpha, 0, 1);
                    state.Greyness = MathF.Max(state.Greyness, group.Greyness);
                    state.BlocksPointer &= group.BlocksPointer;
                    break;
                case ClipMask { Enabled: true } found:
                    mask = found;
                    break;
            }
        }

        if (transform is UiRect rect)
        {
            state.Box = BoxOf(rect, state.ToScreen);
            // Graphics go in before the clip narrows, so a mask cuts its descendants but not the
            // graphics on its own object.
            AddGraphics(components, state);
            if (mask is not null)
            {
                state.Clip.Intersect(state.Box);
                state.ClipRadius = mask.CornerRadius * Painter.ScaleOf(state.ToScreen);
            }
        }

        // Kept aside because the loop overwrites state.ToScreen, and each child must start from
        // the parent's matrix, not its sibling's.
        var parentToScreen = state.ToScreen;
        foreach (var child in transform.Children)
        {
            if (!child.Owner.IsActive || child.Owner.IsMarkedForDestruction)
                continue;

            // The rectangles below a rectangle were laid out with it; reading any other position lays that one out.
            var position = transform is UiRect && child is UiRect inner
                ? inner.SettledPosition
                : child.LocalPosition.AsVector2();
            state.ToScreen = Canvas.ToParent(child, position) * parentToScreen;
            Visit(child, state);
        }
    }

    private void AddGraphics(ReadOnlySpan<Component> components, PlacedGraphic state)
    {
        var overhang = Overhang * state.CanvasScale;
        var isInView = !state.Clip.IsEmpty && SKRect.Inflate(state.Box, overhang, overhang).IntersectsWith(state.Clip);
        foreach (var component in components)
        {
            if (component is Graphic { Enabled: true } graphic && (isInView || graphic.DrawsOutsideRect))
                _items.Add(state with { Graphic = graphic, Sequence = _items.Count });
        }
    }
}
