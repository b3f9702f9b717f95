/*
 * Tests work that runs off the game's thread: its order, its isolation and who ends up with its
 * result. Holding the work lets a test queue pieces or give one up before anything starts; after
 * the release, a frame is enough for them to finish. Because the pieces run on another thread,
 * what they record goes through concurrent collections, interlocked counters and events.
 */
using System.Collections.Concurrent;

namespace TorvanX.Tests;

public sealed class BackgroundWorkTests : IDisposable
{
    private readonly Headless _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Work_runs_beside_the_frames_one_piece_at_a_time_the_players_before_the_prefetches()
    {
        var done = new ConcurrentQueue<string>();
        var running = 0;
        var mostAtOnce = 0;
        _game.HoldBackgroundWork();
        // ToList starts the pieces here, while the work is held; the query alone would run nothing
        // until it was read.
        var pieces = new[] { ("icon", true), ("photo", false), ("news", true), ("scene", false) }
            .Select(each => Background.Run(() => Record(each.Item1), static _ => { }, isPrefetch: each.Item2))
            .ToList();

        _game.Frames(3);
        Assert.Empty(done);
        Assert.All(pieces, piece => Assert.False(piece.IsDone));

        _game.ReleaseBackgroundWork().Frames();
        // The two prefetches were queued first and third but come last, and within both groups the
        // order of queueing is kept.
        Assert.Equal(["photo", "scene", "icon", "news"], done);
        Assert.Equal(1, mostAtOnce);
        // A piece returns the id of the thread it ran on, which must not be the test's.
        Assert.All(pieces, piece => Assert.NotEqual(Environment.CurrentManagedThreadId, piece.Take()));

        int Record(string name)
        {
            var now = Interlocked.Increment(ref running);
            InterlockedMax(ref mostAtOnce, now);
            // Gives another piece the chance to overlap, which would raise the peak above 1.
            Thread.Yield();
            done.Enqueue(name);
            Interlocked.Decrement(ref running);
            return Environment.CurrentManagedThreadId;
        }
    }

    /// <summary>
    /// The result has one owner: once taken it belongs to the caller and is not discarded, while a
    /// piece given up during or after its run passes its result to the discard action.
    /// </summary>
    [Theory]
    [InlineData("before it begins", false, false)]
    [InlineData("while it runs", true, true)]
    [InlineData("once it is done", true, true)]
    [InlineData("after it is taken", true, false)]
    public void Work_given_up_does_not_run_or_has_its_result_discarded(string when, bool runs, bool discarded)
    {
        using var started = new ManualResetEventSlim();
        // Only in the "while it runs" case does the work block, until go is set after the piece is
        // given up. Elsewhere it is open from the start, so the frame below can finish the work.
        using var go = new ManualResetEventSlim(when != "while it runs");
        var ran = false;
        var discards = new ConcurrentQueue<string>();
        if (when == "before it begins")
            _game.HoldBackgroundWork();
        var piece = Background.Run(
            () =>
            {
                ran = true;
                started.Set();
                go.Wait();
                return "texture";
            },
            discards.Enqueue);

        if (when == "while it runs")
            started.Wait();
        else if (when != "before it begins")
            _game.Frames();
        if (when == "after it is taken")
            Assert.Equal("texture", piece.Take());

        piece.Dispose();
        go.Set();
        _game.ReleaseBackgroundWork().Frames();

        Assert.Equal(runs, ran);
        Assert.Equal(discarded ? ["texture"] : [], discards);
        Assert.False(piece.IsDone);
    }

    /// <summary>
    /// Raises most to value without a lock. The exchange succeeds only if most is still what was
    /// seen; otherwise it is read again. If most was 1, value is 2 and another thread stores 3
    /// first, the loop ends and the 3 stays.
    /// </summary>
    private static void InterlockedMax(ref int most, int value)
    {
        for (var seen = most; value > seen; seen = most)
        {
            if (Interlocked.CompareExchange(ref most, value, seen) == seen)
                return;
        }
    }
}
