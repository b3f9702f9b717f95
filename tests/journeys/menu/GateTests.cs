/*
 * Checks that a tap made on outdated data is held back until the data has caught up, and then runs
 * once or not at all. Each entry of Taps describes one such tap: the account it needs, the way to
 * its panel, the tap itself and the sign that it has run. The tests open the panel, call
 * FallBehind to hold the fetch that follows an upgrade, tap, and then release the server. Two
 * further tests cover offers that the fetched data has overtaken.
 */
using static TorvanX.Tests.GallerySteps;
using static TorvanX.Tests.MenuSteps;

namespace TorvanX.Tests;

/// <summary>
/// A tap that sends a change while the data on show is behind another change: it waits under the cover for the fetch
/// that catches up, and then does only what the fetched data still offers.
/// </summary>
public sealed class GateTests
{
    private const string Fetch = "GetPlayerData";

    /// <summary>
    /// For the first three, HasRun asks for exactly one request, so a second send would turn it
    /// false again. The scene's tap sends no unlock yet; it has run when the cost panel is open.
    /// </summary>
    private static readonly Dictionary<string, Gated> Taps = new()
    {
        ["pack"] = new(game => game.StartWith("coin", 1000),
            Open: play => play.Choose("Shop", "Packs"),
            Tap: play => play.Tap("Buy").Settle(),
            HasRun: play => play.Server.RequestsTo("PurchaseItem").Count == 1),
        ["start"] = new(game => game.StartWith("coin", 1000),
            Open: play => play.Choose("Street"),
            Tap: play => play.Tap("Start").Settle(),
            HasRun: play => play.Server.RequestsTo("PlayLevel").Count == 1),
        ["location"] = new(game => Traveller(unlocked: 1, hasEarnedUnlock: true)(game.StartWith("coin", 1000)),
            Open: play => play.Tap(LocationManager.instance._location01Text).Seconds(0.3f),
            Tap: play => play.Tap("Yes").Settle(),
            HasRun: play => play.Server.RequestsTo("UnlockLocation").Count == 1),
        ["scene"] = new(game => game.StartWithEach(1000).Account.Clear(LocationId.Street),
            Open: play => play.PickMabel().Choose("Photos").OpenTile(1),
            Tap: play => play.Tap("Unlock").Settle(),
            HasRun: play => ItemManager.ItemCostSelectionPanel.IsActive),
    };

    [Theory]
    [InlineData("pack")]
    [InlineData("start")]
    [InlineData("location")]
    [InlineData("scene")]
    public void A_tap_behind_a_change_waits_under_the_cover_for_its_fetch_and_then_runs_once(string tap)
    {
        var (arrange, open, send, hasRun) = Taps[tap];
        using var play = Play.ToMenu(arrange);
        open(play);
        // Comes after the panel is open, so that the tap is made on a panel filled from the older
        // data.
        FallBehind(play);

        send(play);
        Assert.False(hasRun(play), "The tap ran before the data caught up");
        Assert.True(IsCovered, "The tap is not covered");

        play.Server.Release();
        // Settling after the first sign of a run gives a second send time to appear, which the
        // count of one would then refuse.
        play.Until(() => hasRun(play)).Settle();
        Assert.True(hasRun(play));
    }

    /// <summary>
    /// Escape comes before the release, so the fetch lands with the tap still waiting and its panel
    /// gone. The cover has to lift even though nothing runs.
    /// </summary>
    [Theory]
    [InlineData("pack")]
    [InlineData("scene")]
    public void A_tap_whose_panel_has_been_closed_meanwhile_does_nothing_once_the_data_has_caught_up(string tap)
    {
        var (arrange, open, send, hasRun) = Taps[tap];
        using var play = Play.ToMenu(arrange);
        open(play);
        FallBehind(play);

        send(play);
        play.Escape();
        play.Server.Release();
        play.Settle();

        Assert.False(hasRun(play), "The tap ran for a panel that has gone");
        Assert.False(IsCovered);
    }

