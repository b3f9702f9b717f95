/*
 * Checks the town map: selecting areas, the list of locations, zooming, dragging, panning and
 * telling gestures apart. Most tests start from a Traveller with a given number of open locations,
 * act through taps, drags and the wheel, and compare positions on a screen of 540 by 960 whose Y
 * grows upwards. Corners and AssertTownFillsScreen turn laid-out rectangles into screen positions,
 * so the camera's zoom and pan are part of what they measure.
 */
using TorvanX.Scenes;
using static TorvanX.Tests.MenuSteps;
using static TorvanX.Tests.UiObjects;

namespace TorvanX.Tests;

public sealed class MapTests
{
    private static Camera View => TouchInputDetector.instance.zoomCamera;

    [Fact]
    public void One_unlocked_area_at_a_time_is_selected()
    {
        // Street and Mall are open, with three levels of Street cleared, hence "Level 4" there and
        // progression 1 in Mall. Office is still locked, and a tap on it opens nothing.
        using var play = Play.ToMenu(Traveller(unlocked: 2));

        play.Tap("Office");
        Assert.Empty(OpenPanels());

        play.Tap("Mall").Seconds(1);
        Assert.Equal((LocationId.Mall, 1), (GameManager.SelectedLocationId, GameManager.CurrentLocationProgression));
        Assert.Contains($"- {GameManager.SelectedLevelData!.EnergyCost}", play.VisibleTexts);

        play.Tap("Street").Seconds(1);
        Assert.Equal([Area(LocationId.Street)._areaInfoPanel], OpenPanels());
        Assert.Contains("Level 4", play.VisibleTexts);

        // Each pass starts with the card of Street open, so the last step of the loop opens it
        // again for the next way out.
        foreach (var wayOut in new[] { "Street", "Close", "Cancel area" })
        {
            play.Tap(wayOut == "Street" ? Area(LocationId.Street)._areaInfoButton.Owner : Find(wayOut));
            Assert.Empty(OpenPanels());
            Assert.False(MapManager.instance._cancelAreaButtonUI.IsActive);
            play.Tap("Street").Seconds(1);
        }

        // Several panels may have a child of the same name, so just the one active on screen
        // counts; Single throws if that is not exactly one.
        static SceneObject Find(string name) => MapManager.instance.Owner.SelfAndDescendants()
            .Single(each => each.Name == name && each.IsActiveInHierarchy);
    }

    [Fact]
    public void The_last_location_is_pinned_and_heads_the_list_at_the_next_launch()
    {
        using var first = Play.ToMenu(Traveller(unlocked: 3));
        Assert.DoesNotContain(LocationManager.instance._areas, area => area._lastSelectedIndication.IsActive);
        first.Tap("Mall");

        // Relaunching keeps the installation, and with it the location chosen last. Mall moves to
        // the top of the list, and the others keep the order of the road.
        using var play = first.Relaunch().EnterMenu();
        play.Tap("Locations").Seconds(0.5f);

        var pinned = LocationManager.instance._areas.Single(area => area._lastSelectedIndication.IsActive);
        Assert.Equal(LocationId.Mall, pinned.LocationId);
        Assert.Equal(
            [("Mall", true), ("Street", false), ("Yoga Studio", false)],
            Rows().Select(row => (row._locationNameText.Text, row._lastLocationIndication.IsActive)));

        play.Tap(Rows()[2]);
        Assert.Equal([Area(LocationId.YogaStudio)._areaInfoPanel], OpenPanels());
        Assert.True(play.CanTap("Locations"));
    }

