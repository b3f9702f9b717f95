namespace TorvanX.Scenes;

// Each takes the toggle from the caller, who can so bind it, subclass it and put it in a group.
public static partial class Ui
{
    /// <summary>An on-off switch with a sliding knob.</summary>
    public static SceneObject Switch(Toggle toggle)
    {
        const float Travel = 20;
        var track = Slab(Theme.Grass, Round);
        var knob = Node("Knob").Sized(44, 44).With(Slab(Color.White, Round, lip: 4));
        return Control(Node("Switch").Sized(88, 48), toggle)
            .With(Group("Track").Fill(new Insets(4, 7)).With(track), knob)
            .With(new ToggleLook(toggle, on =>
            {
                track.Color = Color.Lerp(Theme.DeepSand, Theme.Grass, on);
                knob.Transform.SetLocalX(float.Lerp(-Travel, Travel, on));
            }));
    }

    /// <summary>A thick button that is coloured while its toggle is on and pale while it is off.</summary>
    public static SceneObject Tab(Toggle toggle, Color color, params ReadOnlySpan<SceneObject> content) =>
        Tab(toggle, () => toggle.IsOn, color, content);

    /// <summary>A wide tab for a button that the game switches off while its page shows.</summary>
    public static SceneObject Tab(Button button, Color color, string text, string icon) =>
        Tab(button, () => !button.Interactable, color, [Icon(icon, 34), Hud(text, Theme.BodySize).OneLine()])
            .Named(text).Wide().Set<ButtonFeel>(feel => feel.GreysWhenOff = false);

    /// <summary>A wide row of equal tabs of which one is on, at the start the first.</summary>
    public static SceneObject Tabs(params SceneObject[] tabs)
    {
        var group = new ToggleGroup();
        foreach (var tab in tabs)
            tab.Wide().Require<Toggle>().Group = group;
        tabs[0].Require<Toggle>().SetWithoutNotify(true);
        return Row(tabs).Named("Tabs").Wide().Gap(8).With(group);
    }

    private static SceneObject Tab(
        Selectable control, Func<bool> isChosen, Color color, ReadOnlySpan<SceneObject> content) =>
        Thick(control, color, 18, Row(content).Gap(6))
            .Named("Tab").Pad(new Insets(12, 4, 12, 4 + ButtonLip)).AtLeast(96, 54).Bind(out Shape face)
            .With(new ToggleLook(isChosen, on => face.Color = Color.Lerp(Theme.DeepSand, color, on)));
}
