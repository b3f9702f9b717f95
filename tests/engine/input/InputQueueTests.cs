/*
 * Puts touches, keys, swipes and wheel turns into the game's InputQueue and checks what scripts
 * see of them frame by frame. The constructor adds a script that records the touches of each frame
 * in _frames, and Seen joins these records into one sequence. Events are queued first and frames
 * run afterwards, since the queue decides how the events are spread over the frames.
 */
namespace TorvanX.Tests;

public sealed class InputQueueTests : IDisposable
{
    private readonly Headless _game = new();
    private readonly List<Touch[]> _frames = [];

    /// <summary>
    /// ToArray takes a copy, so a record stays as it was when later frames change the touches.
    /// </summary>
    public InputQueueTests() => _game.Add(Scripted.On("frame", () => _frames.Add(Input.Touches.ToArray())));

    private InputQueue Queue => _game.Runtime.Input;
    private IEnumerable<Touch> Seen => _frames.SelectMany(touches => touches);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Presses_that_arrive_between_two_frames_are_all_seen()
    {
        var (clicks, escapes) = (0, 0);
        _game.Add(Scripted.On("frame", () => clicks += Input.PointerWentDown ? 1 : 0));
        _game.Add(Scripted.On("frame", () => escapes += Input.WasPressed(Key.Escape) ? 1 : 0));
        // No frame runs during the loop. A script can count one press per frame at most, so the 20
        // have to be spread over at least 20 frames.
        for (var i = 0; i < 20; i++)
        {
            Queue.TouchDown(0, Vector2.One);
            Queue.TouchUp(0, Vector2.One);
            Queue.Press(Key.Escape);
        }

        _game.Seconds(1);

        Assert.Equal((20, 20, 20), (clicks, Seen.Count(touch => touch.Phase == TouchPhase.Ended), escapes));
    }

    [Fact]
    public void A_flick_within_one_frame_lands_moves_and_lifts()
    {
        // A move with no finger down must leave no trace: 99 does not appear in the result.
        Queue.TouchMove(0, new Vector2(99));
        Queue.TouchDown(0, new Vector2(10, 10));
        Queue.TouchMove(0, new Vector2(20, 10));
        Queue.TouchMove(0, new Vector2(50, 10));
        Queue.TouchUp(0, new Vector2(50, 10));

        _game.Frames(5);

        // The two moves merge into one from 10 to 50, hence the delta of 40. Landing and lifting
        // keep frames of their own, or a script could miss them.
        Assert.Equal(
            [(TouchPhase.Began, 10f, 0f), (TouchPhase.Moved, 50f, 40f), (TouchPhase.Ended, 50f, 0f)],
            Seen.Select(touch => (touch.Phase, touch.Position.X, touch.Delta.X)));
    }

    [Fact]
    public void A_key_swipe_is_a_touch_and_no_press_of_the_pointer()
    {
        _game.Add(Scripted.On("frame", () => Assert.False(Input.PointerWentDown || Input.IsPointerHeld)));

        Queue.Swipe(Vector2.UnitY);
        _game.Frames(5);

        Assert.Equal([TouchPhase.Began, TouchPhase.Moved, TouchPhase.Ended], Seen.Select(touch => touch.Phase));
        Assert.True(Seen.Last().Position.Y > Seen.First().Position.Y);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-2)]
    public void The_wheel_pinches_two_fingers(float notches)
    {
        _game.Wheel(Vector2.One, notches);

        // The change of the fingers' distance in one frame: the distance now less the distance at
        // position minus delta, where they were before. Summed over the frames this gives 90 for
        // each notch, so -2 notches give -180, a pinch inwards.
        var spreads = _frames.Where(touches => touches.Length == 2).Select(touches =>
            Vector2.Distance(touches[0].Position, touches[1].Position)
            - Vector2.Distance(touches[0].Position - touches[0].Delta, touches[1].Position - touches[1].Delta));
        Assert.Equal(90 * notches, spreads.Sum(), 0.1f);
    }
}
