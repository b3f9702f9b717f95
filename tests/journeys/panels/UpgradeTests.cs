/*
 * Buys upgrades in a shop where the power-ups start at level 1 and follows them into the shop's
 * rows, the backend's account and the length of the effect in a run. An upgrade is one request to
 * change the level and then a fetch of the player, from which the rows are drawn again; the tests
 * refuse, hold or reorder these two. The last two theories feed in levels out of range, once in
 * the backend's store and once in its answer.
 */
using static TorvanX.Tests.PanelSteps;

namespace TorvanX.Tests;

public sealed class UpgradeTests
{
    [Fact]
    public void Upgrades_are_bought_up_to_the_limit_and_as_far_as_the_coins_go()
    {
        // The drink's last level costs 1500 and leaves 250, exactly the magnet's price, so that
        // row stays black; invincibility at 400 turns red.
        using var play = Play.ToMenu(setup => setup.StartWith("coin", 1750)).Choose("Shop");
        var drink = Row("Energy Drink");
        AssertRow(drink, "1 / 2", "1500", Color.Black, canUpgrade: true);

        play.Tap(drink._upgradeButton).Settle();
        play.Choose("No");
        // The first tap was answered with "No", so the backend must not have heard of it.
        Assert.Empty(play.Server.RequestsTo("UpgradePowerUp"));
        Assert.True(play.Tap(drink._upgradeButton).Settle().Shows("Upgrade Energy Drink to level 2?"));
        play.Choose("Yes");

        AssertRow(drink, "2 / 2", "MAX", Color.Black, canUpgrade: false);
        AssertRow(Row("Coin Magnet"), "1 / 5", "250", Color.Black, canUpgrade: true);
        AssertRow(Row("Invincibility"), "1 / 5", "400", Color.Red, canUpgrade: false);
        Assert.Equal(250, play.Account.Amount("coin"));
        Assert.Equal("250", ShopManager.Instance._currencyPanelController.coinCounter.Text);
        Assert.True(play.CanTap("Coins"));
    }

    [Fact]
    public void An_upgrade_lasts_longer_in_the_next_run()
    {
        // Exactly the price of the second level of invincibility, which the test buys between its
        // two runs.
        using var play = Runs.OnBareTrack(arrange: setup => setup.StartWith("coin", 400));
        AssertInvincibleFor(seconds: 6);

        play.Choose("Pause", "Home").AwaitScene(SceneNames.MENU).Choose("Shop");
        play.Tap(Row("Invincibility")._upgradeButton).Settle();
        play.Choose("Yes", "Close").LoadLevel(LocationId.Street, () =>
            GameManager.TrackSet.Initialize(GameManager.SelectedLevelData!.TrackSpawnRates, [], [])).AwaitGo();

        AssertInvincibleFor(seconds: 7);

        // Checks the length from both sides: with 6 seconds the effect must still last at 5.8 and
        // be over at 6.2.
        void AssertInvincibleFor(float seconds)
        {
            play.Place("Invincibility", ahead: 5);
            play.Until(() => CharacterManager.IsInvincible).Seconds(seconds - 0.2f);
            Assert.True(CharacterManager.IsInvincible);
            play.Seconds(0.4f);
            Assert.False(CharacterManager.IsInvincible);
        }
    }

    [Fact]
    public void An_upgrade_answered_while_a_level_is_being_started_lasts_longer_in_that_run()
    {
        using var play = Play.ToMenu(setup => setup.StartWith("coin", 400)
            .EditContent("locations/Street.json", levels => levels[0]!["distance"] = 5000)).Choose("Shop");
        // Keeps both the upgrade and the start of the level unanswered, so that the two overlap.
        play.Server.HoldAnswers("UpgradePowerUp").Hold("PlayLevel");
        play.Tap(Row("Invincibility")._upgradeButton).Settle();
        play.Choose("Yes", "Close");

        // Starts the level without the menu's buttons. The location has to be selected first,
        // because the level data in the next line depend on it, and the track set must be ready
        // before the game starts.
        GameManager.SetSelectedLocationId(LocationId.Street);
        GameManager.TrackSet.Initialize(GameManager.SelectedLevelData!.TrackSpawnRates, [], []);
        GameManager.StartGame();
        play.Settle();
        // Answers the upgrade alone, while the level request is still held, so the new level
        // arrives after the start but before the run.
        play.Server.ReleaseOne("UpgradePowerUp", 0);
        play.Settle();
        play.Server.Release();
        play.AwaitLevel().AwaitGo();

        play.Place("Invincibility", ahead: 5);
        play.Until(() => CharacterManager.IsInvincible).Seconds(6.8f);  // 6 s at level 1, 7 s at level 2
        Assert.True(CharacterManager.IsInvincible);
    }

    /// <summary>
    /// A refused upgrade takes nothing. With the fetch refused instead, the 250 coins are already
    /// spent, though the row below still shows the old level and price.
    /// </summary>
    [Theory]
    [InlineData("UpgradePowerUp", 250)]
    [InlineData("GetPlayerData", 0)]
    public void A_failure_is_shown_and_leaves_the_shop_usable(string failing, int coinsLeft)
    {
        using var play = Play.ToMenu(setup => setup.StartWith("coin", 250)).Choose("Shop");
        play.AllowError("Come back later.");
        play.Server.Refuse(failing);

        play.Tap(Row("Coin Magnet")._upgradeButton).Settle();
        play.Choose("Yes");

        AssertRefusalShown();
        Assert.True(play.Choose("OK").CanTap("Packs"));
        AssertRow(Row("Coin Magnet"), "1 / 5", "250", Color.Black, canUpgrade: true);
        Assert.Equal(coinsLeft, play.Account.Amount("coin"));
    }

