/*
 * Builds two cards for one landmark, one beside it and one at the top of the screen, and stores
 * their labels, buttons and panels in the area's fields. Both share one start action and one
 * cancel action. Two translations then keep the description and the level format in the current
 * language, and each panel carries an AreaCard that places its card every frame.
 */
using static TorvanX.Scenes.Clicks;

namespace TorvanX.Scenes;

/// <summary>
/// An area's two panels. Each is rooted on the landmark, which is therefore where the camera pans to, while its card
/// finds its own place on the screen.
/// </summary>
internal static class AreaPanels
{
    /// <summary>
    /// Two above World leaves a layer between the two, where the hub puts its event button. Keep
    /// that gap.
    /// </summary>
    public const int Layer = UiLayer.World + 2;

    public static SceneObject Build(
        LocationBehaviour area, string description, Camera camera, bool isCardAbove, Action cancel)
    {
        var start = Confirming(area.StartGame);
        // The cards come first: the panels wrap them, and the translations below write to the
        // labels they fill in.
        var beside = Card(start, cancel, out area._areaNameText, out area._areaLevelText,
            out area._areaDescriptionText, out area._staminaCostText, out area._startLevelButton);
        var top = Card(start, cancel, out area._topAreaNameText, out area._topAreaLevelText,
            out area._topAreaDescriptionText, out area._topStaminaCostText, out area._topStartLevelButton);

        area._areaInfoPanel = Panel("Area panel", beside, camera, isCardAbove ? CardPlace.Above : CardPlace.Below);
        area._topAreaInfoPanel = Panel("Top area panel", top, camera, CardPlace.Top);
        // Writes one text to the area's message and to both cards, so they agree whichever is
        // shown.
        var descriptions = new Translation(description, text =>
            area._descriptionMessage = area._areaDescriptionText.Text = area._topAreaDescriptionText.Text = text);
        // The new format is stored even while both panels are off; the labels are refreshed only
        // if one is showing.
        var levels = new Translation(area._levelTextFormat, format =>
        {
            area._levelTextFormat = format;
            if (area._areaInfoPanel.IsActive || area._topAreaInfoPanel.IsActive)
                area.UpdateAreaInfo();
        });
        return Ui.Group("Panels", area._areaInfoPanel, area._topAreaInfoPanel).With(descriptions, levels);
    }

    private static SceneObject Panel(string name, SceneObject card, Camera camera, CardPlace place)
    {
        // A card at the top counts as above the landmark too, so its tail hangs from its lower
        // edge and points down.
        var isAbove = place != CardPlace.Below;
        var tail = Ui.Picture(isAbove ? "map/tail-down" : "map/tail-up", 40, 32)
            .Over(isAbove ? Anchor.Bottom : Anchor.Top, 0, isAbove ? -9 : 9);
        // AreaCard sits on the panel and not on the card, because it takes its own origin as the
        // landmark and moves the card relative to it. Switching the panel on restarts the card's
        // growth.
        return Ui.Group(name, card.With(tail)).OnLayer(Layer)
            .With(new AreaCard(camera, card.Rect(), tail.Rect(), place)).Inactive();
    }

    private static SceneObject Card(
        Action start, Action cancel,
        out Label name, out Label level, out Label description, out Label cost, out Button button) =>
        Ui.Card(
                Ui.Title(out name).OneLine().Wide(20).Height(36),
                Ui.Caption(out description).FontSize(18).OneLine().Wide().Height(26),
                Ui.Row(
                        Ui.Column(
                            Ui.Badge(out level, Theme.Sky),
                            Ui.Row(Ui.Icon("stamina", 30), Ui.Body(out cost).OneLine()).Gap(2)).Gap(2).Width(130),
                        Ui.Button("Start", Theme.Go, start, "play").Wide().Bind(out button))
                    .Wide().Pad(new Insets(0, 8, 0, 0)),
                Ui.IconButton("close", Theme.Danger, cancel, 48).Named("Close").Over(Anchor.TopRight, -14, -14))
            .Gap(0).Pad(new Insets(18, 14, 18, 22)).Width(400);
}
