/*
 * Sends a runner along a bare track and checks hits, hearts, moves, pick-ups and the result posted
 * at the end. The tests lay things at chosen distances, let the run go on and read the counters of
 * TrackManager and CharacterManager. These last for the whole run, so a test with several attempts
 * takes differences or refills the hearts in between.
 */
using System.Text.Json.Nodes;
using static TorvanX.SwipeDirection;

namespace TorvanX.Tests;

public sealed class RunnerTests
{
    /// <summary>
    /// Read afresh at each use; once a move has ended, X is 0 in the middle lane and 1.5 in the
    /// right one.
    /// </summary>
    private static Vector3 Body => CharacterManager.Instance._characterHolder.LocalPosition;

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(240)]
    public void An_obstacle_is_passed_only_by_the_right_move_and_counted_only_when_jumped(int framesPerSecond)
    {
        (string Obstacle, SwipeDirection? Move, int HeartsLost, int Jumped)[] cases =
        [
            ("Hurdle", Up, 0, 1), ("Hurdle", Up, 0, 1), ("Hurdle", Down, 1, 0), ("Hurdle", null, 1, 0),
            ("Barrier", Up, 0, 1), ("Barrier", Left, 1, 0),
            ("Banner", Down, 0, 0), ("Banner", Up, 1, 0), ("Banner", null, 1, 0),
            ("Block", Right, 0, 0), ("Block", Up, 1, 0), ("Block", Down, 1, 0),
            ("Charger", Left, 0, 0), ("Charger", null, 1, 0),
        ];
        using var play = Runs.OnBareTrack();
        play.FrameSeconds = 1f / framesPerSecond;

        // Meet gives back the name and move it was given, so whole rows are compared and a failure
        // shows its case.
        Assert.Equal(cases, cases.Select(each => Meet(each.Obstacle, each.Move)).ToArray());

        (string, SwipeDirection?, int, int) Meet(string name, SwipeDirection? move)
        {
            var jumped = CharacterManager.JumpOveredObstacles;
            var obstacle = play.Place($"Street{name}", 20).Transform;
            play.Until(() => obstacle.Position.Z < 7);
            if (move is { } direction)
                play.Swipe(direction);

            // Far enough for the blinking to end and the obstacle to return to its pool.
            var lost = 3 - play.RunOn(60).HeartsShown;
            // Back to the middle lane, where the next obstacle will stand.
            if (move is Left or Right)
                play.Swipe(move == Left ? Right : Left);
            CharacterManager.RegenHealth();
            return (name, move, lost, CharacterManager.JumpOveredObstacles - jumped);
        }
    }

    [Theory]
    [InlineData("StreetHurdle", 10)]
    [InlineData("StreetHurdle", 50)]
    [InlineData("StreetHurdle", 144)]
    [InlineData("StreetBlock", 60)]
    public void A_dodge_into_two_neighbours_costs_one_heart_however_it_is_timed(string obstacle, int framesPerSecond)
    {
        using var play = Runs.OnBareTrack();
        // Running 12 and then 3 units takes about a second at speed 15, so a recovery of half a
        // second is over before the next attempt.
        CharacterManager.Instance._recoverDurationOnHit = 0.5f;
        play.FrameSeconds = 1f / framesPerSecond;

        var lost = Enumerable.Range(0, 30).Select(attempt =>
        {
            // From 0.6 to 2.34 units ahead, which is 0.04 to 0.16 s of running at speed 15.
            var ahead = 0.6f + 0.06f * attempt;
            play.Place(obstacle, ahead);
            play.Place(obstacle, ahead, lane: 1);
            CharacterManager.DodgeRight();
            var hearts = play.RunOn(12).HeartsShown;
            play.Swipe(Left).RunOn(3);
            CharacterManager.RegenHealth();
            return 3 - hearts;
        });

        // Distinct runs the attempts; a lone 1 means that no timing cost two hearts or none.
        Assert.Equal([1], lost.Distinct());
    }

    [Theory]
    [InlineData(20, false)]
    [InlineData(20, true)]
    [InlineData(60, true)]
    [InlineData(240, false)]
    [InlineData(240, true)]
    public void Nothing_in_the_runners_lane_is_missed_and_nothing_beside_it_taken(int framesPerSecond, bool isBoosted)
    {
        using var play = Runs.OnBareTrack();
        play.FrameSeconds = 1f / framesPerSecond;
        if (isBoosted)
            play.Place("Speed Boost", 5);
        // The last coin lies at 10 + 1.37 * 39 = 63.4, within the 70 units run below. A boosted
        // frame at 20 per second covers 30 / 20 = 1.5 units, more than the gap between two coins.
        for (var i = 0; i < 40; i++)
        {
            play.Place("Coin", 10 + 1.37f * i);
            play.Place("Gem", 10 + 1.37f * i, lane: 1);
        }

        play.RunOn(70);

        Assert.Equal(isBoosted ? 30 : 15, TrackManager.CurrentMoveSpeed);
        Assert.Equal((40, 0), (TrackManager.CoinPickedUp, TrackManager.GemPickedUp));
    }

    [Fact]
    public void A_key_moves_the_runner_within_two_frames_and_two_quick_ones_both_count()
    {
        using var play = Runs.OnBareTrack();

        play.Runtime.Input.Swipe(Left.Stroke());
        play.Frames(2);
        Assert.True(Body.X < 0);

        // Both strokes come before the next frame. From the left lane two moves end at 1.5; if one
        // were lost, the runner would stop at 0.
        play.Runtime.Input.Swipe(Right.Stroke());
        play.Runtime.Input.Swipe(Right.Stroke());
        play.Seconds(0.5f);
        Assert.Equal(1.5f, Body.X);

        // One touch is one move, however far it goes, and there is no fourth lane.
        play.Swipe(Right).Seconds(0.3f).Drag(new Vector2(500, 400), new Vector2(40, 400), frames: 30);
        // The four sounds are the left stroke, the two right ones and the drag; the swipe at the
        // right edge makes none.
        Assert.Equal((0, 4), (Body.X, play.Played.Count(sound => sound == "Slide01")));
    }

    [Fact]
    public void A_hit_holds_the_track_but_not_the_timer_and_then_protects_for_three_seconds()
    {
        using var play = Runs.OnBareTrack();
        foreach (var ahead in new[] { 10, 50, 60 })
            play.Place("StreetBarrier", ahead);

        play.Until(() => !TrackManager.IsTrackMoving);
        var (distance, time) = (TrackManager.MovedDistance, TrackManager.Timer);
        play.Swipe(Left).Until(() => TrackManager.IsTrackMoving);

        Assert.Equal(distance, TrackManager.MovedDistance, tolerance: 0.3f);
        Assert.True(TrackManager.Timer > time + 0.2f);
        // The barrier at 50 comes 40 / 15 = 2.7 s after the first, still under protection; the one
        // at 60 comes after 3.3 s and costs a heart. X is 0 because the swipe during the hold
        // moved nothing.
        Assert.Equal((2, 0), (play.RunOn(46).HeartsShown, Body.X));
        Assert.Equal(1, play.RunOn(10).HeartsShown);
    }

    [Fact]
    public void The_result_carries_the_runs_statistics_with_a_slide_that_crosses_the_goal()
    {
        using var play = Runs.OnBareTrack(distance: 80);
        foreach (var (name, ahead) in new[]
            { ("Coin", 3), ("Coin Multiplier", 5), ("Coin", 7), ("Banana", 9), ("Flower", 11), ("StreetBarrier", 25) })
            play.Place(name, ahead);

        play.RunOn(19).Swipe(Up).RunOn(20).Swipe(Down).Until(() => TrackManager.MovedDistance > 74.9f);
        play.Swipe(Down).RunToEnd().AwaitResult();

        var sent = JsonNode.Parse(Assert.Single(play.Server.RequestsTo("LevelResult")).Body)!;
        // PickupAmount is 3 coins, the one after the multiplier counting double, plus a banana and
        // a flower.
        Assert.Equal(
            """{"RunDistance":80,"SlideDistance":14,"JumpObstacle":1,"PickupAmount":5}""",
            sent["status"]!.ToJsonString());
        Assert.Equal(
            ["coin 3", "gem 0", "banana 1", "cherry 0", "flower 1"],
            sent["items"]!.AsArray().Select(item => $"{item!["key"]} {item["value"]}"));
    }
}
