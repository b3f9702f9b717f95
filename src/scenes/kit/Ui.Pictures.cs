namespace TorvanX.Scenes;

public static partial class Ui
{
    private const float Round = 999;

    /// <summary>One of assets/art/icons.</summary>
    public static SceneObject Icon(string name, float size = 40) =>
        Picture(out _, size, size, Theme.Icon(name)).Named($"{name} icon");

    /// <summary>A picture below assets/art, kept in proportion inside a box.</summary>
    public static SceneObject Picture(string path, float width, float height) =>
        Picture(out _, width, height, Theme.Art(path));

    /// <summary>A box for a picture that the game sets.</summary>
    public static SceneObject Picture(out Image image, float width, float height, Sprite? sprite = null) =>
        Node("Picture").Sized(width, height).With(image = new Image { Sprite = sprite });

    /// <summary>A picture below assets/art that covers its parent, cropped.</summary>
    public static SceneObject Cover(string path) => Cover(out _, Theme.Art(path));

    public static SceneObject Cover(out Image image, Sprite? sprite = null) =>
        Group("Cover").With(image = new Image { Sprite = sprite, Mode = ImageMode.Cover });

    /// <summary>A flat colour that covers its parent until it is sized.</summary>
    public static SceneObject Plate(Color color, float radius = 0) =>
        Group("Plate").With(new Shape { Color = color, CornerRadius = radius });

    /// <summary>A gradient from top to bottom that covers its parent until it is sized.</summary>
    public static SceneObject Gradient(Color top, Color bottom) =>
        Plate(top).Set<Shape>(shape => shape.BottomColor = bottom);

    /// <summary>Dims the screen and takes its clicks.</summary>
    public static SceneObject Backdrop() => Plate(Theme.Dim).Named("Backdrop");

    /// <summary>A free-standing cream card around a column.</summary>
    public static SceneObject Card(params ReadOnlySpan<SceneObject> children) =>
        Column(children).Named("Card").Pad(new Insets(22, 20, 22, 28)).With(Slab(Theme.Cream, 28, lip: 8, shadow: 14));

    /// <summary>A wide sandy row inside a card or a list.</summary>
    public static SceneObject Inset(params ReadOnlySpan<SceneObject> children) =>
        Row(children).Named("Inset").Wide().Pad(new Insets(14, 10, 14, 13))
            .With(new Shape { Color = Theme.Sand, CornerRadius = 18, Lip = 3, LipColor = Theme.DeepSand });

    /// <summary>An amount beside its icon, on cream.</summary>
    public static SceneObject Pill(string icon, out Label amount, float width = 120) =>
        Pill(Icon(icon, 44), out amount, width);

    /// <inheritdoc cref="Pill(string, out Label, float)"/>
    public static SceneObject Pill(SceneObject icon, out Label amount, float width = 120) =>
        Node("Pill").Sized(width, 44).With(
            Group("Plate").Fill(new Insets(14, 4, 0, 4)).With(Slab(Theme.Cream, Round, lip: 3)),
            icon.At(Anchor.Left),
            Body(out amount, "0").OneLine().Fill(new Insets(46, 6, 12, 9)));

    /// <summary>A short word on a coloured tag.</summary>
    public static SceneObject Badge(string text, Color color) => Badge(Hud(text, Theme.CaptionSize), color);

    public static SceneObject Badge(out Label label, Color color) => Badge(Hud(out label, Theme.CaptionSize), color);

    /// <summary>A red dot on its parent's top right corner.</summary>
    public static SceneObject Dot() => Icon("dot", 26).Named("Dot").Over(Anchor.TopRight, -9, -9);

    /// <summary>The kit's thick shape: an ink outline around a face and its lip.</summary>
    public static Shape Slab(Color color, float radius, float lip = 0, float shadow = 0) => new()
    {
        Color = color,
        CornerRadius = radius,
        Lip = lip,
        Shadow = shadow,
        OutlineWidth = Theme.Outline,
        OutlineColor = Theme.Ink,
    };

    private static SceneObject Badge(SceneObject label, Color color) =>
        Row(label.OneLine()).Named("Badge").Pad(new Insets(13, 4, 13, 6)).AtLeast(32, 32).With(Slab(color, Round));
}
