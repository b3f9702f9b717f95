namespace TorvanX.Scenes;

// A panel is built switched on, named after its title, and pops in whenever it is switched on.
public static partial class Ui
{
    /// <summary>A card in the middle of a dimmed screen, as tall as its column of children.</summary>
    public static SceneObject Popup(string title, params ReadOnlySpan<SceneObject> children) =>
        Popup(Hud(title, Theme.TitleSize), children).Named(title);

    /// <summary>A popup whose title the game fills; name it.</summary>
    public static SceneObject Popup(out Label title, params ReadOnlySpan<SceneObject> children) =>
        Popup(Hud(out title, Theme.TitleSize), children);

    /// <summary>A tall card that leaves the header free; a list among its children takes the room left.</summary>
    public static SceneObject Sheet(string title, params ReadOnlySpan<SceneObject> children) =>
        Sheet(Hud(title, Theme.TitleSize), children).Named(title);

    /// <summary>A sheet whose title the game fills; name it.</summary>
    public static SceneObject Sheet(out Label title, params ReadOnlySpan<SceneObject> children) =>
        Sheet(Hud(out title, Theme.TitleSize), children);

    /// <summary>Gives a panel a button named "Close" on its corner.</summary>
    public static SceneObject Closable(this SceneObject panel, Action onClose) =>
        panel.WithCard(card => card.With(CloseButton(onClose)));

    /// <summary>The colour of a panel's ribbon.</summary>
    public static SceneObject Accent(this SceneObject panel, Color color) => panel.Set<Panel>(parts =>
    {
        foreach (var part in parts.Ribbon.Transform.Children)
            part.Owner.Colored(color);
    });

    /// <summary>Changes or binds a panel's card: its size, place, gap or padding.</summary>
    public static SceneObject WithCard(this SceneObject panel, Action<SceneObject> change) =>
        panel.Set<Panel>(parts => change(parts.Card));

    /// <summary>A title band with two tails, around an outlined label.</summary>
    public static SceneObject Ribbon(SceneObject label, Color color, float width = 290)
    {
        SceneObject Tail(Vector2 side, float x) =>
            Picture("kit/ribbon-tail", 60, 49).Colored(color).Over(side, x, -17);

        var band = Slab(color, 16, lip: 6);
        band.Gloss = 0.22f;
        return Node("Ribbon").Sized(width, 62).With(
            Tail(Anchor.Left, -4),
            Tail(Anchor.Right, 4).Set<Transform>(tail => tail.LocalScale = new Vector3(-1, 1, 1)),
            Group("Band", label.OneLine().Fill(new Insets(16, 4, 16, 10))).With(band));
    }

    private static SceneObject CloseButton(Action? onClose) =>
        IconButton("close", Theme.Danger, onClose, 54).Named("Close").Over(Anchor.TopRight, -14, -12);

    private static SceneObject Popup(SceneObject title, ReadOnlySpan<SceneObject> children) =>
        Framed(title, Card(children).Width(Theme.PopupWidth).Gap(18).Pad(new Insets(26, 60, 26, 32)));

    private static SceneObject Sheet(SceneObject title, ReadOnlySpan<SceneObject> children) =>
        Framed(title, Card(children).Sized(500, 780).Moved(0, -56).Align(Anchor.Top).Pad(new Insets(20, 54, 20, 26)));

    private static SceneObject Framed(SceneObject title, SceneObject card)
    {
        var ribbon = Ribbon(title, Theme.Sky).Over(Anchor.Top, 0, -2);
        var dimming = new CanvasGroup();
        return Group("Panel", Backdrop().With(dimming), card.With(ribbon)).With(new Panel(dimming, card, ribbon));
    }
}
