/*
 * Checks what surrounds the runner on the stage: the countdown and finish line, the fading and
 * reuse of passed items, and how far the bent ground can be seen.
 */
using TorvanX.Scenes;

namespace TorvanX.Tests;

public sealed class StagingTests
{
    [Fact]
    public void The_countdown_shows_after_the_dialog_and_the_finish_line_cheers_once_at_the_goal()
    {
        using var play = Play.ToMenu(installation =>
            installation.EditContent("locations/Street.json", levels => levels[0]!["distance"] = 40));
        play.LoadLevel(LocationId.Street);
        Assert.DoesNotContain("3", play.VisibleTexts);

        play.Tap("Skip").Frames(2);
        Assert.Contains("3", play.VisibleTexts);

        play.RunToEnd().Seconds(1);
        Assert.InRange(Stage.Find<FinishLine>()!.Transform.Position.Z, 0, 5);
        Assert.Single(play.Played, "Finish");
    }

    [Fact]
    public void What_has_faded_behind_the_runner_is_solid_again_when_it_is_reused()
    {
        using var play = Runs.OnBareTrack();
        var coin = play.Place("Coin", ahead: 5, lane: 1);
        var model = coin.Require<MeshRenderer>();

        // In the next lane the coin is not picked up, only passed; it is hidden before it goes
        // back to its pool.
        play.RunOn(8);
        Assert.False(model.Enabled);

        play.Until(() => !coin.IsActive);
        // Without the same object coming back, the check below would prove nothing about reuse.
        Assert.Same(coin, play.Place("Coin", ahead: 20));
        play.Frames();
        Assert.Equal((true, 1), (model.Enabled, model.Tint.A));
    }

    [Fact]
    public void The_bend_leaves_the_ground_in_sight_two_seconds_ahead_of_a_charger()
    {
        using var play = Runs.OnBareTrack();
        var charger = play.Place("StreetCharger", ahead: 60).Require<ChargerBehaviour>();
        var view = new WorldView(Stage.Find<Camera>()!);

        // Solves Eye.Y = Bend * d * d for the distance d from the eye.
        var crest = view.Eye.Z + MathF.Sqrt(view.Eye.Y / view.Bend);
        // The charger comes towards the runner, so the two speeds add up.
        Assert.True(crest >= 2 * (TrackManager.CurrentMoveSpeed + charger._moveSpeed), $"The crest is at {crest}");
    }
}