    [Theory]
    [InlineData("stale change tap own")]
    [InlineData("stale tap change own")]
    [InlineData("change stale tap own")]
    [InlineData("change tap own stale")]
    public void An_upgrade_amid_fetches_is_sent_once_and_ends_as_the_backend_holds_it(string order)
    {
        using var play = Play.ToMenu(setup => setup.StartWith("coin", 1000).Account.Clear(LocationId.Street))
            .Choose("Shop");
        var magnet = Row("Coin Magnet");

        // Sending takes two steps here, the row's button and then "Yes". The order decides when
        // the answers to the old fetch, the upgrade and the new fetch come in, and where the
        // second tap falls.
        play.AnswerAroundAChange("UpgradePowerUp", () => play.Tap(magnet._upgradeButton).Settle().Choose("Yes"), order,
            () =>
            {
                // Until the player fetched after the upgrade is on show, a tap would send nothing.
                Assert.False(magnet._upgradeButton.Interactable);
                play.Tap(magnet._upgradeButton).Settle();
                Assert.False(play.CanTap("Yes"));
            });

        Assert.Single(play.Server.RequestsTo("UpgradePowerUp"));
        Assert.False(ErrorManager.IsShowing);
        var coins = play.Account.Amount("coin");
        // Passes the row's own cost text, so this line checks the level, the colour and the
        // button, but not the price.
        AssertRow(magnet, "2 / 5", magnet._costAmountText.Text, Color.Black, canUpgrade: true);
        Assert.Equal($"{coins}", ShopManager.Instance._currencyPanelController.coinCounter.Text);
        // Guards against an old fetch answered last, which would set the game back to level 1 and
        // the former coins.
        Assert.Equal((2, coins), (GameManager.UserData!.GetPowerUpLevel(PowerUpId.CoinMagnet), GameManager.UserData.Coin));
    }

    // Its backend reads a stored level out of range at the nearest that it sells, 1 or 5, and prices it so.
    [Theory]
    [InlineData(-5000, "1 / 5", "250", 750)]
    [InlineData(int.MinValue, "1 / 5", "250", 750)]
    [InlineData(int.MaxValue, "5 / 5", "MAX", 1000)]
    public void A_stored_level_out_of_range_shows_and_costs_what_the_backend_holds(
        int stored, string level, string price, int coinsLeft)
    {
        // Changes the level in the backend's store before the game starts, so the backend has to
        // bring it into range. From -5000 it sells level 2 for 250, which leaves 750 of 1000.
        using var play = Play.ToMenu(setup => setup.StartWith("coin", 1000)
            .EditStoredState(state => state["powerUpLevels"]!["CoinMagnet"] = stored)).Choose("Shop");
        var magnet = Row("Coin Magnet");
        var canUpgrade = price != "MAX";
        AssertRow(magnet, level, price, Color.Black, canUpgrade);

        play.Tap(magnet._upgradeButton).Settle();
        // At the limit the tap must open no question, so nothing is bought and all 1000 coins
        // remain.
        Assert.Equal(canUpgrade, play.CanTap("Yes"));
        if (canUpgrade)
            play.Choose("Yes");

        Assert.Equal(coinsLeft, play.Account.Amount("coin"));
    }

    // A backend that sends what it cannot hold is read at the nearest level that the shop knows: 0 or the limit.
    [Theory]
    [InlineData(-5000, "0 / 5", "150")]
    [InlineData(int.MinValue, "0 / 5", "150")]
    [InlineData(6, "5 / 5", "MAX")]
    [InlineData(int.MaxValue, "5 / 5", "MAX")]
    public void A_level_that_a_backend_sends_out_of_range_is_shown_and_priced_at_its_nearest_bound(
        int level, string shownLevel, string price)
    {
        using var play = Play.ToMenu(setup => setup.StartWith("coin", 1000)).Choose("Shop");
        var state = play.Account.State;
        // The answer lists its levels as key and value pairs under "powerUpLevel", unlike the
        // store edited in the test above, which names them under "powerUpLevels".
        state["powerUpLevel"]!.AsArray().Single(entry => (string?)entry!["key"] == "CoinMagnet")!["value"] = level;
        // Sends back the account's whole state with that single value changed, so that the game
        // reads the rest as usual.
        play.Server.Answer("GetPlayerData", state.ToJsonString());

        // Fetches directly, without a purchase, and has the shop redraw its rows once the data are
        // in.
        GameManager.LoadDataFromServer(ShopManager.RefreshIfPresent, null);
        // Level 1 is what the game held before, and the expected bounds are 0 and 5, so any other
        // value than 1 shows that the new answer has been taken in.
        play.Until(() => GameManager.UserData!.GetPowerUpLevel(PowerUpId.CoinMagnet) != 1).Settle();

        AssertRow(Row("Coin Magnet"), shownLevel, price, Color.Black, canUpgrade: price != "MAX");
    }

    /// <summary>
    /// Expects exactly one row of that name and fails on none or several. The names are the English
    /// ones on show.
    /// </summary>
    private static ShopUpgradesListItem Row(string name) =>
        Stage.FindAll<ShopUpgradesListItem>().Single(row => row._nameText.Text == name);

    /// <summary>
    /// Compares the four values as one tuple, so a failure shows the whole row and not just the
    /// first difference.
    /// </summary>
    private static void AssertRow(ShopUpgradesListItem row, string level, string cost, Color color, bool canUpgrade) =>
        Assert.Equal((level, cost, color, canUpgrade), (
            row._levelText.Text, row._costAmountText.Text, row._costAmountText.Color, row._upgradeButton.Interactable));
}
