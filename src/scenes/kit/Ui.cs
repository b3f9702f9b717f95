namespace TorvanX.Scenes;

/// <summary>
/// The builders that every screen is made of; <see cref="Placement"/> and <see cref="Styling"/> refine what they
/// return. A text passed as a string is English and follows the language; an <c>out</c> label is the game's to fill.
/// </summary>
public static partial class Ui
{
    /// <summary>A whole screen on a <see cref="UiLayer"/>.</summary>
    public static SceneObject Canvas(string name, int layer, params ReadOnlySpan<SceneObject> children) =>
        Group(name, children).OnLayer(layer);

    /// <summary>A canvas in the world, on which so many UI units make one world unit.</summary>
    public static SceneObject WorldCanvas(
        string name, Camera camera, float unitsPerWorldUnit, params ReadOnlySpan<SceneObject> children) =>
        Group(name, children)
            .Scaled(1 / unitsPerWorldUnit)
            .With(new Canvas { SortingOrder = UiLayer.World, WorldCamera = camera });

    /// <summary>An unseen holder that covers its parent until it is sized; its children go by their anchors.</summary>
    public static SceneObject Group(string name, params ReadOnlySpan<SceneObject> children) =>
        Node(name).Fill().With(children);

    /// <summary>Children from left to right; as large as they need until it is sized.</summary>
    public static SceneObject Row(params ReadOnlySpan<SceneObject> children) =>
        Arranged("Row", new RowLayout(), children);

    /// <summary>Children from top to bottom; as large as they need until it is sized.</summary>
    public static SceneObject Column(params ReadOnlySpan<SceneObject> children) =>
        Arranged("Column", new ColumnLayout(), children);

    public static SceneObject Grid(
        int columns, float cellWidth, float cellHeight, params ReadOnlySpan<SceneObject> children) =>
        Arranged("Grid", new GridLayout(columns, new Vector2(cellWidth, cellHeight)), children);

    /// <summary>Takes the room left in a row or column.</summary>
    public static SceneObject Spacer() => Node("Spacer").Fill();

    /// <summary>A fixed gap in a row or column.</summary>
    public static SceneObject Space(float size) => Node("Space").Sized(size, size);

    /// <summary>A scrolling column that covers its parent, or the room left in a sheet. Make its rows wide.</summary>
    public static SceneObject List(out Transform content, params ReadOnlySpan<SceneObject> rows) =>
        Scroll(Column(rows).Gap(10).Bind(out content));

    /// <summary>Scrolls a column or grid up and down; it covers its parent, or the room left in a sheet.</summary>
    public static SceneObject Scroll(SceneObject content)
    {
        var view = new ScrollView { Content = content.Named("Content").Wide().At(Anchor.Top).Rect() };
        var thumb = Plate(Theme.DeepSand, 3).Named("Thumb").Sized(6, 0).At(Anchor.TopRight, 11).PassThrough();
        var window = Group("List", content).Clipped(16).With(new Graphic(), view);
        return Group("Scroll", window, thumb).With(new ScrollThumb(view, thumb.Rect()));
    }

    /// <summary>Scrolls a row from side to side.</summary>
    public static SceneObject ScrollAcross(SceneObject row)
    {
        var content = row.Named("Content").Tall().At(Anchor.Left).Floating().Rect();
        var view = new ScrollView { Content = content, IsHorizontal = true };
        return Group("List", row).Clipped().With(new Graphic(), view);
    }

    private static SceneObject Node(string name) => new(name, new UiRect());

    private static SceneObject Fitted(string name) => new(name, new UiRect { Fit = Fit.Both });

    private static SceneObject Arranged(string name, Layout layout, ReadOnlySpan<SceneObject> children) =>
        Fitted(name).With(layout).With(children).Gap(Theme.Gap);
}
