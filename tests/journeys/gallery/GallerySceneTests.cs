/*
 * Plays a scripted scene in the gallery viewer and checks what taps, closing the viewer and a late
 * bundle do to it. xUnit builds a new instance for each test: the field starts a player who owns
 * the scene, the constructor puts the scripted bundle on the server and opens the photo, and
 * Dispose ends the play. The tests press View Scene themselves, so they can hold the bundle back
 * first.
 */
using static TorvanX.Tests.GallerySteps;

namespace TorvanX.Tests;

public sealed class GallerySceneTests : IDisposable
{
    /// <summary>
    /// A track index that a step leaves out counts as 0, and -1 leaves the track as it is. So the
    /// second step keeps "wave", empties the face track through the entry without a name, and plays
    /// "nod". The third asks for the missing body animation, which leaves "wave" playing.
    /// </summary>
    private const string Script = """
        {"_bodyTracks": [{"animationName": "wave"}, {"animationName": "missing"}],
         "_faceTracks": [{"animationName": "smile"}, {"useCustomMixDuration": true, "mixDuration": 9}],
         "_otherTracks": [{"animationName": "nod"}],
         "_animationIndexList": [
           {"_dialogText": "The first line, which takes a while to type.", "_blackScreenEffect": "FadeIn"},
           {"_dialogText": "Second", "_bodyControlIndex": -1, "_faceControlIndex": 1, "_timeScale": 2,
            "_blackScreenEffect": "Static"},
           {"_hideDialogBox": true, "_bodyControlIndex": 1}]}
        """;

    private static readonly Vector2 Middle = new(270, 500);

    private readonly Play _play = MeetMabel(ownsScene: true);

    public GallerySceneTests()
    {
        _play.Server.Answer(SceneBundle, SceneWith(Script));
        _play.OpenPhoto(1);
    }

    /// <summary>
    /// Body, face and other, in the order of tracks 0 to 2, with null for a track that plays
    /// nothing.
    /// </summary>
    private static IEnumerable<string?> Playing =>
        Enumerable.Range(0, 3).Select(track => Viewer._animationGraphic.Tracks.Current(track)?.AnimationName);

    public void Dispose() => _play.Dispose();

    [Fact]
    public void A_tap_completes_a_line_and_the_next_one_plays_the_next_step_also_in_the_first_scene_shown()
    {
        _play.AllowError("missing").Choose("View Scene");
        Assert.Equal(["wave", "smile", "nod"], Playing);

        // The tap completes the line. Neither the drag nor a tap made while another finger is down
        // may count as a further tap, or the dialog would have gone on to "Second".
        _play.Tap(Middle).Drag(Middle, Middle + new Vector2(40, 0));
        _play.Runtime.Input.TouchDown(1, Middle);
        _play.Frames(2).Tap("DialogBox").Runtime.Input.TouchUp(1, Middle + Vector2.One);
        Assert.True(_play.Settle().Shows("a while to type."));

        _play.Tap(Middle).Settle();
        Assert.True(_play.Shows("Second"));
        Assert.Equal(["wave", null, "nod"], Playing);
        // The second step's "Static" leaves the black screen in the first step's "FadeIn"; the
        // third names no effect and ends at "None".
        Assert.Equal((2, "FadeIn"), (Viewer._animationGraphic.TimeScale, Dialog._blackScreenAnimator.CurrentState));

        _play.Choose("DialogBox");
        Assert.Equal(["wave", "smile", "nod"], Playing);
        Assert.Contains(_play.Logged, entry => entry.Message.Contains("missing"));
        Assert.Equal((false, "None"), (Dialog._dialogPanel.IsActive, Dialog._blackScreenAnimator.CurrentState));

        Assert.True(_play.Tap(Middle).CanTap("View Scene"));
    }

    [Theory]
    [InlineData(0.5f)]  // typing
    [InlineData(2.5f)]  // waiting to go on by itself
    public void Closing_the_viewer_stops_its_scene(float seconds)
    {
        _play.Tap("View Scene").Until(() => DialogManager.IsTyping).Tap("Auto").Seconds(seconds).Tap("Back");

        // Checked every second, as a scene that ran on could show its line and be over before the
        // end.
        for (var second = 0; second < 5; second++)
            Assert.False(_play.Seconds(1).Shows("Second") || Dialog._dialogPanel.IsActive);
        Assert.Equal("None", Dialog._blackScreenAnimator.CurrentState);
        Assert.True(_play.OpenTile(2).CanTap("Unlock Photo"));
    }

    [Fact]
    public void A_scene_that_arrives_after_the_viewer_has_closed_does_not_start()
    {
        _play.Server.Hold(SceneBundle);
        // Escape has to come while the bundle is held, so that it arrives for a closed viewer.
        _play.Choose("View Scene").Escape();
        _play.Server.Release();

        Assert.True(_play.Settle().CanTap("Tile"));
        Assert.False(Dialog._dialogPanel.IsActive);
    }
}
