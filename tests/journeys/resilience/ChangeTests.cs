/*
 * Makes changes to a player through the menu's own buttons while the backend fails, refuses or
 * delays its answers, then checks what the screen shows and how many requests were sent. The
 * theory on failed fetches draws its changes from the Deeds table: a row arranges the account,
 * opens a screen, sends the change, may tap it again, and says when the screen is up to date. The
 * facts after it script orders of events that do not fit the table, such as answers landing out of
 * turn. Requests are counted before an act and compared afterwards, because reaching the menu has
 * already fetched the player.
 */
using static TorvanX.Tests.GallerySteps;
using static TorvanX.Tests.MenuSteps;
using static TorvanX.Tests.PanelSteps;

namespace TorvanX.Tests;

/// <summary>The one rule for every change of the player: what is done shows as done, and is sent once.</summary>
public sealed class ChangeTests
{
    /// <summary>
    /// The fetch that brings the player's data to the game after a change. Failing it alone leaves
    /// a change done on the backend but not yet visible on the screen.
    /// </summary>
    private const string Fetch = "GetPlayerData";

    /// <summary>
    /// The keys are the theory's first argument, so a row added here is run only once an InlineData
    /// names it, and a key without a row throws at the look-up.
    /// </summary>
    private static readonly Dictionary<string, Deed> Deeds = new()
    {
        ["claim"] = new("ClaimMission", game => game.Account.Clear(LocationId.Street),
            Open: play => play.Choose("Missions"),
            Send: play => play.Choose("Claim"),
            Again: play => TapWhatIsThere(play, "Claim"),
            IsShown: play => play.Shows("Claimed") && !play.CanTap("Claim") && HeaderShowsCoins(play)),
        ["upgrade"] = new("UpgradePowerUp", game => game.StartWith("coin", 1000),
            Open: play => play.Choose("Shop"),
            Send: play => play.Tap(Upgrade("Coin Magnet")._upgradeButton).Settle().Choose("Yes"),
            Again: play => TapWhatIsThere(play.Tap(Upgrade("Coin Magnet")._upgradeButton).Settle(), "Yes"),
            IsShown: play => Upgrade("Coin Magnet")._levelText.Text == "2 / 5" && HeaderShowsCoins(play)),
        ["photo"] = new(UnlockCall, game => game.StartWithEach(1000).Account.Clear(LocationId.Street),
            Open: play => play.OpenPhoto(2),
            Send: play => play.Buy("Unlock Photo"),
            Again: play => TapWhatIsThere(play, "Unlock Photo", "Pay", "Yes"),
            IsShown: play => !play.CanTap("Unlock Photo") && !Viewer._lockedPanel.IsActive
                && !Tiles[1]._lockedCover.IsActive && !IsCovered),
        ["pack"] = new("CompleteTransaction", game => game.StartWith("coin", 50),
            Open: play => play.Choose("Shop", "Packs"),
            Send: play => play.Choose("Buy", "Pay"),
            Again: null,  // under the notice that the purchase is complete
            IsShown: play => play.Shows("Purchase Complete") && HeaderShowsCoins(play)),
        ["location"] = new("UnlockLocation", Traveller(unlocked: 1, hasEarnedUnlock: true),
            Open: _ => { },
            Send: play => play.Tap(LocationManager.instance._location01Text).Seconds(0.3f).Tap("Yes").Settle(),
            Again: null,  // the offer has gone
            IsShown: play => Road.Count(id => Area(id)._areaInfoButton.Interactable) == 2 && Road.Count(IsListed) == 2
                && play.Server.RequestsTo("GetLevelData").Count == 2),  // the locations, fetched after the unlock
    };