    [Fact]
    public void A_scene_that_its_own_unlock_has_opened_meanwhile_is_not_offered_again()
    {
        using var play = MeetMabel().AllowFailedTransfers();
        play.PickMabel().Choose("Photos").OpenTile(1);
        // The fetch fails and not the unlock, so the account owns the scene while the viewer still
        // shows it as locked.
        play.Server.Fail(Fetch, ServerFault.Status500);
        play.Buy("Unlock").Until(() => ErrorManager.IsShowing);

        // The data on show still has the scene locked, until the fetch that the popup's close sends lands.
        play.Server.Restore(Fetch).Hold(Fetch);
        play.Choose("OK");
        Assert.True(play.CanTap("Unlock"));
        // This tap waits for the held fetch, which brings the scene as owned, so the cost panel
        // has to stay shut and no second unlock may be sent.
        play.Tap("Unlock").Settle();
        play.Server.Release();
        play.Settle();

        Assert.False(ItemManager.ItemCostSelectionPanel.IsActive, "The scene is offered again");
        Assert.Single(play.Server.RequestsTo(UnlockCall));
        Assert.True(play.CanTap("View Scene"));
    }

    [Fact]
    public void Yes_to_an_upgrade_that_was_reached_elsewhere_while_it_was_asked_charges_nothing()
    {
        using var play = Play.ToMenu(game =>
        {
            // One upgrade takes Coin Magnet to level 2, so the shop asks about level 3. The played
            // level spends stamina, which leaves a point to recharge and so a fetch for the header
            // to send.
            game.StartWith("coin", 100_000);
            game.Account.Call("CustomAPI/UpgradePowerUp", new { key = nameof(PowerUpId.CoinMagnet) });
            game.Account.Call("CustomAPI/PlayLevel", new { locationId = nameof(LocationId.Street) });
        });
        play.Choose("Shop").Tap(Upgrade("Coin Magnet")._upgradeButton).Settle();
        Assert.True(play.Shows("Upgrade Coin Magnet to level 3?"));

        // Another device reaches level 3, and the header's fetch of a due stamina point brings it.
        play.Account.Call("CustomAPI/UpgradePowerUp", new { key = nameof(PowerUpId.CoinMagnet) });
        // Read after the other device has paid, so that a difference at the end could come just
        // from the Yes.
        var coins = play.Account.Amount("coin");
        play.Clock.Advance(GameManager.UserData!.StaminaRecoverDuration);
        play.Until(() => Upgrade("Coin Magnet")._levelText.Text == "3 / 5");
        play.Choose("Yes");

        // Calls made on the account directly do not enter this log, so it stays empty despite the
        // two upgrades above.
        Assert.Empty(play.Server.RequestsTo("UpgradePowerUp"));
        Assert.Equal(coins, play.Account.Amount("coin"));
        Assert.Equal("3 / 5", Upgrade("Coin Magnet")._levelText.Text);
    }

    /// <summary>
    /// Finds the row anew by its displayed name; Single throws unless exactly one row matches.
    /// </summary>
    private static ShopUpgradesListItem Upgrade(string name) =>
        Stage.FindAll<ShopUpgradesListItem>().Single(row => row._nameText.Text == name);

    // An upgrade sent from elsewhere in the game, whose fetch is held.
    private static void FallBehind(Play play)
    {
        // Entering the menu has already fetched, so a count above this one shows that the
        // upgrade's own fetch is out. The hold has to precede the upgrade, or that fetch could
        // land before the tap is made.
        var fetches = play.Server.RequestsTo(Fetch).Count;
        play.Server.Hold(Fetch);
        NetworkManager.UpgradePowerUp(PowerUpId.CoinMagnet, null, null);
        play.Until(() => play.Server.RequestsTo(Fetch).Count > fetches);
        Assert.True(PlayerDataStamps.IsBehind);
    }

    /// <param name="Tap">Taps what sends the change, or opens the step before it.</param>
    /// <param name="HasRun">Whether the tap has done its work.</param>
    private sealed record Gated(
        Action<Installation> Arrange, Action<Play> Open, Action<Play> Tap, Func<Play, bool> HasRun);
}
