/*
 * Follows runs from the map to the result and back, with a simulated backend that can hold, fail
 * or refuse each step. A start is paid for with one request, the result is sent with a second, and
 * the player is then fetched again before the rewards and end buttons appear. The tests disturb
 * this chain by pausing, leaving, double taps and faults. They then check what the player sees and
 * how many requests went out, since a repeated request could cost or pay twice. Counts are taken
 * before the step under test, because earlier steps use the same requests.
 */
namespace TorvanX.Tests;

public sealed class RunJourneyTests
{
    private const string Start = "PlayLevel";
    private const string Upload = "LevelResult";
    private const string Reload = "GetPlayerData";

    private static GameUIManager Display => GameUIManager.Instance;

    [Fact]
    public void A_player_clears_the_first_level_takes_the_rewards_goes_on_and_finds_the_progress_after_a_relaunch()
    {
        using var play = Play.ToMenu();
        // Read before the start, which already costs stamina.
        var (coins, stamina) = (play.Account.Amount("coin"), GameManager.UserData!.Stamina);
        play.Tap("Street").Until(() => play.CanTap("Start")).Tap("Start");
        play.AwaitLevel();
        // The first set must be contained in the second, so other texts may be on show as well.
        Assert.Superset(
            new HashSet<string> { "Street 1", "450 m", "0 s", "Mabel" }, play.VisibleTexts.ToHashSet());

        play.AwaitGo().RunToEnd(new TestPlayer(play.Runtime.Input));
        var (gathered, gems, bananas) =
            (TrackManager.CoinPickedUp, TrackManager.GemPickedUp, TrackManager.BananaPickedUp);
        Assert.Equal((true, 3), (TrackManager.IsGoalReached, play.HeartsShown));
        Assert.InRange(gathered, 150, 900);
        play.Until(() => play.Shows("I nearly had him!"));

        // Only what was picked up gets a step among the rewards, so the expected list depends on
        // the run.
        string[] pickedUp = [.. new[] { gems, bananas }.Where(amount => amount > 0).Select(amount => $"{amount}")];
        Assert.Equal(["photo", .. pickedUp, "2", "3"], play.TakeRewards());
        Assert.Superset(
            new HashSet<string> { "Escaped", "Street", "Level 1", "450 m", $"+{gathered}" },
            play.VisibleTexts.ToHashSet());
        Assert.Equal(["Home", "Store", "Next Level"], EndButtons(play));

        play.Tap("Next Level").Tap("Next Level");
        Assert.True(play.AwaitLevel().Shows("Street 2"));
        // One start for the first level and one for the next: the double tap has paid once.
        Assert.Equal(2, play.Server.RequestsTo(Start).Count);

        using var relaunched = play.Relaunch().EnterMenu();
        var player = GameManager.UserData!;
        // The second level is open but not cleared, and the two starts have cost two stamina each.
        Assert.Equal(
            (2, coins + gathered, stamina - 4),
            (player.GetLocationLevel(LocationId.Street), player.Coin, player.Stamina));
    }

    [Fact]
    public void A_player_who_never_moves_is_busted_and_retries_the_same_level_afresh()
    {
        using var play = Play.ToMenu();
        // Nothing but barriers on the track, so standing still is sure to fail and there is
        // nothing to collect.
        play.LoadLevel(LocationId.Street, () =>
            GameManager.TrackSet.Initialize([new("StreetTrackA", 1)], [new("StreetBarrier", 1)], []));

        Assert.Empty(play.AwaitGo().RunToEnd().TakeRewards());
        Assert.True(play.Shows("Busted"));
        Assert.Equal(["Home", "Store", "Retry"], EndButtons(play));

        play.Tap("Retry");
        play.AwaitLevel().AwaitGo();
        // The hearts are full again and the level has not moved on.
        Assert.Equal((true, 3), (play.Shows("Street 1"), play.HeartsShown));
        Assert.True(play.RunToEnd(new TestPlayer(play.Runtime.Input)).AwaitResult().Shows("Escaped"));
    }