    /// <summary>
    /// The change itself succeeds and only the fetch after it fails. Counting the change's own call
    /// at the end tells a repeated fetch, which is wanted, from a repeated change, which would
    /// charge or reward the player twice.
    /// </summary>
    [Theory]
    [InlineData("claim", ServerFault.Status500)]
    [InlineData("claim", ServerFault.Refused)]
    [InlineData("upgrade", ServerFault.Status500)]
    [InlineData("upgrade", ServerFault.Refused)]
    [InlineData("photo", ServerFault.Status500)]
    [InlineData("photo", ServerFault.Refused)]
    [InlineData("pack", ServerFault.Status500)]
    [InlineData("pack", ServerFault.Refused)]
    [InlineData("location", ServerFault.Status500)]
    [InlineData("location", ServerFault.Refused)]
    public void A_change_whose_fetch_fails_is_sent_once_and_shows_by_itself_once_the_backend_is_back(
        string deed, ServerFault fault)
    {
        // The parts are taken by position. Open, Send and Again have the same type, so swapping
        // them in the record would still compile and would run the taps in the wrong order.
        var (path, arrange, open, send, again, isShown) = Deeds[deed];
        using var play = Play.ToMenu(arrange).AllowFailedTransfers();
        open(play);
        // Set only when the screen is open, so that start-up and the opening taps still work with
        // sound fetches.
        play.Server.Fail(Fetch, fault);

        send(play);
        play.Until(() => ErrorManager.IsShowing).Choose("OK");
        // This second attempt comes while the fetch still fails. If it sent the change again, the
        // count below would be two.
        again?.Invoke(play);
        // The second attempt may or may not have raised another error, and one left open would
        // fail the last assertion.
        CloseAnyPopup(play);

        play.Server.Restore(Fetch);
        // Nothing is tapped from here on, so the screen has to come right through the game's own
        // repeated fetches.
        play.Until(() => isShown(play), seconds: 20);
        Assert.Single(play.Server.RequestsTo(path));
        Assert.False(ErrorManager.IsShowing);
    }

    /// <summary>
    /// Two fetches overlap: the header's leaves before the claim, the claim's after it. The older
    /// one succeeds last, but its data lacks the claim, so taking it for the awaited fetch would
    /// leave the row offering "Claim" for good.
    /// </summary>
    [Fact]
    public void A_fetch_that_the_backend_read_before_the_change_does_not_end_the_catching_up()
    {
        using var play = Play.ToMenu(setup => setup.Account.Clear(LocationId.Street)).Choose("Missions");
        play.AllowFailedTransfers();
        var fetches = play.Server.RequestsTo(Fetch).Count;
        play.Server.HoldAnswers(Fetch);
        // Makes a point of stamina due, which sets off the header's fetch. If one fetch was
        // counted before, this one makes two and the claim's makes three, hence the later wait for
        // more than fetches + 1.
        play.Clock.Advance(GameManager.UserData!.StaminaRecoverDuration);
        play.Until(() => play.Server.RequestsTo(Fetch).Count > fetches);
        // Comes after the header's request has reached the backend, so that one keeps its good
        // answer and the claim's fetch gets the error. Both answers are still held.
        play.Server.Fail(Fetch, ServerFault.Status500);

        play.Choose("Claim").Until(() => play.Server.RequestsTo(Fetch).Count > fetches + 1);
        // The claim's own fetch fails, and then the header's, which the backend read before the claim, lands.
        play.Server.ReleaseOne(Fetch, ^1);
        play.Until(() => ErrorManager.IsShowing);
        // ^1 took the newest answer held, so index 0 is now the header's older one.
        play.Server.ReleaseOne(Fetch, 0);
        play.Settle();
        play.Server.Restore(Fetch).Release();
        play.Choose("OK");

        play.Until(() => play.Shows("Claimed") && !play.CanTap("Claim"), seconds: 20);
        Assert.Single(play.Server.RequestsTo("ClaimMission"));
    }

    /// <summary>
    /// Two failures in a row share one popup here. A single "OK" must then remove both the popup
    /// and the loading panel, or the player would sit before a covered screen.
    /// </summary>
    [Fact]
    public void A_tap_that_fails_to_catch_up_uncovers_the_screen_also_when_a_later_failure_takes_its_popup_over()
    {
        using var play = Play.ToMenu(setup => setup.Account.Clear(LocationId.Street)).AllowFailedTransfers();
        play.Choose("Missions");
        play.Server.Fail(Fetch, ServerFault.Status500);
        play.Choose("Claim").Until(() => ErrorManager.IsShowing).Choose("OK").Until(() => !play.IsTransferring);

        // The row still offers the claim; the tap's fetch fails, and then the header's fetch of a due point.
        var fetches = play.Server.RequestsTo(Fetch).Count;
        // The backend has already done the claim, so this tap may only fetch; the count of
        // ClaimMission at the end proves it. The header's fetch is therefore the second after the
        // count was taken.
        play.Choose("Claim").Until(() => ErrorManager.IsShowing);
        play.Clock.Advance(GameManager.UserData!.StaminaRecoverDuration);
        play.Until(() => play.Server.RequestsTo(Fetch).Count > fetches + 1).Until(() => !play.IsTransferring);
        play.Choose("OK").Settle();

        Assert.False(ErrorManager.IsShowing || GameManager.Instance._loadingPanel.IsActive);
        Assert.Single(play.Server.RequestsTo("ClaimMission"));
    }