    [Fact]
    public void The_map_is_dragged_only_while_zoomed_in_and_never_past_its_edges()
    {
        using var play = Play.ToMenu();
        var street = (UiRect)Area(LocationId.Street).Transform;
        var atRest = street.ScreenCentre;

        // Zoomed out, a drag must neither move the map nor count as a tap on the street it starts
        // on.
        play.Drag(atRest, atRest + new Vector2(100, 100));
        Assert.Equal(atRest, street.ScreenCentre);
        Assert.Empty(OpenPanels());

        // Twenty notches are more than the zoom allows, so the size stops at zoomOutMin, the
        // closest view.
        play.Wheel(Middle, 20).Seconds(1);
        Assert.Equal(TouchInputDetector.instance.zoomOutMin, View.OrthographicSize);
        var before = street.ScreenCentre;
        play.Drag(Middle, Middle + new Vector2(60, 90));
        // The map follows the finger one to one, even when zoomed in.
        Assert.Equal(0, Vector2.Distance(before + new Vector2(60, 90), street.ScreenCentre), tolerance: 0.1f);

        // Four pulls each way add up to 1000 by 1320, more than the screen measures, so the map is
        // pushed against its edges in both directions.
        foreach (var pull in new Vector2[] { new(250, 330), new(-250, -330) })
        {
            for (var i = 0; i < 4; i++)
                play.Drag(Middle, Middle + pull);
            AssertTownFillsScreen();
        }

        // Going through the settings brings the map back to its resting view, unlike the list of
        // locations, which keeps the zoom.
        play.Tap("Settings").Seconds(0.5f).Press(Key.Escape).Seconds(0.5f);
        Assert.Equal(atRest, street.ScreenCentre);
    }

