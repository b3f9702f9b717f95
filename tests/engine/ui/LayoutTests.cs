/*
 * Checks positions and sizes that anchors, columns, rows and grids work out. No test runs a frame:
 * each changes something and reads the result at once, so layout has to be up to date whenever it
 * is read. Local positions are measured from the parent's centre with y pointing up.
 */
using static TorvanX.Tests.UiObjects;

namespace TorvanX.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly Headless _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_sleeping_rectangle_reads_its_place_from_its_anchors_and_follows_its_parent()
    {
        // Anchored across the parent's top edge, the bar's width is relative: 200 - 20 = 180. Its
        // top sits at half the parent's height, 200.
        var bar = new UiRect { AnchorMin = Anchor.TopLeft, AnchorMax = Anchor.TopRight, Pivot = Anchor.Top };
        bar.Size = new Vector2(-20, 50);
        var parent = Box(200, 400).With(new SceneObject("Bar", bar).Inactive());
        Assert.Equal((180, 50, new Vector3(0, 200, 0)), (bar.Width, bar.Height, bar.Position));

        // This puts the bar 30 below the top edge. That gap holds when the parent grows to 600,
        // giving 300 - 30 = 270.
        bar.SetLocalY(170);
        RectOf(parent).Size = new Vector2(100, 600);

        Assert.Equal((new Vector3(0, 270, 0), 80), (bar.Position, bar.Width));
    }

    [Fact]
    public void A_fitted_column_closes_up_when_children_are_switched_off_destroyed_or_moved()
    {
        SceneObject[] rows = [Box(50, 10), Box(80, 20), Box(50, 30), Box(50, 40)];
        var column = RectOf(Box(0, 0, new ColumnLayout { Spacing = 5, Padding = 10 }).With(rows));
        column.Fit = Fit.Both;
        Show(column.Owner);
        // Heights 10 + 20 + 30 + 40, three gaps of 5 and twice the padding of 10 make 135; the
        // widest row plus padding makes 100.
        Assert.Equal(new Vector2(100, 135), column.LaidOutSize);

        rows[1].SetActive(false);
        Assert.Equal(new Vector2(70, 110), column.LaidOutSize);
        rows[2].Destroy();
        Assert.Equal(new Vector2(70, 75), column.LaidOutSize);
        rows[3].Transform.MoveFirst();
        // In a column 75 high the first row's centre lies at 37.5 - 10 - 20 = 7.5. The next
        // follows at 7.5 - 20 - 5 - 5 = -22.5.
        Assert.Equal((7.5f, -22.5f), (rows[3].Transform.LocalPosition.Y, rows[0].Transform.LocalPosition.Y));
    }

    [Fact]
    public void A_row_gives_the_room_left_to_a_stretched_label_and_grows_as_that_wraps()
    {
        var label = new Label { Text = "Hi" };
        var text = new UiRect { AnchorMin = Anchor.Left, AnchorMax = Anchor.Right, Fit = Fit.Height };
        var row = RectOf(Box(200, 0, new RowLayout { Spacing = 10 }));
        row.Fit = Fit.Height;
        row.Owner.With(Box(40, 10), new SceneObject("Text", text).With(label));
        // The box and the gap take 50 of 200, so the text runs from -50 to 100 with its centre at
        // 25.
        Assert.Equal((150, 25, 25), (text.Width, text.LocalPosition.X, row.Height));

        label.Text = "Far too many words for a single line";

        Assert.True(label.LineStarts.Count > 1);
        // The row grows by 25 for each line, and the font keeps its size of 20 instead of
        // shrinking to fit.
        Assert.Equal((25 * label.LineStarts.Count, 20), (row.Height, label.ShownFontSize));
    }

    [Fact]
    public void A_grid_fills_its_rows_from_the_top_left()
    {
        SceneObject[] cells = [Box(0, 0), Box(0, 0), Box(0, 0)];
        var grid = RectOf(Box(0, 0, new GridLayout(2, new Vector2(40, 20)) { Spacing = 10 }).With(cells));
        grid.Fit = Fit.Both;

        var places = cells.Select(cell => cell.Transform.Position);
        // Two columns of 40 with a gap of 10 are 90 wide, so the first centre is at -45 + 20 =
        // -25. The third cell wraps to the second row.
        Assert.Equal([new(-25, 15, 0), new(25, 15, 0), new(-25, -15, 0)], places);
    }
}
