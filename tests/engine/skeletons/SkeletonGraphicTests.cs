/*
 * Checks skeleton playback by what it draws. The constructor puts a graphic on a canvas and loads
 * the sample figure; tests then set animations on tracks, run frames and read pixels from a
 * rendered screen. Most positions are found by RedSquareX, which looks for the figure's red
 * square. Coordinates count from the middle of the screen with y upwards.
 */
using SkiaSharp;

namespace TorvanX.Tests;

public sealed class SkeletonGraphicTests : IDisposable
{
    private readonly Headless _game = new() { FrameSeconds = 0.05f };
    private readonly SkeletonGraphic _graphic = new();

    public SkeletonGraphicTests()
    {
        // The pivot stays in the middle of the screen, with the rectangle lopsided around it.
        var rect = new UiRect { Size = new(100, 60), Pivot = new(0.2f, 0.1f) };
        Stage.Add(new SceneObject("Canvas", new UiRect()).With(new Canvas())
            .With(new SceneObject("Figure", rect).With(_graphic)));
        // The data must be in place before Reinitialize, which readies the graphic to play it.
        _graphic.Data = ContentBundle.Load(new SampleBundle().Pack())!.LoadSkeleton("figure");
        _graphic.Reinitialize();
    }

    private TrackMixer Tracks => _graphic.Tracks;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The slide moves 100 pixels a second and stops at 200. After 2.5 seconds it therefore holds
    /// at 200, or is half a second into its second round, at 50, when looping. At speed 3, half a
    /// second counts as 1.5 and gives 150.
    /// </summary>
    [Theory]
    [InlineData("slide", false, 1, 0.5f, 50)]
    [InlineData("slide", false, 1, 2.5f, 200)]
    [InlineData("slide", true, 1, 2.5f, 50)]
    [InlineData("slide", false, 3, 0.5f, 150)]
    [InlineData("tick", false, 1, 2.5f, 5)]
    public void An_animation_holds_or_goes_round_at_the_graphics_speed(
        string animation, bool loop, float timeScale, float seconds, int x)
    {
        _graphic.TimeScale = timeScale;
        Tracks.Set(0, animation, loop);

        _game.Seconds(seconds);

        Assert.Equal(x, RedSquareX());
    }

    /// <summary>
    /// "near" puts the square at 40 and "far" at 120. A quarter of a second into a one-second fade
    /// on the same track gives 40 + 80 / 4 = 60. Track 2 has nothing to fade from, so "far" shows
    /// there in full at once, and an empty animation leaves the lower track's 40.
    /// </summary>
    [Theory]
    [InlineData(0, "far", 0.25f, 60)]
    [InlineData(0, "far", 1.5f, 120)]
    [InlineData(0, null, 0.5f, 20)]
    [InlineData(2, "far", 0.25f, 120)]
    [InlineData(2, null, 0.25f, 40)]
    public void A_track_fades_from_its_own_last_animation_and_shows_over_lower_ones(
        int track, string? next, float seconds, int x)
    {
        Tracks.Set(0, "near", false);
        // Lets "near" play for a frame, so that the next animation has something to fade from.
        _game.Frames();

        _ = next is null ? Tracks.SetEmpty(track, 1) : Tracks.Set(track, next, false);
        _game.Seconds(seconds);

        Assert.Equal(x, RedSquareX());
    }

    [Fact]
    public void An_interrupted_fade_does_not_jump_and_an_emptied_track_gives_way_to_the_one_below()
    {
        Tracks.Set(0, "near", false);
        Tracks.Set(1, "far", false);
        _game.Frames();
        Tracks.SetEmpty(1, 2);
        _game.Seconds(1);
        // Halfway through the two-second fade, the square stands midway between 120 and the 40 of
        // the track below.
        Assert.Equal(80, RedSquareX());

        // The new fade must begin at the mixed position of 80, not at either end. Its duration is
        // set before any time passes, so it covers the whole fade.
        Tracks.Set(1, "far", false)!.MixDuration = 0.5f;
        Assert.Equal(80, RedSquareX());
        _game.Seconds(0.5f);
        Assert.Equal(120, RedSquareX());
    }