    /// <summary>
    /// 0.2 seconds are 10 frames at 50 a second and 48 at 240. Moving a fixed share of the way per
    /// frame would fail here: a share that covers 0.68 in 10 frames covers more than 0.99 in 48.
    /// </summary>
    [Theory]
    [InlineData(50)]
    [InlineData(240)]
    public void The_camera_pans_at_one_pace_at_any_frame_rate(int framesPerSecond)
    {
        using var game = new Headless { FrameSeconds = 1f / framesPerSecond };
        var camera = game.Add(new UICameraManager());

        camera.MoveCamera(Vector3.UnitX);
        game.Seconds(0.2f);

        Assert.Equal(0.68f, camera.Transform.Position.X, tolerance: 0.03f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(5)]
    public void Every_card_is_whole_on_the_screen_and_stays_put_when_start_is_pressed(int notches)
    {
        using var play = Play.ToMenu(Traveller(unlocked: 9));
        play.Wheel(Middle, notches).Seconds(1);

        foreach (var id in Road)
        {
            play.Tap("Locations").Seconds(0.3f).Tap(Rows().Single(row => row.LocationId == id));
            play.Until(() =>
            {
                // Asserted inside the condition, so that the town is checked during the pan and
                // not just where it ends.
                AssertTownFillsScreen();
                return !UICameraManager.IsMoving;
            });

            var card = (UiRect)Assert.Single(OpenPanels()).Transform.Child(0);
            var (low, high) = Corners(card);
            // Equal widths mean that the card is drawn at its laid-out size, whatever the zoom. It
            // also has to fit between the hub at the bottom and the header at the top.
            Assert.Equal(card.Width, high.X - low.X, tolerance: 0.1f);
            Assert.True(low is { X: > 0, Y: > Hub.Height } && high is { X: < 540, Y: < 960 - Header.Height }, $"{id}");
            Assert.True(play.CanTap("Start") && play.CanTap(id.ToString()), $"{id}");

            // The finger lifts beside the button, so that no run starts.
            var start = card.Owner.SelfAndDescendants().Single(each => each.Name == "Start");
            play.Runtime.Input.TouchDown(0, start.Rect().ScreenCentre);
            play.Frames(3);
            // Compared while the finger is still down, as a press on the card must not pan the map
            // beneath it.
            Assert.Equal(0, Vector2.Distance(low, Corners(card).Low), tolerance: 0.1f);
            play.Runtime.Input.TouchUp(0, low);
            play.Frames(2);
        }
    }

    [Fact]
    public void The_map_stands_still_under_the_announcements_and_the_list_and_keeps_its_zoom()
    {
        using var play = Play.Launch().EnterMenu(closeAnnouncements: false);
        Assert.Equal(TouchInputDetector.instance.zoomOutMax, ViewAfterWheelAndDrag().Size);

        // Two notches in, then the list is opened over the map; from here the wheel and the drag
        // must change nothing.
        play.Tap("Close").Seconds(0.5f).Wheel(Middle, 2).Seconds(1).Tap("Locations").Seconds(0.5f);
        var underList = (View.OrthographicSize, View.Transform.Position);
        Assert.Equal(underList, ViewAfterWheelAndDrag());

        play.Tap("Close");
        var (size, position) = ViewAfterWheelAndDrag();
        // Shows that the zoom was kept as well: had it been reset, one notch from the outermost
        // view would give a larger size than the two notches before.
        Assert.True(size < underList.OrthographicSize && position != underList.Position);

        (float Size, Vector3 Position) ViewAfterWheelAndDrag()
        {
            var edge = new Vector2(10, 200);
            play.Wheel(edge, 1).Seconds(1).Drag(edge, edge + new Vector2(0, 80));
            return (View.OrthographicSize, View.Transform.Position);
        }
    }

    [Fact]
    public void An_open_card_follows_the_language_in_all_but_its_name()
    {
        // The card is opened before the language changes, so its texts have to be replaced while
        // it is on show.
        using var play = Play.ToMenu().Choose("Street", "Settings", "Japanese");
        play.Escape();

        Assert.Superset(new HashSet<string> { "Street", "レベル 1", "スタート" }, play.VisibleTexts.ToHashSet());
    }

    [Fact]
    public void Swipes_and_taps_are_told_apart_while_zoomed_out()
    {
        using var play = Play.ToMenu();
        List<string> heard = [];
        TouchInputDetector.instance.OnSwipe += swipe => heard.Add(swipe.direction.ToString());
        TouchInputDetector.instance.OnTapEvent += () => heard.Add("Tap");

        (Vector2 Stroke, string[] Expected)[] cases =
            [(new(0, 15), []), (new(10, 30), ["Up"]), (new(0, -30), ["Down"]), (new(-30, 30), ["Left"])];
        foreach (var (stroke, expected) in cases)
        {
            play.Drag(Middle, Middle + stroke, frames: 1);
            Assert.Equal(expected, heard);
            heard.Clear();
        }

        // Just the first tap is heard; after a notch of zoom neither the tap nor the drag raises
        // an event.
        play.Tap(Middle).Wheel(Middle, 1).Seconds(1).Tap(Middle).Drag(Middle, Middle + new Vector2(80, 0));
        Assert.Equal(["Tap"], heard);
    }

    /// <summary>
    /// The rows in the order of their container, which is the order the list is read in.
    /// </summary>
    private static LocationButtonBehaviour[] Rows() =>
    [
        .. LocationManager.instance._allLocationButtonsContainer.Children.ToArray()
            .Select(row => row.Owner.Require<LocationButtonBehaviour>()),
    ];

    /// <summary>
    /// Takes the rectangle's local origin as its centre, so half the size either way gives the
    /// lower left and upper right corners.
    /// </summary>
    private static (Vector2 Low, Vector2 High) Corners(UiRect rect) =>
        (rect.LocalToScreen(-rect.LaidOutSize / 2), rect.LocalToScreen(rect.LaidOutSize / 2));

    /// <summary>
    /// Street's parent stands for the whole town. It has to reach each edge of the 540 by 960
    /// screen, with a tenth of a pixel for rounding.
    /// </summary>
    private static void AssertTownFillsScreen()
    {
        var (low, high) = Corners((UiRect)Area(LocationId.Street).Transform.Parent!);
        Assert.True(low is { X: < 0.1f, Y: < 0.1f } && high is { X: > 539.9f, Y: > 959.9f }, $"{low} to {high}");
    }
}
