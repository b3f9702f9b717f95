/*
 * Builds the shop sheet with its two pages, the popup that asks before an upgrade, and the row
 * templates for both pages. The parts that change are stored in ShopManager, which sits on the
 * canvas. Rows carry their own components, whose Upgrade or Purchase runs on a tap; the popup's
 * answers go to the manager instead.
 */
using static TorvanX.Scenes.Clicks;

namespace TorvanX.Scenes;

/// <summary>The shop's sheet, with its pages of upgrades and packs, and the question before an upgrade.</summary>
public static class ShopPanel
{
    /// <summary>The sheet's sorting order; the header's currencies lie above it.</summary>
    public const int Layer = UiLayer.Scene + 10;

    /// <summary>
    /// Shared by "Upgrade" and "Buy", so that the price column is equally wide on both pages.
    /// </summary>
    private const float ButtonWidth = 116;

    /// <summary>
    /// The currency display is built elsewhere and must exist before the shop, which only keeps a
    /// reference to it.
    /// </summary>
    public static SceneObject Build(CurrencyPanelController currencies)
    {
        var shop = new ShopManager
        {
            _currencyPanelController = currencies,
            _upgradeButton = new Button(),
            _itemButton = new Button(),
            _upgradePrefab = new Template("Upgrade", UpgradeRow),
            _itemPrefab = new Template("Pack", PackRow),
        };
        // The tabs are given ready-made buttons and no action, so their clicks are connected here
        // by hand.
        shop._upgradeButton.Clicked += Clicking(shop.ShowUpgradePanel);
        shop._itemButton.Clicked += Clicking(shop.ShowItemPanel);

        // The upgrades are the page shown first, as only the packs start inactive. A change of the
        // starting page has to move that call to the other list.
        var sheet = Ui.Sheet("Shop",
                Ui.Row(
                    Ui.Tab(shop._upgradeButton, Theme.Sky, "Upgrades", "upgrade"),
                    Ui.Tab(shop._itemButton, Theme.Grape, "Packs", "shop")).Wide().Gap(8),
                shop._upgradePanel = Ui.List(out shop._upgradeContainer),
                shop._itemPanel = Ui.List(out shop._itemContainer).Inactive())
            .Named("Shop panel").Accent(Theme.Sun).Closable(shop.CloseShopPanel);

        // The question is a sibling of the fading view and not a child of the sheet, and has a
        // layer of its own, so it neither fades nor sorts with the sheet.
        shop._confirmationPanel = Ui.Popup("Upgrade",
                Ui.Icon("upgrade", 84),
                Ui.Body(out shop._confirmationText),
                Ui.Row(
                    Ui.Button("No", Theme.Quiet, Dismissing(shop.CancelClicked)),
                    Ui.Button("Yes", Theme.Go, Confirming(shop.ConfirmClicked))))
            .Named("Upgrade question").OnLayer(UiLayer.Panels).Inactive();

        return Ui.Canvas(nameof(ShopManager), Layer,
            Ui.FadingView(out shop._shopPanelController, sheet), shop._confirmationPanel).With(shop);
    }

    private static SceneObject UpgradeRow()
    {
        var row = new ShopUpgradesListItem();
        // The badge hangs 10 units below the icon's lower edge; the icon is raised by 12 to make
        // room for it.
        var level = Ui.Badge(out row._levelText, Theme.Sky).Over(Anchor.Bottom, 0, -10);
        return Ui.Inset(
                Ui.Picture(out row._itemIconImage, 68, 68).Moved(0, 12).With(level),
                Wording(out row._nameText, out row._descriptionText),
                Offer("coin", out row._costAmountText,
                    Ui.Button("Upgrade", Theme.Go, Clicking(row.Upgrade)).Bind(out row._upgradeButton)))
            .AtLeast(0, 118).With(row);
    }

    /// <summary>
    /// Differs from an upgrade in its price, which is in tickets and not coins, and in keeping no
    /// reference to its button, so the row component cannot disable it.
    /// </summary>
    private static SceneObject PackRow()
    {
        var row = new ShopItemListItem();
        return Ui.Inset(
                Ui.Picture(out row._itemIconImage, 108, 108),
                Wording(out row._nameText, out row._descriptionText),
                Offer("ticket", out row._costAmountText, Ui.Button("Buy", Theme.Go, Clicking(row.Purchase))))
            .AtLeast(0, 150).With(row);
    }

    private static SceneObject Wording(out Label name, out Label description) => Ui.Column(
        Ui.Body(out name).FontSize(23).OneLine().Wide().Align(Anchor.Left),
        Ui.Caption(out description).Wide().Align(Anchor.Left)).Wide().Gap(2);

    /// <summary>
    /// Styles the button it is given and returns it under its price. Binding the button beforehand,
    /// as UpgradeRow does, still refers to the same one.
    /// </summary>
    private static SceneObject Offer(string currency, out Label price, SceneObject button) => Ui.Column(
        Ui.Row(Ui.Icon(currency, 30), Ui.Body(out price).OneLine()).Gap(4),
        button.FontSize(19).Pad(new Insets(8, 4, 8, 11)).Sized(ButtonWidth, 54)).Gap(3);
}
