/*
 * Shares a row's width among the children that take room, then sets them side by side. InnerHeight
 * and Arrange both go through Divide, so for the same room a child's height is measured at the
 * width that it is later given. InnerWidth adds up the widths before any squeezing.
 */
namespace TorvanX.Engine;

/// <summary>Lines its children up from left to right. Those that fit their content narrow if they must.</summary>
public sealed class RowLayout : Layout
{
    private protected override float InnerWidth()
    {
        var width = Gaps(Count);
        foreach (var child in Transform.Children)
        {
            if (child is UiRect { TakesRoom: true } rect)
                width += rect.OwnWidth();
        }

        return width;
    }

    private protected override float InnerHeight(float width)
    {
        var (shares, tallest) = (Divide(width), 0f);
        foreach (var child in Transform.Children)
        {
            if (child is UiRect { TakesRoom: true } rect)
                tallest = MathF.Max(tallest, rect.OwnHeight(shares.WidthOf(rect)));
        }

        return tallest;
    }

    private protected override void Arrange(Vector2 corner, Vector2 room)
    {
        var shares = Divide(room.X);
        var x = corner.X + shares.Spare * Alignment.X;
        foreach (var child in Transform.Children)
        {
            // A sleeping child is placed too, but it does not move x on, so the next child may get
            // the same x.
            if (child is not UiRect { IgnoresLayout: false } rect)
                continue;

            var width = shares.WidthOf(rect);
            var height = rect.StretchesUp ? room.Y : rect.OwnHeight(width);
            var size = new Vector2(width, (rect.Fit & Fit.Height) != 0 ? MathF.Min(height, room.Y) : height);
            rect.PlaceInParent(new Vector2(x, corner.Y + Aligned(room - size).Y), size);
            if (rect.TakesRoom)
                x += width + Spacing;
        }
    }

    private Shares Divide(float room)
    {
        var (spare, fitted, stretching) = (room - Gaps(Count), 0f, 0);
        foreach (var child in Transform.Children)
        {
            if (child is not UiRect { TakesRoom: true } rect)
                continue;

            if (rect.StretchesAcross)
                stretching++;
            else if ((rect.Fit & Fit.Width) != 0)
                fitted += rect.OwnWidth();
            else
                spare -= rect.Size.X;
        }

        // With 200 left after gaps and fixed widths, fitted widths of 250 are squeezed to 0.8 and
        // use it all up. Widths of 150 stay whole and leave 50, which two stretching children
        // split into 25 each; with none, it becomes Spare, and Alignment.X shifts the row by its
        // share.
        var squeeze = fitted > 0 ? Math.Clamp(spare / fitted, 0, 1) : 1;
        spare -= fitted * squeeze;
        return stretching > 0 ? new Shares(squeeze, MathF.Max(spare, 0) / stretching, 0) : new(squeeze, 0, spare);
    }

    private readonly record struct Shares(float Squeeze, float Stretched, float Spare)
    {
        public float WidthOf(UiRect child) =>
            child.StretchesAcross ? Stretched : child.OwnWidth() * ((child.Fit & Fit.Width) != 0 ? Squeeze : 1);
    }
}
