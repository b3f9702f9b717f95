/*
 * Checks when routines go on, when they are cut off and what becomes of those waiting for them.
 * The routines run on a Scripted component in a headless game and are mostly made by After, which
 * waits once and then acts. Tests step the game forward and read the outcome from the frame
 * counter or from the journal.
 */
namespace TorvanX.Tests;

public sealed class StepRoutineTests : IDisposable
{
    private readonly Headless _game = new();
    private readonly Journal _journal = new();
    private readonly Scripted _host;

    public StepRoutineTests() => _host = _game.Add(new Scripted());

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// One game second takes 60 frames at scale 1 and 30 at scale 2, while frames and real seconds
    /// pass even at scale 0. A condition that already holds costs no frame. Waiting for another
    /// routine adds none either: both finish in frame 1.
    /// </summary>
    [Theory]
    [InlineData("frame", 0, 1)]
    [InlineData("end of frame", 1, 1)]
    [InlineData("second", 1, 60)]
    [InlineData("second", 2, 30)]
    [InlineData("real second", 0, 60)]
    [InlineData("true", 1, 0)]
    [InlineData("third frame", 1, 3)]
    [InlineData("nested", 1, 1)]
    [InlineData("other routine", 1, 1)]
    public void A_wait_takes_its_frames(string wait, float timeScale, int frames)
    {
        Time.Scale = timeScale;
        var routine = _host.StartRoutine(After(wait switch
        {
            "frame" => Wait.Frame,
            "end of frame" => Wait.EndOfFrame,
            "second" => Wait.Seconds(1),
            "real second" => Wait.RealSeconds(1),
            "true" => Wait.Until(() => true),
            "third frame" => Wait.Until(() => Time.Frame == 3),
            "nested" => Wait.For(After(Wait.Frame)),
            _ => _host.StartRoutine(After(Wait.Frame)),
        }));

        _game.Until(() => !routine.IsRunning);

        Assert.Equal(frames, Time.Frame);
    }

    [Theory]
    [InlineData("disable", "done")]
    [InlineData("off and on", "")]
    [InlineData("destroy", "")]
    [InlineData("stop all", "")]
    [InlineData("pause", "")]
    public void A_routine_lives_as_long_as_its_object_stays_on(string interruption, string outcome)
    {
        // The interruption comes before the first frame, while the wait is pending. Two seconds
        // would be ample for it to end, so an empty journal means that the routine was dropped or
        // its clock stood still.
        _host.StartRoutine(After(Wait.Seconds(1), _journal.Noting("done")));

        switch (interruption)
        {
            // Disabling the component alone leaves its routines running; switching the object off
            // ends them, and switching it on again does not bring them back.
            case "disable": _host.Enabled = false; break;
            case "off and on": _host.Owner.Inactive().SetActive(true); break;
            case "destroy": _host.Owner.Destroy(); break;
            case "stop all": _host.StopAllRoutines(); break;
            case "pause": Time.Scale = 0; break;
        }

        _game.Seconds(2);
        _journal.Expect(outcome);
    }

    [Fact]
    public void A_routine_that_stops_itself_finishes_its_step_and_cleans_up()
    {
        _host.StartRoutine(Quit());
        _game.Frames(3);

        _journal.Expect("rest cleanup");

        // Stopping from within cannot cut the running step short, so "rest" is still noted. At the
        // next yield the routine is abandoned and its finally block runs, which is why "too far"
        // never appears.
        Steps Quit()
        {
            try
            {
                yield return Wait.Frame;
                _host.StopAllRoutines();
                _journal.Note("rest");
                yield return Wait.Frame;
                _journal.Note("too far");
            }
            finally
            {
                _journal.Note("cleanup");
            }
        }
    }

    [Fact]
    public void All_who_wait_for_a_routine_go_on_when_it_fails_or_is_stopped()
    {
        _game.AllowError("broken");
        var failing = _host.StartRoutine(After(Wait.Frame, () => throw new InvalidOperationException("broken")));
        var stopped = _host.StartRoutine(After(Wait.Seconds(100)));
        // The failing routine is listed twice to show that several can wait for the same one. The
        // other has 100 seconds to go, so only Stop can release its waiter within the single frame
        // that follows.
        foreach (var awaited in new[] { failing, failing, stopped })
            _host.StartRoutine(After(awaited, _journal.Noting("on")));

        stopped.Stop();
        _game.Frames();

        _journal.Expect("on on on");
        Assert.True(_game.HasLogged(LogLevel.Exception, "broken"));
    }

    /// <summary>
    /// The action runs in the same step in which the wait ends; without one the routine simply
    /// finishes there.
    /// </summary>
    private static Steps After(Wait wait, Action? action = null)
    {
        yield return wait;
        action?.Invoke();
    }
}
