/*
 * Arrange goes over the children twice: first to find the height left after the gaps and the fixed
 * children, then to place each one and move y down. Measuring and placing both go through WidthOf,
 * so a child's height is asked for at the width it would get.
 */
namespace TorvanX.Engine;

/// <summary>Stacks its children from top to bottom.</summary>
public sealed class ColumnLayout : Layout
{
    private protected override float InnerWidth()
    {
        var widest = 0f;
        foreach (var child in Transform.Children)
        {
            if (child is UiRect { TakesRoom: true } rect)
                widest = MathF.Max(widest, rect.OwnWidth());
        }

        return widest;
    }

    private protected override float InnerHeight(float width)
    {
        var height = Gaps(Count);
        foreach (var child in Transform.Children)
        {
            if (child is UiRect { TakesRoom: true } rect)
                height += rect.OwnHeight(WidthOf(rect, width));
        }

        return height;
    }

    private protected override void Arrange(Vector2 corner, Vector2 room)
    {
        var (spare, stretching) = (room.Y - Gaps(Count), 0);
        foreach (var child in Transform.Children)
        {
            if (child is not UiRect { TakesRoom: true } rect)
                continue;

            if (rect.StretchesUp)
                stretching++;
            else
                spare -= rect.OwnHeight(WidthOf(rect, room.X));
        }

        // In a room 300 high with spacing 10, one fixed child of 80 and two stretching ones leave
        // 300 - 20 - 80 = 200, so 100 each. When the fixed children overflow, the share is 0.
        var share = MathF.Max(spare, 0) / Math.Max(stretching, 1);
        var y = corner.Y + (stretching > 0 ? 0 : Aligned(new Vector2(spare)).Y);
        foreach (var child in Transform.Children)
        {
            // A child that takes no room still gets a place, but y stays put, so the next child
            // starts at the same height.
            if (child is not UiRect { IgnoresLayout: false } rect)
                continue;

            var width = WidthOf(rect, room.X);
            var size = new Vector2(width, rect.StretchesUp ? share : rect.OwnHeight(width));
            rect.PlaceInParent(new Vector2(corner.X + Aligned(room - size).X, y), size);
            if (rect.TakesRoom)
                y += size.Y + Spacing;
        }
    }

    private static float WidthOf(UiRect child, float room) => child.StretchesAcross ? room : child.OwnWidth(room);
}