    [Fact]
    public void A_refused_start_is_told_at_once_and_the_player_is_fetched_once_it_is_closed()
    {
        using var play = Play.ToMenu();
        play.AllowError("Come back later.");
        // Called on the account directly once the menu is loaded, so the game does not know of its
        // effect until the next fetch. The stamina compared below is the backend's own.
        play.Account.Call("CustomAPI/PlayLevel", new { locationId = nameof(LocationId.Street) });
        play.Server.Refuse("PlayLevel");
        // A held request still counts as made, which lets the test see when the fetch is sent and
        // what waits for it.
        play.Server.Hold(Fetch);
        var fetches = play.Server.RequestsTo(Fetch).Count;

        play.Choose("Street", "Start");
        AssertRefusalShown();
        Assert.Equal(fetches, play.Server.RequestsTo(Fetch).Count);

        play.Choose("OK");
        Assert.Equal(fetches + 1, play.Server.RequestsTo(Fetch).Count);

        // Start waits for that fetch, and then starts anew.
        play.Choose("Street", "Start");
        Assert.Equal(fetches + 1, play.Server.RequestsTo(Fetch).Count);
        play.Server.Release();
        play.Settle();

        Assert.Equal($"{play.Account.State["stamina"]}", StaminaManager.instance._currentStaminaAmountText.Text);
        // The first tap's call and the one that waited for the fetch; the call made on the account
        // directly is not among them.
        Assert.Equal(2, play.Server.RequestsTo("PlayLevel").Count);
        AssertRefusalShown();
    }

    /// <summary>
    /// Two errors compete here, the refusal and the failed fetch, and the player must be told the
    /// refusal, which explains what happened to the tap.
    /// </summary>
    [Fact]
    public void A_refused_change_is_told_with_its_own_error_also_when_the_fetch_after_it_fails()
    {
        using var play = Play.ToMenu(setup => setup.Account.Clear(LocationId.Street)).AllowFailedTransfers();
        play.Server.Refuse("ClaimMission");
        play.Server.Fail(Fetch, ServerFault.Status500);

        // Reaching the menu makes the first fetch, so more than one means that the fetch after the
        // refusal is out; settling then gives its failure time to land.
        play.Choose("Missions", "Claim").Until(() => play.Server.RequestsTo(Fetch).Count > 1).Settle();

        AssertRefusalShown();
    }

    /// <summary>
    /// The answer is a success with status 201 and an empty object. It must neither raise an error
    /// nor be handled twice.
    /// </summary>
    [Theory]
    [InlineData("UpgradePowerUp")]
    [InlineData("PlayLevel")]
    public void A_change_answered_with_another_success_than_200_is_heard_once(string path)
    {
        using var play = Play.ToMenu(setup => setup.StartWith("coin", 1000));
        play.AllowError("Error Code").AllowError("{}");
        play.Server.Answer(path, "{}", status: 201);
        var fetches = play.Server.RequestsTo(Fetch).Count;

        if (path == "PlayLevel")
            play.Choose("Street", "Start").AwaitLevel();
        else
            play.Choose("Shop").Tap(Upgrade("Coin Magnet")._upgradeButton).Settle().Choose("Yes");
        play.Settle();

        Assert.False(ErrorManager.IsShowing);
        // An upgrade is followed by one fetch and a level start by none. With one fetch before,
        // the upgrade must end at two and the level at one.
        Assert.Equal(fetches + (path == "PlayLevel" ? 0 : 1), play.Server.RequestsTo(Fetch).Count);
    }

    [Fact]
    public void A_fetch_of_stamina_that_fails_is_made_again_and_the_display_goes_on()
    {
        // The level started beforehand takes stamina below its maximum, since points fall due only
        // while there is room for them. The test needs room for two.
        using var play = Play.ToMenu(game => game.WithMaxStamina(39)
            .Account.Call("CustomAPI/PlayLevel", new { locationId = nameof(LocationId.Street) }));
        play.AllowFailedTransfers();
        var stamina = StaminaManager.instance;
        var shown = int.Parse(stamina._currentStaminaAmountText.Text);
        play.Server.Fail(Fetch, ServerFault.Status500);

        play.Clock.Advance(GameManager.UserData!.StaminaRecoverDuration);
        play.Until(() => ErrorManager.IsShowing).Choose("OK");
        play.Server.Restore(Fetch);

        play.Until(() => stamina._currentStaminaAmountText.Text == $"{shown + 1}", seconds: 10);
        // A timer resting at 00:00 would mean that the countdown ended with the failed fetch. The
        // second period below proves that it runs on: from 30, say, to 31 and then 32.
        Assert.NotEqual("00:00", stamina._staminaRechargeTimerText.Text);
        play.Clock.Advance(GameManager.UserData!.StaminaRecoverDuration);
        play.Until(() => stamina._currentStaminaAmountText.Text == $"{shown + 2}", seconds: 5);
    }

