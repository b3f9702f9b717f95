/*
 * Assembles the town as a world canvas seen by an orthographic camera, with one tappable area for
 * each Plot. Build makes the camera first, because the areas and the canvas need it, then the
 * areas, and hands their LocationBehaviours to LocationManager. Once running, CameraFence consults
 * the popup check passed in here, and each LandmarkLook follows the state of its area's button.
 */
using static TorvanX.Scenes.Clicks;

namespace TorvanX.Scenes;

/// <summary>The illustrated town, its landmarks with their panels, and the camera that looks at it.</summary>
internal static class TownMap
{
    private const float UnitsPerWorldUnit = 100;

    /// <summary>Five notches of the wheel from the whole town.</summary>
    private const float ClosestView = 5.1f;

    private static Vector2 TownSize => new(1080, 1920);

    public static SceneObject Build(LocationManager locations, AnnouncementManager news)
    {
        // The check runs on late frames, not now, so LocationPanels.Build may fill
        // _allLocationPanel after this call, but must do so before the first late frame.
        var view = CameraObject(out var camera, isUnderPopup: () =>
            locations._allLocationPanel.IsActive
            || news._announcementPanelViewController.viewState != ViewState.Closed);
        var map = new MapManager();
        var cancel = Dismissing(map.CloseCancelAreaButtonUI);
        map._cancelAreaButtonUI = Ui.TapArea("Cancel area", cancel).Inactive();

        // ToArray matters: areas is walked twice, and a lazy query would build a second set,
        // leaving _areas pointing at objects that are not in the town.
        var areas = Plot.All.Select(plot => Area(plot, camera, cancel)).ToArray();
        locations._areas = [.. areas.Select(area => area.Require<LocationBehaviour>())];
        // The cancel area lies over the picture but under the landmarks, so that a tap on a
        // landmark is not taken as a cancel.
        var town = Ui.WorldCanvas(
            "Town", camera, UnitsPerWorldUnit, [Ui.Cover("map/town"), map._cancelAreaButtonUI, .. areas]);
        return new SceneObject("Map").With(map).With(view, town.Sized(TownSize.X, TownSize.Y));
    }

    /// <summary>Zoomed out, the town fills the view; zoomed in, the view may stray just as far as its edges.</summary>
    private static SceneObject CameraObject(out Camera camera, Func<bool> isUnderPopup)
    {
        // An orthographic size is half the height of the view: 1920 / 2 / 100 = 9.6 world units.
        var widestView = TownSize.Y / 2 / UnitsPerWorldUnit;
        camera = new Camera { IsOrthographic = true, OrthographicSize = widestView };
        // The limits are what the closest view leaves free on each side: 9.6 - 5.1 = 4.5 up or
        // down, and 4.5 * 1080 / 1920, about 2.53, sideways. The latter holds for a view shaped
        // like the town.
        var input = new TouchInputDetector
        {
            zoomCamera = camera,
            zoomOutMin = ClosestView,
            zoomOutMax = widestView,
            maxX = (widestView - ClosestView) * TownSize.X / TownSize.Y,
            maxY = widestView - ClosestView,
        };
        var panning = new UICameraManager { _defaultPosition = new Vector3(0, 0, -15), _moveDuration = 0.5f };
        return new SceneObject("Camera").With(camera, panning, input, new CameraFence(input, isUnderPopup));
    }

    /// <summary>
    /// Plots measure downwards from the top, hence the negated Y below. The card goes to the
    /// roomier side: Mall, at 1490, is past the middle at 960 and gets it above; Office, at 640,
    /// gets it below.
    /// </summary>
    private static SceneObject Area(Plot plot, Camera camera, Action cancel)
    {
        var area = new LocationBehaviour { _locationId = plot.Id, _useTopPanel = plot.UsesTopPanel };
        var (width, height) = (Plot.LandmarkSize.X, Plot.LandmarkSize.Y);
        var picture = Ui.Picture(out _, width, height, Plot.Landmark(plot.Id));
        var tag = Ui.Row(Ui.Body(plot.Id.ToString()).FontSize(34).OneLine()).Named("Tag")
            .Pad(new Insets(22, 4, 22, 12)).AtMost(330).Over(Anchor.Centre, 0, -153)
            .With(Ui.Slab(Theme.Cream, 30, lip: 6)).Set<Shape>(plate => plate.OutlineWidth = 5);

        // A locked landmark goes grey, and must not fade into the grass as well.
        area._areaInfoButton = new Button { Colors = new StateColors { Disabled = Color.White } };
        var landmark = picture.Named(plot.Id.ToString()).With(tag)
            .Tappable(Clicking(area.ToggleAreaInfoPanel), area._areaInfoButton);
        var padlock = Ui.Icon("lock", 104).Named("Padlock").PassThrough();
        var pin = Ui.Icon("pin", 96).Named("Pin").Moved(0, height / 2 - 6).PassThrough().Inactive();

        area._lastSelectedIndication = pin;
        // The canvas group sits on the landmark and its tag only; padlock and pin are siblings, so
        // the greying leaves them alone.
        var look = new LandmarkLook(area._areaInfoButton, landmark.Add(new CanvasGroup()), padlock, pin.Transform);
        return Ui.Group($"{plot.Id} area", landmark, padlock, pin)
            .With(AreaPanels.Build(area, plot.Description, camera, isCardAbove: plot.Y > TownSize.Y / 2, cancel))
            .Sized(width, height).Over(Anchor.TopLeft, plot.X, -plot.Y)
            .With(area, look);
    }
}
