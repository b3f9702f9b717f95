/*
 * Tests a clip player on its own: how key values combine with the rest pose, and when events fire.
 * Clips are built in the test, advanced in simulated time and checked by the properties they drive
 * or by a journal.
 */
namespace TorvanX.Tests;

public sealed class ClipPlayerTests : IDisposable
{
    private readonly Headless _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_clip_drives_its_properties_from_their_rest_pose_and_leaves_its_last_pose()
    {
        var alpha = 1f;
        // The rest pose is deliberately not neutral, so that adding to it can be told from
        // replacing it.
        var joint = new SceneObject("Joint").Transform;
        (joint.LocalPosition, joint.LocalEulerAngles, joint.LocalScale) = (Vector3.One, new(0, 30, 0), new(2));
        var player = _game.Add(new ClipPlayer(new Clip("Pop", 1)
            .Key(joint, Channel.MoveY, 0, 4)
            .Key(joint, Channel.TurnY, (0, 0), (0.5f, 60))
            .Key(joint, Channel.Scale, 1, 3, 0.5f)
            .Key(new AnimatedFloat(() => alpha, value => alpha = value), 0, 0.8f)));

        player.Play("Pop");
        // The first key is applied by Play itself, before a frame has passed.
        Assert.Equal(0, alpha);

        _game.Seconds(0.5f);
        // Halfway, the move of 2 adds to the rest height 1, the turn of 60 to the resting 30
        // degrees makes 90, and the scale 3 multiplies the resting 2 to 6.
        Near.Equal(new Vector3(1, 3, 1), joint.LocalPosition);
        Near.Equal(Vector3.UnitX, joint.Forward);
        Near.Equal(new Vector3(6), joint.LocalScale);
        Assert.True(player.IsPlaying);

        _game.Seconds(0.5f);
        Assert.False(player.IsPlaying);
        // The last keys stay in force: 0.5 times the resting scale 2 is 1, and the plain float
        // simply takes 0.8.
        Assert.Equal((0.8f, Vector3.One), (alpha, joint.LocalScale));
    }

    [Theory]
    [InlineData(false, 0.01f, "first middle last")]
    [InlineData(false, 0.1f, "first middle last")]
    [InlineData(true, 0.01f, "first middle last first middle last first middle")]
    [InlineData(true, 0.1f, "first middle last first middle last first middle")]
    public void Events_are_called_once_a_pass_at_any_frame_rate(bool loops, float frameSeconds, string events)
    {
        var journal = new Journal();
        // The events are added out of order but must come in the order of their times. In 0.1 s a
        // loop of 0.037 s makes 2.7 passes, so the third pass ends after "middle". At 0.1 s a
        // frame, all of them fall into a single frame.
        var clip = new Clip("Steps", 0.037f, loops)
            .At(1, journal.Noting("last")).At(0, journal.Noting("first")).At(0.5f, journal.Noting("middle"));
        _game.Add(new ClipPlayer(clip) { PlaysOnEnable = true });
        _game.FrameSeconds = frameSeconds;

        _game.Seconds(0.1f);

        journal.Expect(events);
    }
}
