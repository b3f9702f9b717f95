/*
 * Checks how the track is laid and scrolled: its countdown, its joints and contents, its use of
 * memory and the patroller that walks across it. The tests read the pieces on stage in the order
 * FindAll gives them, which they take as the order along the track, and follow them while frames
 * pass. Where the runner has to survive a long way without dodging, invincibility is switched on
 * before the run goes on.
 */
namespace TorvanX.Tests;

public sealed class TrackTests
{
    private static List<TrackBehaviour> Pieces => Stage.FindAll<TrackBehaviour>();

    [Fact]
    public void The_countdown_ticks_while_the_track_already_scrolls_and_takes_no_moves()
    {
        using var play = Play.ToMenu().LoadLevel(LocationId.Street);
        var exit = Pieces[^1]._exitPath;
        var z = exit.Position.Z;

        play.Tap("Skip").Until(() => TrackManager.Countdown == 0);
        play.Swipe(SwipeDirection.Up);
        Assert.Equal((0, 0), (TrackManager.MovedDistance, TrackManager.Timer));
        // The track has moved about 30 units although MovedDistance is still 0, as distance counts
        // only from the start of the run.
        Assert.Equal(z - 30.5f, exit.Position.Z, tolerance: 0.6f);

        play.AwaitGo();
        // Jump is let through the filter so that a swipe accepted during the countdown would show
        // up before Go.
        Assert.Equal(
            ["Countdown", "Countdown", "Countdown", "Countdown", "Go"],
            play.Played.Where(sound => sound is "Countdown" or "Go" or "Jump").Take(5));
    }

    [Fact]
    public void The_track_has_no_gaps_and_between_its_bare_ends_carries_one_group_and_one_row_on_each_piece()
    {
        const int Goal = 3000;
        using var play = Play.ToMenu(installation =>
            installation.EditContent("locations/Street.json", levels => levels[0]!["distance"] = Goal));
        // The unknown name has by far the largest weight and must still not break the chain; a
        // weight of 0 must keep the banner out.
        play.LoadLevel(LocationId.Street, () => GameManager.TrackSet.Initialize(
            [new("StreetTrackA", 1), new("Nonsense", 50), new("StreetTrackC", 1)],
            [new("StreetHurdle", 3), new("StreetBanner", 0), new("StreetBlock", 1)],
            [new("Coin", 1)]));
        CharacterManager.ActivateInvincible();
        play.FrameSeconds = 0.1f;

        var (laid, groups, last) = (0f, new List<(string Name, int Copies)>(), Pieces[0]);
        play.Tap("Skip").Until(() =>
        {
            var chain = Pieces;
            Assert.All(chain.Zip(chain.Skip(1)), pair =>
                Assert.Equal(pair.First.ExitPathPosition.Z, pair.Second.EntryPathPosition.Z, tolerance: 0.01f));
            // In each frame the chain must reach from behind the runner to more than 100 units
            // ahead.
            Assert.True(chain[0].EntryPathPosition.Z < -8 && chain[^1].ExitPathPosition.Z > 100);
            // Inspects just the pieces added since the last look. The first piece only marks the
            // beginning and is not counted in laid.
            foreach (var piece in chain.Skip(chain.IndexOf(last) + 1))
                Inspect(last = piece);
            return TrackManager.IsGoalReached;
        }, seconds: 300);

        // Blocks can be neither jumped nor slid under, so at most two stand in a row; hurdles may
        // fill all three lanes.
        Assert.Equal(
            [("StreetBlock", 1), ("StreetBlock", 2), ("StreetHurdle", 1), ("StreetHurdle", 2), ("StreetHurdle", 3)],
            groups.Distinct().Order());
        // Weights of 3 and 1 give hurdles a share of 0.75, with 0.13 either way for chance.
        Assert.InRange(groups.Average(group => group.Name == "StreetHurdle" ? 1.0 : 0), 0.62, 0.88);

        void Inspect(TrackBehaviour piece)
        {
            laid += MathF.Round(piece.Distance);
            var (obstacles, coins) = (Tagged(piece, RunTags.OBSTACLE), Tagged(piece, RunTags.ITEM));
            // After adding, laid is the far end of this piece: one that ends by 90, or at or
            // beyond the goal, must be bare.
            if (laid <= 90 || laid >= Goal)
            {
                Assert.Empty(obstacles.Concat(coins));
                return;
            }

            // One distinct Z means one row; the obstacle that Single returns names the group.
            groups.Add((Assert.Single(obstacles.DistinctBy(each => each.Position.Z)).Owner.Name, obstacles.Count));
            Assert.Distinct(obstacles.Select(each => each.Position.X));
            Assert.Single(coins.DistinctBy(coin => coin.Position.X));
            Assert.InRange(coins.Count, piece.Distance - 7, piece.Distance + 1);
            Assert.All(coins, coin =>
                Assert.All(obstacles, each => Assert.True(Vector3.Distance(coin.Position, each.Position) > 2)));
        }
    }