    [Theory]
    [InlineData("swap", 0.5f, 0)]
    [InlineData("sink", 0, 0.5f)]
    public void Attachments_and_draw_order_change_at_their_own_thresholds(
        string animation, float attachmentThreshold, float drawOrderThreshold)
    {
        // An empty animation gives the next one something to fade from, so that its thresholds
        // come into play.
        Tracks.SetEmpty(0, 0);
        _game.Frames();
        var playback = Tracks.Set(0, animation, false)!;
        (playback.AttachmentThreshold, playback.DrawOrderThreshold) = (attachmentThreshold, drawOrderThreshold);

        // The two looks, at 0.4 and 0.6 seconds, lie on either side of 0.5. Only the threshold
        // under test has that value; the other is 0, so mixing them up would show in the colour.
        _game.Seconds(0.4f);
        Assert.Equal(SKColors.Red, ColorAt(10, 10));
        _game.Seconds(0.2f);
        Assert.Equal(SKColors.Blue, ColorAt(10, 10));
    }

    [Fact]
    public void A_bone_carries_its_children_anticlockwise_and_a_slot_takes_its_tint()
    {
        Tracks.Set(0, "turn", false);
        Tracks.Set(1, "dim", false);

        Assert.Equal(SKColors.Blue, ColorAt(-10, 10));
        Assert.Equal(SKColors.Black, ColorAt(-10, 50));
    }

    [Fact]
    public void An_unknown_animation_is_logged_and_leaves_the_track_playing()
    {
        _game.AllowError("moonwalk");
        Tracks.Set(0, "near", false);

        Assert.Null(Tracks.Set(0, "moonwalk", false));

        Assert.True(_game.HasLogged(LogLevel.Error, "moonwalk"));
        // A failed Set returns null and must leave the playing animation in place.
        Assert.Equal("near", Tracks.Current(0)!.AnimationName);
    }

    [Fact]
    public void An_unloaded_skeleton_shows_nothing_until_the_graphic_is_given_another_even_while_switched_off()
    {
        Tracks.Set(1, "far", false);
        ContentBundle.UnloadAll();
        // The far corner shows bare background, so equal colours mean that nothing of the figure
        // is drawn.
        Assert.Equal(ColorAt(-100, -100), ColorAt(10, 10));

        _graphic.Owner.SetActive(false);
        _graphic.Data = ContentBundle.Load(new SampleBundle().Pack())!.LoadSkeleton("figure");
        (_graphic.StartingAnimation, _graphic.StartingLoop) = ("slide", true);
        _graphic.Reinitialize();
        _graphic.Owner.SetActive(true);
        _game.Seconds(2.5f);

        // Half a second into the second round of the slide. Had "far" survived on track 1, the
        // square would stand at 120.
        Assert.Equal(50, RedSquareX());
    }

    [Fact]
    public void Playing_and_drawing_a_fade_allocates_nothing()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var canvas = surface.Canvas;
        Tracks.Set(0, "slide", true);
        _game.Frames();
        Tracks.Set(0, "dim", false);
        // Drawing once beforehand gets first-time allocations out of the way, so that the
        // measurement covers only a later step of the fade.
        _game.Runtime.DrawUi(canvas);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Tracks.Advance(0.1f);
        _game.Runtime.DrawUi(canvas);

        // The counter covers this thread alone, and it is read before Assert.Equal itself can
        // allocate.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Bitmap rows count downwards, so y is subtracted to make positive values point up.
    /// </summary>
    private static SKColor ColorAt(SKBitmap screen, int x, int y) =>
        screen.GetPixel(screen.Width / 2 + x, screen.Height / 2 - y);

    private SKColor ColorAt(int x, int y)
    {
        using var screen = _game.Render();
        return ColorAt(screen, x, y);
    }

    private int RedSquareX()
    {
        using var screen = _game.Render();
        // Scans x from -50 to 249 at height 10 and returns the left edge of the first pure red. If
        // there is none, First throws and the test fails.
        return Enumerable.Range(-50, 300).First(x => ColorAt(screen, x, 10) == SKColors.Red);
    }
}
