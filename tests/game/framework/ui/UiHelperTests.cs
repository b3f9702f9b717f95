/*
 * Exercises the UI helpers and small widgets in a Headless app: button labels, text lines, pixel
 * lookup, hit tests, dragging, toggle groups, page markers and timer text. Tests that need layout
 * build objects with Square and put them on a canvas with Show, both from UiObjects. The others
 * add components directly or call a pure function. Input is simulated through the runtime's touch
 * methods, and frames must run before its effect is read.
 */
using SkiaSharp;
using static TorvanX.Tests.UiObjects;

namespace TorvanX.Tests;

public sealed class UiHelperTests : IDisposable
{
    private readonly Headless _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_buttons_label_fades_while_the_button_is_disabled()
    {
        var label = new Label { Color = Color.Red };
        var button = new FadingLabelButton { _text = label, Colors = new() { Disabled = Color.White.WithAlpha(0.3f) } };
        Show(Square("Button").With(label, button));

        UIHelper.ToggleAllSelectablesInteractability(false);
        Assert.Equal(Color.Red.WithAlpha(0.3f), label.Color);
        // Deactivating the button gives the label its own colour back, and activating it again
        // reapplies the fade, because the button is still disabled.
        button.Owner.SetActive(false);
        Assert.Equal(Color.Red, label.Color);
        button.Owner.SetActive(true);
        Assert.Equal(0.3f, label.Color.A);
        button.Interactable = true;
        Assert.Equal(Color.Red, label.Color);
    }

    /// <summary>
    /// Empty text gives null rather than an empty array. A break or space stays at the end of the
    /// line it closes, so the lines joined together give the text again.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("Hi", new[] { "Hi" })]
    [InlineData("Hi\nthere", new[] { "Hi\n", "there" })]
    [InlineData("runner runner", new[] { "runner ", "runner" })]
    public void Lines_keep_their_spaces_and_breaks(string text, string[]? lines)
    {
        var label = new Label { Text = text };
        Show(Square("Label").With(label));

        Assert.Equal(lines, UIHelper.GetTextLines(label));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_screen_point_finds_its_pixel_of_a_picture(bool inWorld)
    {
        // Unequal sides expose swapped axes: columns run from 0 to 9 and rows from 0 to 19, so the
        // expected pixel is in the second column and the last row.
        using var bitmap = new SKBitmap(10, 20);
        var texture = Texture.Decode(bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray())!;
        var image = new Image { Sprite = new Sprite(texture) };
        // An orthographic size is half the height of the view, here 480 units. The same point must
        // find the same pixel with this camera and with none.
        var camera = inWorld ? _app.Add(new Camera { IsOrthographic = true, OrthographicSize = 480 }) : null;
        Show(Square("Picture", x: 100).With(image)).Require<Canvas>().WorldCamera = camera;

        Assert.Equal(new Vector2(1, 19), UIHelper.ScreenToTextureCoord(image, new Vector2(339, 529), camera));
    }

    /// <summary>
    /// A cover at 0 lies over the target and takes the hit, while one at 200 lies beside it.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(200, true)]
    public void An_object_is_hit_through_its_child_unless_it_is_covered(float coverAt, bool isHit)
    {
        var target = Square("Target").With(Square("Child"));
        var canvas = Show(target, Square("Cover", coverAt)).Require<Canvas>();

        Assert.Equal(isHit, UIHelper.IsRaycastHitGameObject(target, canvas));
    }

    [Fact]
    public void A_list_tells_while_it_is_dragged()
    {
        var content = Square("Content");
        var list = new MyScrollView { Content = (UiRect)content.Transform };
        Show(Square("List").With(list).With(content));

        _app.Runtime.Input.TouchDown(0, new Vector2(270, 480));
        // A finger that only rests on the list is not yet a drag. It takes the move of 40 below to
        // start one.
        _app.Frames(2);
        Assert.False(list.Dragging);
        _app.Runtime.Input.TouchMove(0, new Vector2(270, 440));
        _app.Frames(2);
        Assert.True(list.Dragging);
        _app.Runtime.Input.TouchUp(0, new Vector2(270, 440));
        _app.Frames(2);
        Assert.False(list.Dragging);
    }

    [Fact]
    public void A_toggle_group_reports_only_the_toggle_that_comes_on()
    {
        var group = _app.Add(new BetterToggleGroup());
        group.toggles = [_app.Add(new Toggle { Group = group, IsOn = true }), _app.Add(new Toggle { Group = group })];
        var reported = new List<Toggle?>();
        group.OnChange += reported.Add;
        _app.Frames();

        // Turning this toggle on changes the group's selection from the first one, yet only the
        // toggle that came on is reported. Turning it off again adds no report.
        group.toggles[1].IsOn = true;
        group.toggles[1].IsOn = false;

        Assert.Equal([group.toggles[1]], reported);
    }

    /// <summary>
    /// With three pages, three single steps go 1, 2, 0, and a step back from 0 lands on 2. A change
    /// of 5 ends at 1, as one step forward would, and not at 5 mod 3 = 2.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0 }, 0)]
    [InlineData(new[] { 5 }, 1)]
    [InlineData(new[] { 1, 1, 1 }, 0)]
    [InlineData(new[] { -1 }, 2)]
    public void The_page_marker_steps_and_wraps(int[] changes, int place)
    {
        var marker = new SceneObject("Marker");
        var pages = _app.Add(new PagesDisplayController
        {
            whiteDot = marker.Transform,
            animationPagesContainer = Stage.Add(new SceneObject("Dots").With(marker)).Transform,
            dotPrefab = new Template("Dot", () => new SceneObject("Dot")),
        });

        pages.Generate(3);
        Array.ForEach(changes, pages.ChangePage);

        Assert.Equal(place, marker.Transform.SiblingIndex);
    }

    /// <summary>
    /// 3661 s is one hour, one minute and one second, and a further 86,400 s adds a day that is not
    /// shown. 59.9 keeps its 59 whole seconds, but 59.9996 rounds to 60.000 and so becomes a
    /// minute.
    /// </summary>
    [Theory]
    [InlineData(3661, "01:01:01")]
    [InlineData(86_400 + 3661, "01:01:01")]
    [InlineData(59.9f, "00:00:59")]
    [InlineData(59.9996f, "00:01:00")]
    public void A_timer_rounds_to_milliseconds_and_drops_days(float seconds, string text) =>
        Assert.Equal(text, UIUtility.GetTimerString(seconds));
}
