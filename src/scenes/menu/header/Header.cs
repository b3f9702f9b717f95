/*
 * Builds the header's canvas: a top bar over a row of stamina, coins and gems. Build makes the
 * controllers first, because the builders below it write their labels, images and sliders into the
 * controllers' fields through out arguments. The currencies controller serves both coins and gems
 * and is handed to the caller as well, while a HeaderOpener on the canvas refreshes the top bar
 * and the amounts.
 */
using static TorvanX.Scenes.Clicks;

namespace TorvanX.Scenes;

/// <summary>The top of the menu: clock and battery over stamina, coins and gems.</summary>
internal static class Header
{
    /// <summary>How much of the screen's top the header takes.</summary>
    public const float Height = 92;

    private const float TopBarHeight = 30;
    /// <summary>
    /// Negative is downwards: the row starts at -30 - 8 = -38 and is 48 tall, so it ends 86 below
    /// the top, within the 92 of Height.
    /// </summary>
    private const float RowY = -TopBarHeight - 8;

    public static SceneObject Build(out CurrencyPanelController currencies)
    {
        var topBar = new TopBarController();
        currencies = new CurrencyPanelController();
        // One above the shop's layer, so that the amounts stay in sight while the shop is open.
        return Ui.Canvas("Header", ShopPanel.Layer + 1,
                TopBar(topBar),
                Stamina().At(Anchor.TopLeft, 10, RowY),
                Coins(currencies).At(Anchor.TopRight, -142, RowY),
                Gems(currencies).At(Anchor.TopRight, -16, RowY))
            .With(currencies, new HeaderOpener(topBar, currencies));
    }

    private static SceneObject TopBar(TopBarController bar) =>
        Ui.Row(
                Ui.Hud(out bar._timeDisplayText, Theme.CaptionSize).OneLine(),
                Ui.Icon("dot", 20).Named("Dot").Bind(out bar._topNotificationIcon),
                Ui.Spacer(),
                Ui.Hud(out bar._batteryLevelText, Theme.CaptionSize).OneLine(),
                Battery(out bar._batterySlider))
            .Named("TopBar").Gap(7).Pad(14, 0).Wide().Height(TopBarHeight).At(Anchor.Top)
            .With(new Shape { Color = Theme.Ink }, bar);

    private static SceneObject Battery(out Slider level)
    {
        var charge = Ui.Plate(Theme.Grass, 2);
        // The slider only displays the charge: it takes no input and drives the rect of the green
        // plate, which lies in the cell that insets it from the ink.
        level = new Slider { Interactable = false, Fill = charge.Rect() };
        return Ui.Plate(Theme.Cream, 5).Named("Battery").Sized(32, 17).With(level).With(
            Ui.Plate(Theme.Cream, 2).Sized(5, 7).Over(Anchor.Right, 1),
            Ui.Plate(Theme.Ink, 3).Fill(2),
            Ui.Group("Cell", charge).Fill(3.5f));
    }

    private static SceneObject Stamina()
    {
        var stamina = new StaminaManager();
        // The plate is 192 - 14 = 178 wide and 48 - 12 = 36 high; a fill of 172 by 30 leaves 6 to
        // spare each way. Change these sizes together.
        var fill = Ui.Picture(out stamina._staminaFillBar, 172, 30, Theme.Art("header/stamina-fill"));
        // The timer keeps a fixed 62, and the amount takes the rest of the row.
        var amounts = Ui.Row(
            Ui.Body(out stamina._currentStaminaAmountText).OneLine().Wide(),
            Ui.Caption(out stamina._staminaRechargeTimerText).Colored(Theme.Ink).OneLine().Width(62));
        return Ui.Group("Stamina",
                Ui.Group("Plate", fill).Fill(new Insets(14, 6, 0, 6)).With(Ui.Slab(Theme.Cream, 18)),
                Ui.Icon("stamina", 48).At(Anchor.Left),
                amounts.Gap(0).Fill(new Insets(48, 8, 10, 9)))
            .Sized(192, 48).With(stamina);
    }

    private static SceneObject Coins(CurrencyPanelController currencies)
    {
        (currencies._defaultSprite, currencies._selectedSprite) =
            (Theme.Art("header/purse"), Theme.Art("header/purse-open"));
        // Reads _defaultSprite, so the sprites have to be assigned before this; otherwise the
        // purse would start without a picture.
        var button = Ui.Picture(out currencies._coinBackgroundImage, 176, 48, currencies._defaultSprite)
            .Named("Coins").Tappable(Clicking(currencies.ToggleDropdown))
            .With(
                Ui.Icon("coin", 44).At(Anchor.Left),
                Ui.Body(out currencies.coinCounter).OneLine().Fill(new Insets(46, 8, 36, 11)));
        // Later children are drawn over earlier ones: the dropdown lies behind the purse, and the
        // effect in front of both.
        return Ui.Group("Purse", Dropdown(currencies), button, Effect(out currencies.coinEffectText, Theme.Sun))
            .Sized(176, 48);
    }

    /// <summary>
    /// Pill makes itself 44 high with a plate inset by 4. At 48 high the inset becomes 6, which
    /// keeps the plate at 36, level with the one behind the stamina.
    /// </summary>
    private static SceneObject Gems(CurrencyPanelController currencies) =>
        Ui.Pill("gem", out currencies.premiumCounter, 116).Named("Gems").Height(48)
            .Set<Shape>(plate => plate.Owner.Fill(new Insets(14, 6, 0, 6)))
            .With(Effect(out currencies.premiumEffectText, Color.White));

    /// <summary>
    /// Only the label starts switched off; the group around it stays on and holds its place below
    /// the amount.
    /// </summary>
    private static SceneObject Effect(out Label text, Color color) =>
        Ui.Group("Effect", Ui.Hud(out text).Colored(color).OneLine().Inactive())
            .Sized(150, 30).Over(Anchor.Bottom, 8, -36);

    private static SceneObject Dropdown(CurrencyPanelController currencies)
    {
        static SceneObject Line(string icon, out Label amount) =>
            Ui.Row(Ui.Icon(icon), Ui.Body(out amount).OneLine().Wide()).Gap(4).Wide();

        // Hangs 48 below the top, just under the purse, and starts switched off.
        var card = Ui.Card(
                Line("banana", out currencies.bananaText),
                Line("cherry", out currencies.cherryText),
                Line("flower", out currencies.flowerText))
            .Rounded(20).Gap(6).Pad(new Insets(12, 12, 12, 18)).Width(162).At(Anchor.TopRight, 0, -48).Inactive();
        currencies.dropdownView = new ViewController { view = card.Transform, interruptibleViewTransition = true };
        // Both scales keep the width at 1 and set the height to 0, so the card unfolds and folds
        // vertically. Closing takes half as long as opening.
        var unfolding = new DoScaleViewTransition
        {
            viewReadyScale = new Vector3(1, 0, 1),
            viewClosedScale = new Vector3(1, 0, 1),
            transitionReadyDuration = Theme.PopSeconds,
            transitionReadyEaseType = Ease.OutBack,
            transitionClosedDuration = Theme.PopSeconds / 2,
            isIndependentUpdate = true,
        };
        // The transition and its controller sit on the group, which stays on while the card is
        // off.
        return Ui.Group("Dropdown", card).With(unfolding, currencies.dropdownView);
    }
}
