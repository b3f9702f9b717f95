/*
 * Plays the event panel from the menu: which levels are open, what becomes of other panels while a
 * level request is refused or held, and how the countdown ends. The tests act through the panel's
 * controls and judge by what is on show, by the requests that the server received and by the
 * game's state.
 */
using static TorvanX.Tests.PanelSteps;

namespace TorvanX.Tests;

public sealed class EventTests
{
    /// <summary>
    /// Searches the stage at each read, so that the list read after a run holds the rows of the
    /// menu that was loaded then.
    /// </summary>
    private static List<EventLevelBehaviour> Levels => Stage.FindAll<EventLevelBehaviour>();

    [Fact]
    public void A_level_opens_when_the_one_before_is_cleared()
    {
        using var play = Play.ToMenu(setup => setup.Account.ClearEventLevel(1)).Choose("Event");
        Assert.Equal([true, true, false, false, false], Levels.Select(level => level._eventLevelButton.Interactable));

        play.Choose("Paper Parade");
        // This level is still locked, so its tap must send nothing; "Dumpling Dash" is the second
        // level, which clearing the first has opened.
        Assert.Empty(play.Server.RequestsTo("PlayLevel"));
        play.Choose("Dumpling Dash").AwaitScene(SceneNames.GAME);

        Assert.Contains("\"eventLevel\":2", play.Server.RequestsTo("PlayLevel").Single().Body);
        Assert.False(play.Shows("Lantern Festival"));

        play.AwaitGo().RunToEnd(new TestPlayer(play.Runtime.Input)).AwaitResult().TakeRewards();
        play.Settle();
        play.Choose("Home").AwaitScene(SceneNames.MENU).Choose("Event");
        Assert.Equal([true, true, true, false, false], Levels.Select(level => level._eventLevelButton.Interactable));
    }

    [Fact]
    public void A_card_that_stood_open_while_an_event_level_was_refused_starts_its_own_level()
    {
        using var play = Play.ToMenu().Choose("Street", "Event");
        play.AllowError("Come back later.");
        play.Server.Refuse("PlayLevel");
        play.Tap(Levels[0]).Settle();
        AssertRefusalShown();

        play.Choose("OK", "Start");
        // Index 1 is the second request: the refused event level sent the first, and the card's
        // own must name its location again.
        Assert.Contains("\"Street\"", play.Server.RequestsTo("PlayLevel")[1].Body);
    }

    [Fact]
    public void A_panel_opened_while_a_level_is_requested_does_not_follow_into_the_run()
    {
        using var play = Play.ToMenu();
        play.Server.Hold("PlayLevel");
        play.Choose("Street", "Start", "Event").Tap(Levels[0]).Settle();
        play.Choose("Missions").Server.Release();

        Assert.False(play.AwaitScene(SceneNames.GAME).Shows("Refreshes in"));
        Assert.Equal(LocationId.Street, GameManager.SelectedLocationId);
    }

    [Fact]
    public void The_panel_counts_down_and_closes_when_the_event_ends()
    {
        using var play = Play.ToMenu().Choose("Event");
        // Leaves 1 day, 2 hours, 3 minutes and 4.5 seconds. The half second keeps the display at
        // 04 while the frames run.
        play.Clock.Advance(EventManager.Instance.RemainingTime - new TimeSpan(1, 2, 3, 4, 500));
        Assert.True(play.Frames().Shows("1d 02:03:04"));

        play.Clock.Advance(EventManager.Instance.RemainingTime);

        Assert.False(play.Frames().Shows("Lantern Festival"));
        Assert.True(play.Escape().CanTap("Stay"));
    }
}
