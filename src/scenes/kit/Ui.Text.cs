namespace TorvanX.Scenes;

// Labels are as large as their text until they are sized, wrap at their parent's width, and let the pointer through.
public static partial class Ui
{
    /// <summary>A heading in ink.</summary>
    public static SceneObject Title(string text) => Localized(Title(out _, text));

    public static SceneObject Title(out Label label, string text = "") =>
        Text(out label, text, Theme.TitleSize, Theme.Ink);

    /// <summary>Running text in ink.</summary>
    public static SceneObject Body(string text) => Localized(Body(out _, text));

    public static SceneObject Body(out Label label, string text = "") =>
        Text(out label, text, Theme.BodySize, Theme.Ink);

    /// <summary>Small print in soft ink.</summary>
    public static SceneObject Caption(string text) => Localized(Caption(out _, text));

    public static SceneObject Caption(out Label label, string text = "") =>
        Text(out label, text, Theme.CaptionSize, Theme.SoftInk);

    /// <summary>White with an ink outline: over the world, on pictures and on buttons.</summary>
    public static SceneObject Hud(string text, float size = Theme.ButtonSize) => Localized(Hud(out _, size, text));

    public static SceneObject Hud(out Label label, float size = Theme.ButtonSize, string text = "") =>
        Text(out label, text, size, Color.White, Theme.Outlined);

    private static SceneObject Text(out Label label, string text, float size, Color color, TextMaterial? look = null)
    {
        label = new Label { Text = text, FontSize = size, Color = color, Material = look, BlocksPointer = false };
        return Fitted("Label").With(label);
    }

    private static SceneObject Localized(SceneObject label) =>
        label.With(new UITextLocalizer { key = label.Require<Label>().Text });
}
