/*
 * Claims missions from the menu and over a paused run, and checks that a reward is paid once
 * however the answers arrive. A claim is followed by a fetch of the player, and the loading cover
 * lies over the screen until that is done. The tests hold, refuse, lose or reorder these answers
 * through the scripted server, then compare the rows and the coin counter with the account that
 * the backend holds. Most of them start from WithFirstMissionComplete, which leaves the first row
 * ready to claim.
 */
using static TorvanX.Tests.PanelSteps;

namespace TorvanX.Tests;

public sealed class MissionTests
{
    private static List<MissionUI> Rows => Stage.FindAll<MissionUI>();

    [Fact]
    public void Only_a_completed_mission_is_claimed_and_only_once()
    {
        using var play = WithFirstMissionComplete().Choose("Missions");
        var coins = play.Account.Amount("coin");
        var mission = GameManager.UserData!.CurrentMission[0];
        var reward = mission.ClearedRewards.Single(each => each.Key == "coin").Value;
        // Black marks the progress of the finished first mission, red that of the second, which is
        // not finished yet.
        Assert.Equal((Color.Black, Color.Red), (Rows[0]._progressionText.Color, Rows[1]._progressionText.Color));
        Assert.Contains($"{mission.Value} / {mission.Value}", TextsOn(Rows[0]));
        Assert.Single(Rows, row => row._background.Color == row._specialMissionColor);

        // The second row has a button too, but tapping it before the mission is complete must send
        // no claim.
        play.Tap(ButtonOn(Rows[1])).Settle();
        Assert.Empty(play.Server.RequestsTo("ClaimMission"));
        play.Tap(ButtonOn(Rows[0])).Settle();

        // Skips the row's first two texts; of the rest, "Claimed" must be the only one still
        // active.
        Assert.Equal(["Claimed"], TextsOn(Rows[0])[2..]);
        Assert.Equal(0.75f, Rows[0]._canvasGroup.Alpha);
        Assert.False(play.CanTap("Claim"));
        Assert.Equal(coins + reward, play.Account.Amount("coin"));
        Assert.Equal($"{coins + reward}", Stage.Find<CurrencyPanelController>()!.coinCounter.Text);
    }

    [Fact]
    public void A_failed_claim_can_be_tried_again()
    {
        using var play = WithFirstMissionComplete().Choose("Missions");
        play.AllowError("Come back later.");
        play.Server.Refuse("ClaimMission");

        play.Choose("Claim");
        AssertRefusalShown();
        // Must come before the second try, as the refusal would otherwise answer that as well.
        play.Server.Restore("ClaimMission");

        Assert.True(play.Choose("OK", "Claim").Shows("Claimed"));
    }

    [Fact]
    public void A_second_tap_while_the_claim_is_reloaded_sends_nothing()
    {
        using var play = WithFirstMissionComplete().Choose("Missions");
        // Lets the claim itself be answered but not the fetch after it, which is the gap in which
        // the second tap falls.
        play.Server.Hold("GetPlayerData");

        // Aims at the place on the screen where the button lies, not at the button itself, so that
        // the cover above it can take the tap.
        play.Choose("Claim").Tap(((UiRect)ButtonOn(Rows[0]).Transform).ScreenCentre).Settle();
        Assert.True(GameManager.Instance._loadingPanel.IsActive);
        play.Server.Release();

        Assert.True(play.Settle().Shows("Claimed"));
        Assert.Single(play.Server.RequestsTo("ClaimMission"));
        Assert.False(ErrorManager.IsShowing);
    }

    /// <summary>
    /// Each row orders the answers to the old fetch ("stale"), the claim ("change") and the fetch
    /// after it ("own"). In "change tap own stale" the oldest data come last and must not bring the
    /// unclaimed mission back.
    /// </summary>
    [Theory]
    [InlineData("stale change tap own")]
    [InlineData("stale tap change own")]
    [InlineData("change stale tap own")]
    [InlineData("change tap own stale")]
    public void A_claim_amid_fetches_is_sent_once_and_ends_as_the_backend_holds_it(string order)
    {
        using var play = WithFirstMissionComplete().Choose("Missions");

        // Until the player fetched after the claim is on show, the cover takes the tap.
        play.AnswerAroundAChange("ClaimMission", () => play.Choose("Claim"), order, play.TapOnCover);

        Assert.Single(play.Server.RequestsTo("ClaimMission"));
        Assert.False(ErrorManager.IsShowing);
        Assert.True(play.Shows("Claimed"));
        Assert.False(play.CanTap("Claim"));
        Assert.Equal($"{play.Account.Amount("coin")}", Stage.Find<CurrencyPanelController>()!.coinCounter.Text);
        Assert.True(GameManager.UserData!.CurrentMission[0].Claimed);
    }

