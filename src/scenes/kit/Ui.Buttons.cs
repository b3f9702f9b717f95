namespace TorvanX.Scenes;

public static partial class Ui
{
    private const float ButtonLip = 7;

    // A button that is off goes grey as a whole, so its face need not fade as well.
    private static readonly StateColors ButtonColors = new() { Disabled = Color.White };

    /// <summary>A thick button named after its text, as wide as that needs until it is sized.</summary>
    public static SceneObject Button(string text, Color color, Action? onClick = null, string? icon = null)
    {
        var label = Hud(text).OneLine();
        return Button(color, onClick, icon is null ? [label] : [Icon(icon, 36), label]).Named(text);
    }

    /// <summary>A thick button around a row of anything; name it.</summary>
    public static SceneObject Button(Color color, Action? onClick, params ReadOnlySpan<SceneObject> content) =>
        Button(new Button(), color, onClick, content);

    /// <summary>A thick button for a control that the caller made, such as one of a subclass.</summary>
    public static SceneObject Button(
        Button button, Color color, Action? onClick, params ReadOnlySpan<SceneObject> content)
    {
        button.Clicked += onClick;
        return Thick(button, color, 20, Row(content).Gap(8))
            .Pad(new Insets(18, 5, 18, 5 + ButtonLip))
            .AtLeast(150, Theme.ButtonHeight);
    }

    /// <summary>A round button named after its icon.</summary>
    public static SceneObject IconButton(string icon, Color color, Action? onClick = null, float size = 64)
    {
        var button = new Button();
        button.Clicked += onClick;
        return Thick(button, color, size * 0.42f, Icon(icon, size * 0.62f))
            .Named(icon).Pad(new Insets(0, 0, 0, ButtonLip - 1)).Sized(size, size);
    }

    /// <summary>A round button named after the caption under it.</summary>
    public static SceneObject MenuButton(string icon, string caption, Color color, Action? onClick = null) =>
        IconButton(icon, color, onClick, 76).Named(caption)
            .With(Hud(caption, Theme.CaptionSize).OneLine().Sized(100, 24).Over(Anchor.Bottom, 0, -6));

    /// <summary>Hangs a notification dot, switched off, on the object's top right corner.</summary>
    public static SceneObject WithDot(this SceneObject target, out SceneObject dot) =>
        target.With(dot = Dot().Inactive());

    /// <summary>Makes anything a button, all over its rectangle; its graphic brightens under the pointer.</summary>
    public static SceneObject Tappable(this SceneObject target, Action? onClick, Button? button = null)
    {
        button ??= new Button();
        button.Clicked += onClick;
        return Control(target, button);
    }

    /// <summary>An unseen button that covers its parent.</summary>
    public static SceneObject TapArea(string name, Action? onClick) => Group(name).Tappable(onClick);

    private static SceneObject Control(SceneObject target, Selectable control)
    {
        if (target.Get<Graphic>() is not { BlocksPointer: true })
            target.Add(new Graphic());
        control.TargetGraphic = target.Get<Graphic>();
        return target.With(control);
    }

    private static SceneObject Thick(Selectable control, Color color, float radius, SceneObject content)
    {
        var face = Slab(color, radius, ButtonLip);
        face.Gloss = 0.25f;
        (control.TargetGraphic, control.Colors) = (face, ButtonColors);
        var group = new CanvasGroup();
        var feel = new ButtonFeel(control, face, content.Rect(), group);
        return Row(content).Named("Button").With(face, control, group, feel);
    }
}
