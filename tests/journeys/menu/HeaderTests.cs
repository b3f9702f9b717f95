/*
 * Checks the bar at the top of the menu: stamina and its recharge, currencies, clock, battery and
 * notification dots. Each test starts a player with chosen amounts, then moves the game's time,
 * the device or the data and reads what the header shows. The stamina test also follows the
 * refusal and the later start of a level, since both depend on the same amount.
 */
namespace TorvanX.Tests;

public sealed class HeaderTests
{
    private static CurrencyPanelController Currencies => Stage.Find<CurrencyPanelController>()!;
    private static StaminaManager Stamina => StaminaManager.instance;

    [Fact]
    public void A_player_out_of_stamina_is_refused_until_it_has_recharged_on_screen()
    {
        // The level costs 20 of 39 stamina, which leaves 19, one short of a second run.
        using var play = Play.ToMenu(game => game
            .EditContent("locations/Street.json", street => street[0]!["stamina"] = 20)
            .WithMaxStamina(39)
            .Account.Call("CustomAPI/PlayLevel", new { locationId = "Street" }));
        Assert.Equal("19", Stamina._currentStaminaAmountText.Text);

        play.Tap("Street").Seconds(1).Tap("Start").Seconds(0.5f);
        Assert.True(play.Shows("Not Enough Stamina"));
        Assert.Empty(play.Server.RequestsTo("PlayLevel"));

        // Longer frames get through the recharge in fewer steps.
        play.FrameSeconds = 0.1f;
        play.Tap("OK").Until(() => Stamina._staminaRechargeTimerText.Text == "00:15", seconds: 60);
        // A bar at 0.75 with 15 seconds left fits a recharge of one minute, of which 45 seconds
        // have passed.
        Assert.Equal(0.75f, Stamina._staminaFillBar.FillAmount, tolerance: 0.02f);
        var loads = play.Server.RequestsTo("GetPlayerData").Count;
        // The extra three seconds would reveal repeated fetches; the recharged point may cause
        // just one.
        play.Until(() => Stamina._currentStaminaAmountText.Text == "20").Seconds(3);
        Assert.Equal(loads + 1, play.Server.RequestsTo("GetPlayerData").Count);

        // With the answer held the menu stays in place, so the check sees that the area's panel
        // closes as soon as the level is requested.
        play.Server.Hold("PlayLevel");
        play.Tap("Start").Until(() => play.Server.RequestsTo("PlayLevel").Count == 1);
        Assert.Empty(MenuSteps.OpenPanels());
    }

    [Fact]
    public void The_header_is_filled_at_once_and_follows_the_clock_and_the_battery()
    {
        using var play = Play.ToMenu(game => game.StartWith("coin", 1234).StartWith("gem", 77).StartWith("cherry", 9));
        Assert.Superset(new HashSet<string> { "1234", "77", "40", "100%", "10:00" }, play.VisibleTexts.ToHashSet());
        // Stamina is full at 40, so there is no recharge to count down.
        Assert.False(Stamina._staminaRechargeTimerText.Owner.IsActive);

        play.Clock.Advance(TimeSpan.FromMinutes(5));
        // Both levels lie halfway between two percentages and go to the even one: 12.5 gives 12
        // and 37.5 gives 38.
        foreach (var (level, text) in new[] { (0.125f, "12%"), (0.375f, "38%") })
        {
            play.Device.BatteryLevel = level;
            Assert.Contains(text, play.Frames().VisibleTexts);
        }

        Assert.Contains("10:05", play.VisibleTexts);
        // The cherries are listed just while the coin panel is unfolded; the first tap opens it
        // and the second folds it away.
        Assert.Contains("9", play.Tap("Coins").Seconds(0.5f).VisibleTexts);
        Assert.Same(Currencies._selectedSprite, Currencies._coinBackgroundImage.Sprite);
        Assert.DoesNotContain("9", play.Tap("Coins").Seconds(0.5f).VisibleTexts);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(100_000, true)]
    public void The_dot_tells_of_unseen_pictures_and_then_of_an_upgrade_within_reach(int coins, bool canUpgrade)
    {
        using var play = Play.ToMenu(game => game.StartWith("coin", coins));
        var dot = Stage.Find<TopBarController>()!._topNotificationIcon;
        var galleryDot = MenuSceneManager.Instance._galleryButtonNotificationIcon;
        Assert.True(dot.IsActive && galleryDot.IsActive);

        play.Tap("Gallery").Seconds(1);
        // Marks the pictures as seen in the player's data, without opening them one by one. After
        // that the gallery's dot goes out, and the top dot stays lit just for a player who can
        // afford an upgrade.
        foreach (var item in GameManager.UserData!.GetAllGalleryItems("Mabel")!)
            GameManager.UserData.ViewGalleryItem("Mabel", item.Index);
        play.Press(Key.Escape).Seconds(1);

        Assert.Equal((canUpgrade, false), (dot.IsActive, galleryDot.IsActive));
    }

    /// <summary>
    /// Starting from 50 coins, +30 adds 30 to coinCount, while -5 leaves it at 0. The counter shows
    /// 50 again in both cases, because UpdateCoins does not change what the player owns.
    /// </summary>
    [Theory]
    [InlineData(30, "+ 30", 30)]
    [InlineData(-5, "- 5", 0)]
    public void A_change_floats_by_and_is_counted_before_the_true_amount_returns(int change, string text, int count)
    {
        using var play = Play.ToMenu(game => game.StartWith("coin", 50));

        Currencies.UpdateCoins(change);

        Assert.Contains(text, play.Seconds(0.25f).VisibleTexts);
        Assert.DoesNotContain(text, play.Seconds(1).VisibleTexts);
        Assert.Equal((count, "50"), (Currencies.coinCount, Currencies.coinCounter.Text));
    }
}