    [Fact]
    public void A_claim_tapped_while_another_change_is_answered_waits_for_it_under_the_cover()
    {
        using var play = Play.ToMenu(setup =>
        {
            setup.StartWith("coin", 1000);
            // Completes the first mission, as WithFirstMissionComplete does, while the coins above
            // pay for the upgrade whose answer is held.
            setup.Account.Clear(LocationId.Street);
        });
        play.Server.HoldAnswers("UpgradePowerUp");
        play.Choose("Shop").Tap(Stage.FindAll<ShopUpgradesListItem>()[0]._upgradeButton).Settle();
        play.Choose("Yes", "Close", "Missions");
        var fetches = play.Server.RequestsTo("GetPlayerData").Count;

        play.Choose("Claim");
        Assert.True(GameManager.Instance._loadingPanel.IsActive);
        // The claim is kept back as long as the upgrade is unanswered: the cover is up, yet
        // neither a claim nor a fetch has gone out.
        Assert.Equal(fetches, play.Server.RequestsTo("GetPlayerData").Count);
        Assert.Empty(play.Server.RequestsTo("ClaimMission"));
        play.Server.Release();

        Assert.True(play.Settle().Shows("Claimed"));
        Assert.Single(play.Server.RequestsTo("ClaimMission"));
        Assert.False(GameManager.Instance._loadingPanel.IsActive);
        // Two changes were answered, the upgrade and the claim, and each is followed by one fetch.
        Assert.Equal(fetches + 2, play.Server.RequestsTo("GetPlayerData").Count);
    }

    [Fact]
    public void A_claim_whose_answer_is_lost_shows_what_the_backend_paid()
    {
        using var play = WithFirstMissionComplete().Choose("Missions");
        var coins = play.Account.Amount("coin");
        play.AllowError("Error Code");
        // The backend carries out the claim, but the game gets a status 500 in place of the
        // answer, so only a new fetch can tell it of the reward.
        play.Server.LoseAnswer("ClaimMission", ServerFault.Status500);

        play.Choose("Claim", "OK");

        Assert.True(play.Shows("Claimed"));
        Assert.False(play.CanTap("Claim"));
        Assert.Equal($"{play.Account.Amount("coin")}", Stage.Find<CurrencyPanelController>()!.coinCounter.Text);
        // Proves that the reward was paid; without this, the comparison above would also hold for
        // an unchanged amount.
        Assert.NotEqual(coins, play.Account.Amount("coin"));
    }

    [Fact]
    public void A_claim_in_a_lapsed_session_restarts_the_game()
    {
        using var play = WithFirstMissionComplete().Choose("Missions");
        play.AllowError("Log in anew.");
        play.Server.Fail("ClaimMission", ServerFault.InvalidSession);

        play.Choose("Claim", "OK").EnterMenu();

        // The failed claim paid nothing, so the mission must be offered again after the restart.
        Assert.True(play.Choose("Missions").CanTap("Claim"));
    }

    [Fact]
    public void A_claim_that_a_restart_cut_off_can_be_made_after_it()
    {
        using var play = WithFirstMissionComplete().Choose("Missions");
        play.Server.Fail("ClaimMission", ServerFault.NoAnswer);

        // The key restarts the game while the claim still waits for an answer that does not come.
        play.Choose("Claim").Press(Key.R);
        play.Server.Restore("ClaimMission");

        Assert.True(play.EnterMenu().Choose("Missions", "Claim").Shows("Claimed"));
    }

    [Fact]
    public void A_mission_is_claimed_over_a_paused_run()
    {
        // Here a cleared event level, not a cleared location, supplies the mission to claim.
        using var play = Runs.OnBareTrack(arrange: setup => setup.Account.ClearEventLevel(1));

        play.Choose("Pause", "Missions", "Claim");

        Assert.True(play.Shows("Claimed"));
        Assert.True(play.Choose("Close").CanTap("Resume"));
        // Closing the panel returns to the pause menu, so time must still stand.
        Assert.Equal(0, Time.Scale);
    }

    [Fact]
    public void The_refresh_counts_down_to_midnight()
    {
        using var play = Play.ToMenu();
        // Leaves 31.5 seconds to midnight. After the 1.2 seconds below about 30.3 remain, shown as
        // 30, with some room for the frames that the tap takes.
        play.Clock.SetUtcNow(new DateTimeOffset(2030, 6, 12, 23, 59, 28, 500, TimeSpan.Zero));

        play.Tap("Missions").Seconds(1.2f);

        Assert.True(play.Shows("Refreshes in 00:00:30"));
    }

    private static Play WithFirstMissionComplete() => Play.ToMenu(setup => setup.Account.Clear(LocationId.Street));
}
