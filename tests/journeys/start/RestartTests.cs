/*
 * Checks that a restart, by the R key or by coming back to the game, leaves nothing of the old
 * login behind. States leads the game from the menu into one awkward moment after another: open
 * panels, requests held at the server, a run at its various stages. The tests restart there, let
 * held answers arrive late, enter the menu again and compare it with a fresh one. Actions that
 * belong to the old login are MustNotRun, which fails the test when called.
 */
namespace TorvanX.Tests;

public sealed class RestartTests
{
    // Each leads from the open map into a state that a restart must leave nothing of.
    private static readonly Dictionary<string, Action<Play>> States = new()
    {
        ["exit panel"] = play => play.Press(Key.Escape),
        ["missions opening"] = play => play.Tap("Missions"),
        ["event"] = play => play.Tap("Event").Seconds(1),
        ["gallery"] = play => play.Tap("Gallery").Seconds(1),
        ["confirmation"] = play => play.Tap("Settings").Seconds(1).Tap("Delete player data"),
        ["payment"] = play => play.Tap("Shop").Seconds(1).Tap("Packs").Tap("Buy").Until(() => play.CanTap("Pay")),
        ["popups"] = _ =>
        {
            // Several popups are asked for at once, so those still waiting for their turn must be
            // dropped too, not only the visible one.
            GameManager.Instance.ShowNotificationPanel("Notice", "Old news", MustNotRun);
            ErrorManager.ShowErrorMessage("Error", "Old trouble", MustNotRun);
            GameManager.AfterErrorPopup(MustNotRun);
            ItemManager.ShowCurrencyPanel();
            ItemManager.ShowConfirmationPanel(MustNotRun);
        },
        ["reload under way"] = play =>
        {
            // The request stays open across the restart; its answer comes when the test releases
            // the server, after the login it belongs to has gone.
            play.Server.Hold("GetPlayerData");
            GameManager.Instance.ShowLoadingPanel();
            GameManager.LoadDataFromServer(MustNotRun, MustNotRun);
        },
        ["level requested"] = play =>
        {
            play.Server.Hold("PlayLevel");
            StartRun();
        },
        ["level loading"] = play =>
        {
            StartRun();
            play.Until(() => play.Shows("Loading 100%"));
        },
        ["opening dialog"] = play => OpenRun(play).Tap("Auto").Seconds(4),
        ["run about to start"] = play => OpenRun(play).Tap("Skip"),
        ["paused run"] = play => OpenRun(play).Tap("Skip").Seconds(5).Tap("Pause").Until(() => Time.Scale == 0),
    };

    /// <summary>
    /// Only the names are passed as test data, and the test looks up the action, so each state
    /// appears as a readable case.
    /// </summary>
    public static TheoryData<string> StateNames => [.. States.Keys];

    [Theory]
    [MemberData(nameof(StateNames))]
    public void R_leaves_nothing_of_the_old_login(string state)
    {
        using var play = Play.ToMenu();
        // Taken before the state is entered, as the measure for the menu after the restart.
        var (roots, controls) = (RootNames(), ControlNames(play));
        States[state](play);

        play.Frames(2).Press(Key.R);
        // Lets the held answers of the old login arrive while the start scene is already up.
        play.Server.Release();
        play.Seconds(1);
        Assert.Equal((SceneNames.START, 1f, false), (Stage.ActiveScene, Time.Scale, AudioListener.IsPaused));
        Assert.Null(GameManager.UserData);
        Assert.Empty(play.VisibleTexts);

        play.EnterMenu(closeAnnouncements: false).Seconds(3);
        Assert.Equal(roots, RootNames());
        Assert.Equal(controls, ControlNames(play));
        // One login from the first start and one from the restart; a third would mean a second
        // chain.
        Assert.Equal(2, play.Server.RequestsTo("CustomLogin").Count);

        play.Press(Key.Escape).Seconds(0.3f).Tap("Stay");
        foreach (var panel in new[] { "Missions", "Event", "Gallery" })
        {
            Assert.False(play.Tap(panel).Seconds(1).CanTap("Settings"));
            Assert.True(play.Press(Key.Escape).Seconds(1).CanTap("Settings"));
        }

        // A purchase under way suppresses this restart, so that it happens proves that none is
        // left.
        Assert.True(LosesAndRegainsFocus(play), "No purchase is left running");
    }

