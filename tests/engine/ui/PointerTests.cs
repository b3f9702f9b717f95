/*
 * Checks how touches, drags and the wheel reach buttons, lists, toggles and sliders. The
 * constructor builds a button of 100 by 100 that counts its clicks, but a test must put it on a
 * canvas with Show before it can be hit. Pointer positions are in screen pixels with y pointing up
 * from the bottom, so Middle is the centre of the unscaled screen.
 */
using static TorvanX.Tests.UiObjects;

namespace TorvanX.Tests;

public sealed class PointerTests : IDisposable
{
    private readonly Headless _game = new();
    private readonly Button _button = new();
    private readonly SceneObject _box;
    private int _clicks;

    public PointerTests()
    {
        _button.Clicked += () => _clicks++;
        _box = Box(100, 100, new Shape(), _button);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_instantaneous_click_counts_at_any_screen_size_even_after_a_handler_fails()
    {
        // On the 540 by 960 canvas this is the point 470, 880, which the doubled screen size turns
        // into the touch at 940, 1760.
        RectOf(_box).AnchoredPosition = new Vector2(200, 400);
        Show(_box);
        // Added after the counter, so a click is counted before this handler throws; the failure
        // must not stop the clicks that follow.
        _button.Clicked += () => throw new InvalidOperationException("Broken handler");
        _game.AllowError("Broken handler").Runtime.Resize(1080, 1920);

        for (var i = 0; i < 20; i++)
        {
            // Down and up come without a frame between them, so a press that is merely polled once
            // a frame would be missed.
            _game.Runtime.Input.TouchDown(0, new Vector2(940, 1760));
            _game.Runtime.Input.TouchUp(0, new Vector2(940, 1760));
        }

        _game.Seconds(1);
        Assert.Equal(20, _clicks);
    }

    [Theory]
    [InlineData("covered", 0)]
    [InlineData("covered by a lower canvas", 1)]
    [InlineData("covered by a group that lets through", 1)]
    [InlineData("covered by something destroyed", 1)]
    [InlineData("not interactable", 0)]
    [InlineData("locked", 0)]
    [InlineData("clipped away", 0)]
    public void A_button_is_clicked_only_when_it_can_be_reached(string situation, int clicks)
    {
        // The holder reaches just 5 from the centre while its button reaches 50. The tap at 30, 30
        // hits the button outside the holder, which is why a mask on the holder cuts it off.
        var holder = Box(10, 10).With(_box);
        // The cover fills the screen and comes after the holder, so it lies on top. In the other
        // situations it is disabled and must not catch the tap.
        var cover = Box(540, 960, new Graphic { Enabled = situation.StartsWith("covered") });
        Show(holder, cover);
        switch (situation)
        {
            case "covered by a lower canvas": cover.Add(new Canvas { SortingOrder = -1 }); break;
            case "covered by a group that lets through": cover.Add(new CanvasGroup { BlocksPointer = false }); break;
            case "covered by something destroyed": cover.Destroy(); break;
            case "not interactable": _button.Interactable = false; break;
            case "locked": holder.Add(new CanvasGroup { Interactable = false }); break;
            case "clipped away": holder.Add(new ClipMask()); break;
        }

        _game.Tap(Middle + new Vector2(30));

        Assert.Equal(clicks, _clicks);
    }

    /// <summary>
    /// The button reaches 50 from its centre, so a slip of 40 still ends on it and counts as a
    /// click, while 80 ends outside.
    /// </summary>
    [Theory]
    [InlineData(40, 1)]
    [InlineData(80, 0)]
    public void Lifting_outside_a_button_is_no_click_but_is_reported_as_up(float slip, int clicks)
    {
        var (events, heard) = (_box.Add(new PointerEvents()), "");
        events.Down += () => heard += "down ";
        events.Up += () => heard += "up";
        Show(_box);

        _game.Drag(Middle, Middle + new Vector2(slip, 0));

        Assert.Equal((clicks, "down up"), (_clicks, heard));
    }

    [Fact]
    public void A_canvas_in_the_world_is_hit_through_its_camera_and_a_pan_is_no_click()
    {
        // Half the view is 4.8 units for 480 pixels, so a unit is 100 pixels. Seen from a camera
        // at 1, 2, the map at the origin appears 100 pixels left of the centre and 200 below it.
        var camera = _game.Add(new Camera { IsOrthographic = true, OrthographicSize = 4.8f });
        camera.Transform.Position = new Vector3(1, 2, -10);
        var map = Show(_box);
        (map.Require<Canvas>().WorldCamera, map.Transform.LocalScale) = (camera, new Vector3(0.01f));
        var onScreen = Middle - new Vector2(100, 200);

        // The first tap misses the map's button. The drag of 30 pixels ends on it but counts as a
        // pan, though on a screen canvas a slip of 40 still clicks.
        _game.Tap(Middle).Drag(onScreen, onScreen + new Vector2(30, 0));
        Assert.Equal(0, _clicks);
        _game.Tap(onScreen);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_list_drags_glides_and_wheels_within_its_ends_while_the_game_is_paused()
    {
        var content = RectOf(_box);
        (content.AnchorMin, content.AnchorMax, content.Pivot) = (Anchor.Top, Anchor.Top, Anchor.Top);
        // Content of 1000 in a window of 300 leaves offsets from 0 to 700.
        content.Size = new Vector2(100, 1000);
        var list = new ScrollView { Content = content };
        Show(Box(100, 300, list, new ClipMask()).With(_box));
        Time.Scale = 0;

        _game.Drag(Middle, Middle + new Vector2(0, 100));
        var released = list.Offset;
        Assert.InRange(released, 100, 125);
        // Time is stopped, so the glide after release has to run on real time.
        _game.Seconds(3);
        Assert.InRange(list.Offset, released + 50, 700);

        _game.Wheel(Middle, -20).Seconds(1);
        Assert.Equal(700, list.Offset);
        // The wheel returns the list to its top, and the drag then pulls it past that end. It must
        // spring back to exactly 0, and no drag that began on the button may count as a click.
        _game.Wheel(Middle, 20).Seconds(1).Drag(Middle, Middle - new Vector2(0, 100));
        Assert.True(list.Offset < 0);
        _game.Seconds(2);
        Assert.Equal((0, 0), (list.Offset, _clicks));
    }

    [Fact]
    public void A_group_keeps_one_toggle_on_and_reports_the_old_before_the_new()
    {
        var group = _game.Add(new ToggleGroup());
        var (first, second) = (new Toggle { IsOn = true, Group = group }, new Toggle { Group = group });
        var heard = new List<string>();
        first.ValueChanged += isOn => heard.Add($"first {isOn}");
        second.ValueChanged += isOn => heard.Add($"second {isOn}");
        Show(Box(300, 300, new Graphic(), first), Box(50, 50, new Graphic(), second));

        // The second tap on a toggle that is already on must not switch it off, or the group would
        // be left with none.
        _game.Tap(second).Tap(second);
        Assert.Equal([second], group.ActiveToggles);
        // Moves the group's choice back without raising an event, so the list of what was heard
        // ends with the taps.
        first.SetWithoutNotify(true);

        Assert.Equal([first], group.ActiveToggles);
        Assert.Equal(["first False", "second True"], heard);
    }

    /// <summary>
    /// A point 50 right of the centre is 150 along a track of 200, so the value is 10 + 0.75 * 10 =
    /// 17.5. The finger also ends 90 above a track 40 high and is still followed; beyond the left
    /// end the value stays at 10.
    /// </summary>
    [Theory]
    [InlineData(50, 17.5f, 150)]
    [InlineData(-200, 10, 0)]
    public void A_slider_follows_the_finger_between_its_limits(float x, float value, float filled)
    {
        var fill = new UiRect { AnchorMin = Anchor.BottomLeft, AnchorMax = Anchor.TopRight };
        var slider = new Slider { Min = 10, Max = 20, Fill = fill };
        Show(Box(200, 40, new Graphic(), slider).With(new SceneObject("Fill", fill)));

        _game.Drag(Middle, Middle + new Vector2(x, 90));

        Assert.Equal((value, filled), (slider.Value, fill.Width));
    }
}
