/*
 * Runs the wait helpers on a ViewController and compares the frame numbers at which their actions
 * fire.
 */
namespace TorvanX.Tests;

public sealed class CoroutineExtensionsTests : IDisposable
{
    private readonly Headless _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Step_helpers_run_their_action_when_the_wait_is_over()
    {
        var host = _game.Add(new ViewController());
        var frames = new List<long>();
        void Note() => frames.Add(Time.Frame);

        host.StartRoutine(host.WaitForWhere(() => true, Note));
        host.StartRoutine(host.WaitForWhere(() => Time.Frame >= 5, Note));
        host.StartRoutine(host.WaitFor(0.5f, Note));
        host.StartRoutine(host.WaitFor(host.WaitFor(1, null), Note));
        _game.Seconds(2);

        // At 60 frames a second, 0.5 s ends in frame 30 and the nested wait of 1 s in frame 60.
        Assert.Equal([0, 5, 30, 60], frames);
    }
}
