/*
 * Checks the routine helpers by frame number, and the random and timer helpers by their results at
 * the edges of their input.
 */
namespace TorvanX.Tests;

public sealed class FrameworkHelperTests : IDisposable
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
        // Two seconds outlast the longest wait. At 60 frames a second, 0.5 s ends on frame 30 and
        // the nested one-second wait, whose own action may be null, on frame 60.
        _game.Seconds(2);

        Assert.Equal([0, 5, 30, 60], frames);
    }

    [Theory]
    [InlineData(0, 3, null)]
    [InlineData(2, 0, 0)]
    [InlineData(5, 3, 3)]
    [InlineData(9, 10, 9)]
    public void Random_indexes_are_distinct_and_in_range(int wanted, int arrayLength, int? count)
    {
        var indexes = RandomHelper.GetRandomArrayIndexes(wanted, arrayLength);

        Assert.Equal(count, indexes?.Length);
        // Intersect drops duplicates and values out of range, so equality proves that there were
        // none; for zero wanted both sides are null.
        Assert.Equal(indexes, indexes?.Intersect(Enumerable.Range(0, arrayLength)));
    }

    [Fact]
    public void A_pick_follows_its_weights_and_falls_back_on_the_last_index()
    {
        var picks = Enumerable.Range(0, 4000).Select(_ => RandomHelper.ChooseProbability([1, 0, 3])).ToList();

        Assert.InRange(picks.Count(pick => pick == 0), 900, 1100);
        Assert.DoesNotContain(1, picks);
        Assert.Equal((2, -1), (RandomHelper.ChooseProbability([0, 0, 0]), RandomHelper.ChooseProbability([])));
    }

    /// <summary>
    /// 59.9 s loses its fraction, but 59.9996 s first rounds to 60.000 and so carries into the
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
