/*
 * Builds the popups that list open locations, offer a choice of two new ones and ask for
 * confirmation, and hangs them hidden on one canvas. Panels, labels and containers that change
 * later are stored in LocationManager's fields as the tree is built, so the manager can drive them
 * without searching for them. Pictures are pulled instead: each LandmarkPicture asks its delegate
 * for the current location on late frames, so a change of Offer, Chosen or a row's LocationId is
 * enough to change the sprite.
 */
using static TorvanX.Scenes.Clicks;

namespace TorvanX.Scenes;

/// <summary>The list of unlocked locations, and the offer of a new one with its confirmation.</summary>
internal static class LocationPanels
{
    /// <summary>Five and a half rows, so that a longer list is seen to go on.</summary>
    private const float TallestList = 524;

    public static SceneObject Build(LocationManager locations)
    {
        // Row is handed over as a factory and not called here; each call makes a row with its own
        // LocationButtonBehaviour.
        locations._locationButtonPrefab = new Template("Location", Row);
        return Ui.Canvas("Locations", UiLayer.Scene + 2,
                List(locations).Bind(out locations._allLocationPanel).Inactive(),
                Offer(locations).Bind(out locations._locationSelectionPanel).Inactive(),
                Confirmation(locations).Bind(out locations._confirmationPanel).Inactive())
            .With(locations, new Translation("Unlock {0}?", format => locations._messageTextFormat = format));
    }

    private static SceneObject List(LocationManager locations)
    {
        // Ui.List fills in the container, so it must run before HeightOfContent takes that
        // container to measure. The list starts 524 tall; after that, rows adding up to 300 make
        // it 300, and rows adding up to 900 leave it at 524.
        var list = Ui.List(out locations._allLocationButtonsContainer);
        list.With(new HeightOfContent((UiRect)locations._allLocationButtonsContainer, TallestList));
        return Ui.Popup("Locations", list.Height(TallestList), Ui.Caption("Clear levels to open more of the town."))
            .Accent(Theme.Coral)
            .Closable(Dismissing(locations.HideAllLocationPanel));
    }

    private static SceneObject Row()
    {
        var row = new LocationButtonBehaviour();
        return Ui.Inset(
                Landmark(() => row.LocationId, 84),
                Ui.Title(out row._locationNameText).FontSize(Theme.ButtonSize).OneLine().Wide().Align(Anchor.Left),
                Ui.Icon("pin").Bind(out row._lastLocationIndication),
                Ui.Icon("arrow-right", 32))
            .Pad(new Insets(12, 5, 14, 8)).Tappable(Clicking(row.ToggleToAreaLocation)).With(row);
    }

    private static SceneObject Offer(LocationManager locations) =>
        Ui.Popup("A New Place!",
                Ui.Body("Which way did Biscuit go? Choose a place to unlock."),
                Ui.Row(
                    Choice(() => locations.Offer.First, locations.UnlockLocation01, out locations._location01Text),
                    Choice(() => locations.Offer.Second, locations.UnlockLocation02, out locations._location02Text)))
            .Accent(Theme.Sun);

    /// <summary>
    /// The location only feeds the picture, while the tap runs choose, so a caller must pair them:
    /// First with UnlockLocation01, Second with UnlockLocation02.
    /// </summary>
    private static SceneObject Choice(Func<LocationId> location, Action choose, out Label name) =>
        Ui.Button(Theme.Sky, Clicking(choose),
                Ui.Column(Landmark(location, 172), Ui.Hud(out name, Theme.BodySize).OneLine().Sized(172, 32)).Gap(4))
            .Named("Choice").Pad(new Insets(12, 14, 12, 18));

    private static SceneObject Confirmation(LocationManager locations) =>
        Ui.Popup("Off We Go!",
                Landmark(() => locations.Chosen, 240),
                Ui.Title(out locations._confirmationText),
                Ui.Row(
                    Ui.Button("Cancel", Theme.Quiet, Dismissing(locations.CancelClicked)),
                    Ui.Button("Yes", Theme.Go, Confirming(locations.ConfirmClicked))))
            .Accent(Theme.Sun);

    /// <summary>
    /// The height follows from the width by the 300 to 260 shape of the art: a width of 240 gives
    /// 208, and 84 gives 72.8.
    /// </summary>
    private static SceneObject Landmark(Func<LocationId> location, float width) =>
        Ui.Picture(out var image, width, width * Plot.LandmarkSize.Y / Plot.LandmarkSize.X)
            .With(new LandmarkPicture(image, location));
}
