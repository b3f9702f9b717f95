/*
 * Answers chosen backend steps with status 201 and checks that the game takes each such answer as
 * one success. Since both outcomes arrive for one request, a careless caller could go on twice,
 * retry, or show a popup over a step that worked. The tests therefore count requests and look for
 * popups, at the start, in the shop, after a run and on an unlock. Each allows the logged errors
 * before the odd answer comes, as the log would otherwise get in the way.
 */
using static TorvanX.Tests.MenuSteps;

namespace TorvanX.Tests;

/// <summary>A fetch answered with a success other than 200, which the client library delivers as both outcomes.</summary>
public sealed class OtherSuccessTests
{
    private const string Fetch = "GetPlayerData";
    private const string Locations = "GetLevelData";

    [Theory]
    [InlineData("CustomLogin")]
    [InlineData("Variable/Fetch")]
    [InlineData(Fetch)]
    [InlineData(Locations)]
    [InlineData("GetCurrentEventData")]
    public void A_start_whose_step_is_answered_201_goes_on_to_the_menu_without_a_popup(string step)
    {
        // Set while launching, so that it is in place before the first request of the start.
        using var play = Play.Launch(game => game.Server.ForwardAs(step, 201));
        AllowSecondOutcome(play);

        play.EnterMenu();

        Assert.False(ErrorManager.IsShowing);
    }

    [Fact]
    public void An_upgrade_whose_fetch_is_answered_201_is_heard_once_and_shows_no_popup()
    {
        using var play = Play.ToMenu(setup => setup.StartWith("coin", 1000)).Choose("Shop");
        AllowSecondOutcome(play);
        play.Server.ForwardAs(Fetch, 201);
        // Counted before the tap, so that the fetches of the start and the menu do not blur the
        // count below.
        var fetches = play.Server.RequestsTo(Fetch).Count;

        play.Tap(Upgrade("Coin Magnet")._upgradeButton).Settle().Choose("Yes").Seconds(5);

        Assert.False(ErrorManager.IsShowing);
        Assert.Equal("2 / 5", Upgrade("Coin Magnet")._levelText.Text);
        // The counter matches the backend only if the fetched player data has reached the shop's
        // display.
        Assert.Equal($"{play.Account.Amount("coin")}", ShopManager.Instance._currencyPanelController.coinCounter.Text);
        Assert.Equal(fetches + 1, play.Server.RequestsTo(Fetch).Count);  // and no retry after a failure
    }

    [Fact]
    public void A_tap_whose_catch_up_is_answered_201_sends_one_change()
    {
        using var play = Play.ToMenu(setup => setup.StartWith("coin", 1000)).Choose("Shop").AllowFailedTransfers();
        AllowSecondOutcome(play);

        // An upgrade whose fetch fails leaves the data on show behind it.
        play.Server.Fail(Fetch, ServerFault.Status500);
        play.Tap(Upgrade("Coin Magnet")._upgradeButton).Settle().Choose("Yes");
        // The fault gives way to the 201 only when no transfer is running, so the catch-up for the
        // next tap is the one that gets it.
        play.Until(() => ErrorManager.IsShowing).Choose("OK").Until(() => !play.IsTransferring);
        play.Server.ForwardAs(Fetch, 201);

        play.Choose("Packs", "Buy").Settle();

        Assert.False(ErrorManager.IsShowing);
        // Had both outcomes carried the waiting tap on, the purchase would have been sent twice.
        Assert.Single(play.Server.RequestsTo("payments"));
        Assert.Single(play.Server.RequestsTo("PurchaseItem"));
        Assert.True(play.CanTap("Pay"));
    }

    [Theory]
    [InlineData(Fetch)]
    [InlineData(Locations)]
    public void A_result_whose_fetch_is_answered_201_goes_on_to_its_rewards_alone(string fetch)
    {
        using var play = Runs.OnBareTrack(distance: 20);
        AllowSecondOutcome(play);
        play.Server.ForwardAs(fetch, 201);

        play.RunToEnd().AwaitResult().Settle();

        Assert.False(ErrorManager.IsShowing || play.Shows("Try Again?"));
        Assert.Equal(["photo", "2", "3"], play.TakeRewards());
        Assert.Equal(play.Account.Amount("coin"), GameManager.UserData!.Coin);
    }

    [Fact]
    public void An_unlock_whose_locations_are_answered_201_opens_the_place_without_a_popup()
    {
        using var play = Play.Launch(Traveller(unlocked: 8, hasEarnedUnlock: true));
        AllowSecondOutcome(play);
        // The start fetches the locations too. Holding the unlock lets that fetch pass normally,
        // so the 201 set afterwards meets the fetch that follows the unlock.
        play.Server.Hold("UnlockLocation");
        play.EnterMenu();
        play.Server.ForwardAs(Locations, 201);
        play.Server.Release();

        play.Until(() => Area(LocationId.Apartment)._areaInfoButton.Interactable).Settle();

        Assert.False(ErrorManager.IsShowing);
        Assert.Single(play.Server.RequestsTo("UnlockLocation"));
    }

    // The client logs the second outcome of every such answer, body and all.
    private static void AllowSecondOutcome(Play play) =>
        play.AllowError("Error Code").AllowError("stamina").AllowError("locationId").AllowError("SessionTicket")
            .AllowError("eventId");

    /// <summary>
    /// Looks the row up anew on each call, so a text read after an upgrade comes from the row then
    /// on the stage; no row or two of that name throw.
    /// </summary>
    private static ShopUpgradesListItem Upgrade(string name) =>
        Stage.FindAll<ShopUpgradesListItem>().Single(row => row._nameText.Text == name);
}