    [Theory]
    [InlineData(2, "Home Store")]        // the third level earns an unlock, which waits on the map
    [InlineData(4, "Home Store Retry")]  // the last level
    public void There_is_no_next_level_when_an_unlock_waits_or_the_location_is_finished(int cleared, string buttons)
    {
        using var play = Play.ToMenu(installation =>
        {
            // The index counts from zero, so this shortens the level after those already cleared:
            // with 2 cleared, the third.
            installation.EditContent("locations/Street.json", levels => levels[cleared]!["distance"] = 30);
            installation.Account.Clear(LocationId.Street, cleared);
            // With the next location already open, no unlock waits, and the missing button is due
            // to the last level alone.
            if (cleared > 2)
                installation.Account.Unlock(LocationId.Mall);
        });

        play.LoadLevel(LocationId.Street).AwaitGo().RunToEnd().TakeRewards();
        Assert.Equal(buttons.Split(' '), EndButtons(play));

        play.Tap("Store");
        Assert.True(play.AwaitScene(SceneNames.MENU).Shows("Magnet"));
    }

    [Fact]
    public void An_event_level_is_settled_as_one_and_leads_only_home()
    {
        using var play = Play.ToMenu();
        play.Tap("Event").Seconds(1).Tap(Stage.Find<EventLevelBehaviour>()!._eventLevelButton);

        play.AwaitLevel().AwaitGo().RunToEnd(new TestPlayer(play.Runtime.Input)).TakeRewards();

        Assert.True(play.Shows("Escaped"));
        // The result names the event level, so the backend can tell it from a level of a location.
        Assert.Contains("\"eventLevel\":1", Assert.Single(play.Server.RequestsTo(Upload)).Body);
        Assert.Equal(["Home", "Store"], EndButtons(play));
    }

    [Fact]
    public void A_next_level_that_the_backend_refuses_leads_back_to_the_map()
    {
        using var play = Runs.OnBareTrack(distance: 20);
        play.RunToEnd().TakeRewards();
        // Set only now, so that the start of the first run goes through.
        play.Server.Fail(Start, ServerFault.Status500);

        play.AllowError("Error Code").Tap("Next Level").Until(() => ErrorManager.IsShowing).Seconds(0.5f).Tap("OK");

        Assert.True(play.AwaitScene(SceneNames.MENU).CanTap("Street"));
    }

    [Fact]
    public void Home_does_not_throw_away_a_next_level_that_is_being_paid_for()
    {
        using var play = Runs.OnBareTrack(distance: 20);
        play.RunToEnd().TakeRewards();

        // Called directly, with no frame between them, so the way home is asked while the start is
        // still unanswered.
        TrackManager.Instance.NextMatch();
        TrackManager.Instance.ReturnToMainScene();

        Assert.True(play.AwaitLevel().Shows("Street 2"));
    }

    [Fact]
    public void A_pause_holds_the_run_shows_the_missions_and_takes_no_moves()
    {
        using var play = Runs.OnBareTrack();
        // An obstacle that moves by itself, to show that the pause holds more than the character.
        var charger = play.Place("StreetCharger", 40, lane: 1);
        play.Tap("Pause");
        var held = (TrackManager.MovedDistance, TrackManager.Timer, charger.Transform.Position);

        // The swipe must be dropped and not kept for later; the last check finds the character
        // still in the middle lane.
        play.Swipe(SwipeDirection.Left).Seconds(1).Tap("Missions").Seconds(1);
        Assert.False(play.CanTap("Resume"));
        // Escape closes the missions but not the pause beneath them, so the run is still held.
        play.Press(Key.Escape).Seconds(1);
        Assert.Equal(held, (TrackManager.MovedDistance, TrackManager.Timer, charger.Transform.Position));

        play.Tap("Resume").Seconds(1);
        // One second at the usual speed of 15 metres a second.
        Assert.Equal(held.MovedDistance + 15, TrackManager.MovedDistance, tolerance: 1f);
        Assert.Equal(0, CharacterManager.Instance._characterHolder.LocalPosition.X);
    }