    /// <summary>
    /// A pending fetch should block an upgrade only when it follows a change, so the shop redrawn
    /// by the first answer must leave the button usable while the second is held.
    /// </summary>
    [Fact]
    public void An_upgrade_is_ready_while_a_fetch_that_follows_no_change_is_under_way()
    {
        using var play = Play.ToMenu(game => game.StartWith("coin", 1000)
            .Account.Call("CustomAPI/PlayLevel", new { locationId = nameof(LocationId.Street) })).Choose("Shop");
        play.Server.HoldAnswers(Fetch);
        var fetches = play.Server.RequestsTo(Fetch).Count;

        // The header's fetch of a due point lands, and redraws the shop, while another is under way.
        play.Clock.Advance(GameManager.UserData!.StaminaRecoverDuration);
        play.Until(() => play.Server.RequestsTo(Fetch).Count > fetches);
        // Starts a second fetch that belongs to no change; the header's, being older, is then
        // released first.
        GameManager.LoadDataFromServer(null, null);
        play.Until(() => play.Server.RequestsTo(Fetch).Count > fetches + 1);
        play.Server.ReleaseOne(Fetch, 0);
        play.Settle();

        Assert.True(Upgrade("Coin Magnet")._upgradeButton.Interactable);
        Assert.True(play.Tap(Upgrade("Coin Magnet")._upgradeButton).Settle().Shows("to level 2?"));
    }

    [Fact]
    public void A_deletion_that_failed_is_caught_up_with_before_the_next_change()
    {
        using var play = Play.ToMenu(setup => setup.Account.Clear(LocationId.Street)).AllowFailedTransfers();
        play.Server.Fail("DeletePlayerData", ServerFault.Status500);
        play.Choose("Settings", "Delete player data", "OK").Until(() => !play.IsTransferring).Escape();

        play.Choose("Missions", "Claim");

        // Keeps the last part of each path, in the order sent, so that a call's neighbours can be
        // compared by name.
        var calls = play.Server.Requests.Where(request => request.Path.Contains("CustomAPI"))
            .Select(request => request.Path.Split('/')[^1]).ToList();
        // The fetch must come directly before the claim. Had no claim been sent, IndexOf would
        // give -1 and the indexer would throw, so that fails the test too.
        Assert.Equal(Fetch, calls[calls.IndexOf("ClaimMission") - 1]);
        Assert.True(calls.IndexOf("DeletePlayerData") < calls.LastIndexOf(Fetch));
        Assert.True(play.Shows("Claimed"));
    }

    private static void CloseAnyPopup(Headless play)
    {
        if (ErrorManager.IsShowing)
            play.Choose("OK");
    }

    // As a player who believes that the change failed.
    private static void TapWhatIsThere(Headless play, params string[] names)
    {
        // Each name is tried in turn, because a tap may open the dialog that holds the next. The
        // discard is there since a conditional expression cannot stand as a statement.
        foreach (var name in names)
            _ = play.CanTap(name) ? play.Tap(name).Settle() : play;
    }

    /// <summary>
    /// Looked up at each use, as a fetch redraws the shop. Single throws when no row, or more than
    /// one, has the name.
    /// </summary>
    private static ShopUpgradesListItem Upgrade(string name) =>
        Stage.FindAll<ShopUpgradesListItem>().Single(row => row._nameText.Text == name);

    /// <summary>
    /// Compares with the backend's amount, so the tests need not know any price or reward.
    /// </summary>
    private static bool HeaderShowsCoins(Play play) =>
        ShopManager.Instance._currencyPanelController.coinCounter.Text == $"{play.Account.Amount("coin")}";

    // In the list of locations, open or not.
    private static bool IsListed(LocationId id) => LocationManager.instance._allLocationButtonsContainer.Owner
        .GetAllBelow<LocationButtonBehaviour>().Any(row =>
        !row.Owner.IsMarkedForDestruction && row._locationNameText.Text == LocationManager.GetLocationName($"{id}"));

    /// <param name="Path">The change's call.</param>
    /// <param name="Again">Taps once more what sent the change, while the backend still fails.</param>
    /// <param name="IsShown">Whether the screen shows what the backend holds after the change.</param>
    private sealed record Deed(
        string Path, Action<Installation> Arrange, Action<Play> Open, Action<Play> Send, Action<Play>? Again,
        Func<Play, bool> IsShown);
}