    [Fact]
    public void Once_the_pools_are_warm_a_run_creates_no_objects_and_next_to_no_garbage()
    {
        const int Frames = 1800;
        using var play = Runs.OnBareTrack(distance: 20_000);
        GameManager.TrackSet.Initialize(
            [new("StreetTrackA", 1)], [new("StreetPatroller", 1)], [new("Coin", 1)]);
        CharacterManager.ActivateInvincible();
        // Fills the pools. The measured 1800 frames add 30 s, or 450 units at speed 15, so the
        // goal at 20,000 stays far off.
        play.RunOn(2000);
        var known = Everything();

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Calls the runtime directly, so that little besides the game's own frame is counted
        // between the two readings.
        for (var i = 0; i < Frames; i++)
            play.Runtime.Frame(1 / 60f);
        var bytesPerFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / Frames;

        Assert.Empty(Everything().Except(known));

        // What remains is the text of the changing labels and the sounds of the pick-ups.
        Assert.InRange(bytesPerFrame, 0, 100);

        static HashSet<SceneObject> Everything() => [.. Stage.Roots.SelectMany(root => root.SelfAndDescendants())];
    }

    [Fact]
    public void A_patroller_crosses_all_lanes_facing_its_way_even_in_long_frames()
    {
        using var play = Runs.OnBareTrack();
        play.FrameSeconds = 0.07f;
        var patroller = play.Place("StreetPatroller", 90).Require<PatrollerBehaviour>();

        // In 70 * 0.07 = 4.9 s the track scrolls about 74 units, so the patroller at 90 stays
        // ahead. ToList matters: the steps are read several times, and each new enumeration would
        // run the game on.
        var steps = Enumerable.Range(0, 70).Select(_ =>
        {
            play.Frames();
            return (patroller.Transform.Position.X, Facing: patroller._patroller.Rotation);
        }).ToList();

        Assert.InRange(steps.Min(step => step.X), -1.5f, -1.3f);
        Assert.InRange(steps.Max(step => step.X), 1.3f, 1.5f);
        // Near the edges the patroller turns, so only the middle counts. The product of the signs
        // of movement and facing keeps one value if the facing flips whenever the direction does.
        var facings =
            from pair in steps.Zip(steps.Skip(1))
            where MathF.Abs(pair.Second.X) < 0.7f
            let ahead = Vector3.Transform(Vector3.UnitZ, pair.Second.Facing)
            select MathF.Sign(pair.Second.X - pair.First.X) * MathF.Sign(ahead.X + ahead.Z);
        Assert.Single(facings.Distinct());
    }

    private static List<Transform> Tagged(TrackBehaviour piece, string tag) =>
        [.. piece.Transform.Children.ToArray().Where(child => child.Owner.Tag == tag)];
}