    [Fact]
    public void R_at_any_moment_of_the_start_up_leaves_one_chain_running()
    {
        using var play = Play.Launch();
        play.FrameSeconds = 0.1f;
        // Waits 0, 1, 2 and so on frames after each R, so the next one hits the start-up ever
        // later, until a start gets through to the prompt undisturbed. The limit ends the loop if
        // none does.
        for (var frames = 0; !play.Shows("Touch To Continue"); frames++)
        {
            Assert.InRange(frames, 0, 200);
            play.Press(Key.R).Frames(frames);
        }

        play.Server.Hold("GetLevelData");
        // The second R abandons a chain whose level data are still held. After the release only
        // the new chain may go on to ask for the event, hence one more request.
        play.Press(Key.R).Until(() => play.Shows("Loading Database...")).Frames().Press(Key.R);
        var events = play.Server.RequestsTo("GetCurrentEventData").Count;
        play.Server.Release();
        play.EnterMenu();

        Assert.Equal(events + 1, play.Server.RequestsTo("GetCurrentEventData").Count);
        Assert.Single(play.Played, "MenuBGM");
    }

    [Fact]
    public void R_gives_the_old_scene_no_time_to_finish_an_animation()
    {
        using var play = Play.ToMenu();
        // Half a frame long, so it would complete in the very next frame if the old scene still
        // got one.
        new TweenSequence(MenuSceneManager.Instance).AppendInterval(play.FrameSeconds / 2).OnComplete(MustNotRun);

        play.Press(Key.R);

        // Gives a surviving sequence more frames in which to fail the test.
        play.EnterMenu();
    }

    [Fact]
    public void Coming_back_restarts_but_not_in_the_start_scene_or_during_a_purchase()
    {
        using var play = Play.Launch().AwaitTouchPrompt();
        // The player data are already loaded at the prompt, so their presence shows that no
        // restart took place.
        Assert.False(LosesAndRegainsFocus(play));

        States["payment"](play.EnterMenu());
        Assert.False(LosesAndRegainsFocus(play));

        play.Seconds(0.3f).Tap("Pay").Until(() => play.Shows("Purchase Complete"));
        Assert.True(LosesAndRegainsFocus(play));

        // Gaining focus without having lost it must not restart.
        play.EnterMenu().Runtime.SetFocus(true);
        Assert.NotNull(GameManager.UserData);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_invalid_session_restarts_on_closing_unless_the_popup_has_its_own_action(bool hasAction)
    {
        using var play = Play.ToMenu();
        play.AllowError("Log in anew");
        play.Server.Fail("GetPlayerData", ServerFault.InvalidSession);

        // The error action is empty: that it is there at all must keep the game in the menu.
        GameManager.LoadDataFromServer(null, hasAction ? () => { } : null);
        play.Until(() => play.Shows("Error Invalid Session")).Seconds(0.3f).Tap("OK").Frames();

        Assert.Equal(hasAction ? SceneNames.MENU : SceneNames.START, Stage.ActiveScene);
    }

    private static void MustNotRun() => Assert.Fail("An action of the old login ran");

    /// <summary>
    /// Returns without waiting, so that a state can stop the game while the level is still
    /// requested or loading.
    /// </summary>
    private static void StartRun()
    {
        GameManager.SetSelectedLocationId(LocationId.Street);
        GameManager.StartGame();
    }

    private static Play OpenRun(Play play)
    {
        StartRun();
        return play.AwaitScene(SceneNames.GAME);
    }

    /// <returns>Whether that restarted the game.</returns>
    private static bool LosesAndRegainsFocus(Play play)
    {
        play.Runtime.SetFocus(false);
        // The frame in between lets the game notice the loss before the focus returns.
        play.Frames().Runtime.SetFocus(true);
        // A restart clears the player data, so this tells something only if they were loaded
        // before.
        return GameManager.UserData is null;
    }

    /// <summary>
    /// Sorted, as only the set of names and their number matter, not the order of creation.
    /// </summary>
    private static List<string> RootNames() => [.. Stage.Roots.Select(root => root.Name).Order()];

    private static List<string> ControlNames(Play play) =>
        [.. play.ReachableControls.Select(control => control.Owner.ToString()).Order()];
}