    /// <summary>
    /// Without a button name, the player stays by pressing Escape a second time.
    /// </summary>
    [Theory]
    [InlineData(false, "Stay")]
    [InlineData(false, null)]
    [InlineData(true, "Stay")]
    [InlineData(true, null)]
    public void Leaving_holds_the_run_and_staying_gives_it_back_as_it_was(bool isPaused, string? stayBy)
    {
        using var play = Runs.OnBareTrack();
        // Two seconds at full speed would cover 30 metres, so a run that was not held would hit
        // this and lose a heart.
        play.Place("StreetBarrier", 20);
        if (isPaused)
            play.Tap("Pause");
        play.Press(Key.Escape);
        var held = (TrackManager.MovedDistance, TrackManager.Timer);

        play.Seconds(2);
        Assert.True(play.CanTap("Quit Game"));
        Assert.Equal(held, (TrackManager.MovedDistance, TrackManager.Timer));
        Assert.Equal((0, true), (Time.Scale, AudioListener.IsPaused));

        _ = stayBy is null ? play.Press(Key.Escape) : play.Tap(stayBy);
        Assert.False(GameManager.Instance._exitPanel.IsActive);
        // Staying restores what was there before: a run that was paused stays paused, with time at
        // 0 and the sound off.
        Assert.Equal((isPaused ? 0 : 1, isPaused), (Time.Scale, AudioListener.IsPaused));
        Assert.Equal(isPaused, play.CanTap("Resume"));
        Assert.Equal(3, play.HeartsShown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_asked_before_the_run_has_loaded_holds_it_once_it_is_there(bool overLoadingView)
    {
        using var play = Play.ToMenu();
        play.Tap("Street").Until(() => play.CanTap("Start"));
        play.Server.Hold(Start);
        play.Tap("Start");
        // Two moments of the same wait: with the start still unanswered, or with the loading view
        // already up.
        if (overLoadingView)
        {
            play.Server.Release();
            play.Until(() => CustomSceneManager.Instance._loadingViewController.viewState == ViewState.Ready);
        }

        play.Press(Key.Escape);
        play.Server.Release();

        // The question was asked in the menu and must outlive the change of scene, holding the new
        // run from its beginning.
        play.Until(() => Stage.ActiveScene == SceneNames.GAME).Seconds(2);
        Assert.True(play.CanTap("Quit Game"));
        Assert.Equal((0, true), (Time.Scale, AudioListener.IsPaused));

        play.Tap("Stay");
        play.AwaitLevel().AwaitGo();
        Assert.Equal((1, false), (Time.Scale, AudioListener.IsPaused));
    }

    [Fact]
    public void A_closing_dialog_skipped_during_a_pause_leads_on_to_the_result()
    {
        using var play = Runs.OnBareTrack(distance: 20);
        // The skip comes while time stands still, and the dialog must still hand over to the
        // result after the pause.
        play.RunToEnd().Until(() => play.CanTap("Skip")).Tap("Pause").Tap("Skip").Seconds(1).Tap("Resume");

        play.TakeRewards();

        Assert.Equal((true, false), (play.Shows("Escaped"), play.Shows("Street 1")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Going_home_before_the_countdown_cancels_the_start(bool skipsDialog)
    {
        using var play = Play.ToMenu().LoadLevel(LocationId.Street);
        if (skipsDialog)
            play.Tap("Skip");

        play.Tap("Pause").Seconds(0.5f).Tap("Home");
        // Three more seconds would bring to light a countdown or a dialog that had outlived the
        // run.
        play.AwaitScene(SceneNames.MENU).Seconds(3);

        Assert.Equal((false, false, 1), (TrackManager.IsLevelStarted, play.CanTap("Skip"), Time.Scale));
        Assert.Empty(play.Server.RequestsTo(Upload));
    }

    [Theory]
    [InlineData("Home")]
    [InlineData("Cancel")]
    public void A_run_left_without_a_result_shows_its_cost_on_the_map(string leaveBy)
    {
        using var play = Runs.OnBareTrack(distance: 20);
        // Read before the failure at the goal, so that the fetch after a refused result is counted
        // below.
        var loads = play.Server.RequestsTo(Reload).Count;
        if (leaveBy == "Home")
            play.Choose("Pause");
        else
            FailAtTheGoal(play, Upload, ServerFault.Refused);

        play.Until(() => play.CanTap(leaveBy));
        // Held before leaving, to show that the map waits for the player data.
        play.Server.Hold(Reload);
        play.Tap(leaveBy).Seconds(5);

        // The map in view before the player data had come would show the stamina from before the run first. A refused
        // result has been fetched after already.
        if (leaveBy == "Home")
            Assert.Equal(ViewState.Ready, CustomSceneManager.Instance._loadingViewController.viewState);
        play.Server.Release();
        play.AwaitScene(SceneNames.MENU);

        Assert.Equal("38", StaminaManager.instance._currentStaminaAmountText.Text);
        // One fetch either way: on the way home after leaving, or right after the refused result.
        Assert.Equal(loads + 1, play.Server.RequestsTo(Reload).Count);
    }

    [Theory]
    [InlineData("Home", 0)]
    [InlineData("Store", 0)]
    [InlineData("Next Level", 1)]  // refused, after the player was fetched with the result
    public void A_settled_run_is_fetched_anew_on_the_way_home_only_when_a_start_was_asked_since(
        string leaveBy, int reloads)
    {
        using var play = Runs.OnBareTrack(distance: 20);
        play.RunToEnd().TakeRewards();
        // Read after the rewards, so the fetch that came with the result is not counted.
        var loads = play.Server.RequestsTo(Reload).Count;
        play.AllowError("Error Code");
        play.Server.Fail(Start, ServerFault.Status500);

        play.Tap(leaveBy);
        if (leaveBy == "Next Level")
            play.Until(() => ErrorManager.IsShowing).Seconds(0.5f).Tap("OK");
        play.AwaitScene(SceneNames.MENU);

        Assert.Equal("38", StaminaManager.instance._currentStaminaAmountText.Text);
        Assert.Equal(loads + reloads, play.Server.RequestsTo(Reload).Count);
    }

    [Fact]
    public void An_obstacle_after_the_goal_does_not_end_the_run_again()
    {
        using var play = Runs.OnBareTrack(distance: 20);
        // All beyond the goal at 20 metres, where the character still runs on.
        foreach (var ahead in new[] { 30, 40, 50 })
            play.Place("StreetBarrier", ahead);

        play.RunToEnd().Seconds(8);

        Assert.Equal(3, CharacterManager.CurrentHealth);
        Assert.Equal(100, CharacterManager.Instance.Transform.Position.Z, tolerance: 1f);
        // A second end of the run would have sent a second result.
        Assert.Single(play.Server.RequestsTo(Upload));
    }

    [Fact]
    public void A_double_click_skips_no_reward_and_a_later_amount_replaces_an_earlier()
    {
        using var play = Runs.OnBareTrack(distance: 20);
        play.Place("Cherry", 10);
        var next = Display._rewardPanelManager._nextRewardButton;

        // The first tap leaves the photo and the second the cherry. The third follows three frames
        // later and must be ignored, or only "3" would remain.
        play.RunToEnd().AwaitResult().Tap(next).Until(() => next.Interactable).Tap(next).Frames(3).Tap(next);

        Assert.Equal(["2", "3"], play.TakeRewards());
    }

    [Fact]
    public void A_photo_that_the_player_data_lacks_is_left_out()
    {
        using var play = Runs.OnBareTrack(distance: 20);
        var state = play.Account.State;
        // The player data that follows the result has no photos, so the rewards begin with the
        // first amount.
        state["gallery"]!.AsArray().Clear();
        play.Server.Answer(Reload, state.ToJsonString());

        Assert.Equal(["2", "3"], play.RunToEnd().TakeRewards());
    }

    [Fact]
    public void A_result_settled_while_an_older_fetch_is_out_shows_on_the_map()
    {
        using var play = Runs.OnBareTrack(distance: 20);
        var fetches = play.Server.RequestsTo(Reload).Count;
        play.Server.HoldAnswers(Reload);

        // The backend reads this fetch before the result, and its answer comes last.
        GameManager.LoadDataFromServer(null, null);
        play.Until(() => play.Server.RequestsTo(Reload).Count == fetches + 1);
        // Two fetches are now out: the older from before the result and the newer from after it.
        play.RunToEnd().Until(() => play.Server.RequestsTo(Reload).Count == fetches + 2);
        // The newest is answered first, and the older answer, released below, must not overwrite
        // it.
        play.Server.ReleaseOne(Reload, ^1);
        play.Settle();
        play.Server.Release();
        play.TakeRewards();
        play.Tap("Home");
        play.AwaitScene(SceneNames.MENU);

        Assert.Equal(play.Account.Amount("coin"), GameManager.UserData!.Coin);
        Assert.Equal(2, GameManager.UserData.GetLocationLevel(LocationId.Street));
        Assert.Single(play.Server.RequestsTo(Upload));
    }

    // Sent again, the result that the backend has already counted is answered as before.
    [Theory]
    [InlineData(Upload, "it is not counted until it is sent again", "is counted")]
    [InlineData(Reload, "Your run is counted", "not counted")]
    public void A_result_that_could_not_be_settled_is_tried_again_and_paid_once(string path, string told, string untrue)
    {
        using var play = Runs.OnBareTrack(distance: 20);
        var coins = play.Account.Amount("coin");
        play.Place("Coin", 10);
        FailAtTheGoal(play, path, ServerFault.Status500);

        // The backend works again before the player agrees to another try.
        play.Server.Restore(path);
        play.Until(() => play.Shows("Try Again?")).Seconds(0.5f);
        Assert.False(play.Shows("could not"), "a result that was counted is not told as undone");
        Assert.True(play.Shows(told));
        Assert.False(play.Shows(untrue));
        play.Tap("OK");

        Assert.Equal(["photo", "2", "3"], play.TakeRewards());
        // One coin was on the track, and it is paid once although the result went out twice.
        Assert.Equal(coins + 1, GameManager.UserData!.Coin);
        Assert.Equal(2, play.Server.RequestsTo(Upload).Count);
        // Both requests carry the same body, by which the backend can know the result again.
        Assert.Single(play.Server.RequestsTo(Upload).DistinctBy(request => request.Body));
    }

    [Theory]
    [InlineData(ServerFault.Refused)]
    [InlineData(ServerFault.InvalidSession)]
    public void Giving_up_on_a_result_or_losing_the_session_leads_back_to_the_map(ServerFault fault)
    {
        using var play = Runs.OnBareTrack(distance: 20);
        FailAtTheGoal(play, Upload, fault);

        // A lost session leads back through the start, while a refusal offers another try, which
        // is declined here.
        if (fault == ServerFault.InvalidSession)
            play.EnterMenu();
        else
            play.Until(() => play.Shows("Try Again?")).Seconds(0.5f).Tap("Cancel");

        Assert.True(play.AwaitScene(SceneNames.MENU).CanTap("Street"));
        Assert.False(play.Shows("Try Again?"));
    }

    [Fact]
    public void A_level_without_track_is_refused_before_it_costs_anything()
    {
        using var play = Play.ToMenu();
        GameManager.SetSelectedLocationId(LocationId.Street);
        GameManager.TrackSet.Initialize([new("NoSuchTrack", 1)], [], []);

        // Started directly, since the track set above has to be the one that is checked.
        GameManager.StartGame();

        Assert.True(play.Seconds(1).Shows("cannot be played"));
        Assert.Empty(play.Server.RequestsTo(Start));
    }

    /// <summary>
    /// Plays to the goal with the given request failing and closes the first popup. The fault is
    /// set before the run ends, because the result goes out at the goal; what follows the popup is
    /// left to the caller.
    /// </summary>
    private static void FailAtTheGoal(Play play, string path, ServerFault fault)
    {
        play.AllowError("Error Code").AllowError("ErrorInvalidSession");
        play.Server.Fail(path, fault);
        play.RunToEnd().Until(() => ErrorManager.IsShowing).Seconds(0.5f).Tap("OK");
    }

    /// <summary>
    /// Names only the buttons that can be reached, in their order, so anything covering them
    /// changes the result.
    /// </summary>
    private static string[] EndButtons(Play play) => [.. play.ReachableControls.Select(control => control.Owner.Name)];
}
