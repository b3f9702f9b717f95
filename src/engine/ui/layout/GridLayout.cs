/*
 * Arrange aligns the whole block of cells in the room, then places each child by a running index,
 * which moves on only for children that take room.
 */
namespace TorvanX.Engine;

/// <summary>Fills rows of equal cells from the top left.</summary>
public sealed class GridLayout(int columns, Vector2 cell) : Layout
{
    private protected override float InnerWidth() => columns * cell.X + Gaps(columns);

    private protected override float InnerHeight(float width)
    {
        // Rounds up: 7 children in 3 columns give (7 + 2) / 3 = 3 rows.
        var rows = (Count + columns - 1) / columns;
        return rows * cell.Y + Gaps(rows);
    }

    private protected override void Arrange(Vector2 corner, Vector2 room)
    {
        corner += Aligned(room - new Vector2(InnerWidth(), InnerHeight(room.X)));
        var pitch = cell + new Vector2(Spacing);
        var index = 0;
        foreach (var child in Transform.Children)
        {
            if (child is not UiRect { IgnoresLayout: false } rect)
                continue;

            // Index 4 in 3 columns gives row 1, column 1.
            var (row, column) = Math.DivRem(index, columns);
            rect.PlaceInParent(corner + new Vector2(column, row) * pitch, cell);
            if (rect.TakesRoom)
                index++;
        }
    }
}
