/*
 * Buys upgrades in a shop where the power-ups start at level 0. One test spends the coins until a
 * limit and a price stop it, the other refuses one of the two requests behind an upgrade. Row
 * finds a power-up by its shown name, and AssertRow checks all that its row shows.
 */
using static TorvanX.Tests.PanelSteps;

namespace TorvanX.Tests;

public sealed class UpgradeJourneys
{
    [Fact]
    public void Upgrades_are_bought_up_to_the_limit_and_as_far_as_the_coins_go()
    {
        // The drink's two levels cost 1000 and 1500 together, which leaves 200: enough for the
        // magnet at 150, not for invincibility at 300.
        using var play = Play.ToMenu(setup => setup.StartWith("coin", 2700)).Choose("Shop");
        var drink = Row("Energy Drink");
        AssertRow(drink, "0 / 2", "1000", Color.Black, canUpgrade: true);

        play.Tap(drink._upgradeButton).Settle();
        play.Choose("No");
        // Tapping the button only asks, so nothing may be sent before "Yes".
        Assert.Empty(play.Server.RequestsTo("UpgradePowerUp"));
        foreach (var level in new[] { 1, 2 })
        {
            Assert.True(play.Tap(drink._upgradeButton).Settle().Shows($"Upgrade Energy Drink to level {level}?"));
            play.Choose("Yes");
        }

        AssertRow(drink, "2 / 2", "MAX", Color.Black, canUpgrade: false);
        AssertRow(Row("Coin Magnet"), "0 / 5", "150", Color.Black, canUpgrade: true);
        AssertRow(Row("Invincibility"), "0 / 5", "300", Color.Red, canUpgrade: false);
        Assert.Equal(200, play.Account.Amount("coin"));
        Assert.Equal("200", ShopManager.Instance._currencyPanelController.coinCounter.Text);
        Assert.True(play.CanTap("Coins"));
    }

    /// <summary>
    /// A refused upgrade costs nothing and leaves 150. If only the fetch after it is refused, the
    /// backend has already taken the coins and 0 are left.
    /// </summary>
    [Theory]
    [InlineData("UpgradePowerUp", 150)]
    [InlineData("GetPlayerData", 0)]
    public void A_failure_is_shown_and_leaves_the_shop_usable(string failing, int coinsLeft)
    {
        using var play = Play.ToMenu(setup => setup.StartWith("coin", 150)).Choose("Shop");
        play.AllowError("Come back later.");
        play.Server.Refuse(failing);

        play.Tap(Row("Coin Magnet")._upgradeButton).Settle();
        play.Choose("Yes");

        AssertRefusalShown();
        Assert.True(play.Choose("OK").CanTap("Packs"));
        // Holds in both cases, as without a fresh fetch the row keeps showing the old level and
        // price.
        AssertRow(Row("Coin Magnet"), "0 / 5", "150", Color.Black, canUpgrade: true);
        Assert.Equal(coinsLeft, play.Account.Amount("coin"));
    }

    private static ShopUpgradesListItem Row(string name) =>
        Stage.FindAll<ShopUpgradesListItem>().Single(row => row._nameText.Text == name);

    private static void AssertRow(ShopUpgradesListItem row, string level, string cost, Color color, bool canUpgrade) =>
        Assert.Equal(
            (level, cost, color, canUpgrade),
            (row._levelText.Text, row._costAmountText.Text, row._costAmountText.Color, row._upgradeButton.Interactable));
}
