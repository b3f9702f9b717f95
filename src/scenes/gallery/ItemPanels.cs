/*
 * Builds the purchase panels around one ItemManager, on a canvas ten layers above the gallery. The
 * manager answers the buttons of the popups, while an ItemCostSelectionManager answers the tabs
 * and the pay buttons. Both are made before the controls that call them and get their fields
 * filled as the tree is built. The panels all start switched off, but the canvas that carries the
 * ItemManager does not.
 */
using static TorvanX.Scenes.Clicks;

namespace TorvanX.Scenes;

/// <summary>What the player holds, and the panels through which they pay for something in the gallery.</summary>
public static class ItemPanels
{
    /// <summary>
    /// Matches the five amounts in Currencies; a sixth currency would need a pill there too.
    /// </summary>
    private const int CostRows = 5;  // one for each currency

    public static SceneObject Build()
    {
        var items = new ItemManager();
        items._confirmationPanel = Ui.Popup("Unlock it?",
                Ui.Icon("question", 84),
                Ui.Body("The cost will be taken from your backpack."),
                Ui.Row(
                    Ui.Button("Cancel", Theme.Quiet, Dismissing(items.CancelButton)),
                    Ui.Button("Yes", Theme.Go, Confirming(items.ConfirmButton))))
            .Accent(Theme.Grape).Inactive();
        items._completedPurchasePanel = Ui.Popup("It's yours!",
                Ui.Icon("check", 84),
                Ui.Button("OK", Theme.Go, Clicking(items.DoneButton)))
            .Accent(Theme.Grass).Inactive();

        return Ui.Canvas("ItemManager", GalleryPanel.Layer + 10,
                Currencies(items), CostSelection(items), items._confirmationPanel, items._completedPurchasePanel)
            .With(items);
    }

    /// <summary>
    /// The panel lies on a higher canvas than the gallery, so it lets the pointer through to what
    /// it covers. With a gap of 12, both rows come to 408: 2 x 198 + 12 and 3 x 128 + 24.
    /// </summary>
    private static SceneObject Currencies(ItemManager items) => items._currencyPanel = Ui.Column(
            Ui.Row(
                Ui.Pill("coin", out items._freemiumAmountText, 198),
                Ui.Pill("gem", out items._premiumAmountText, 198)),
            Ui.Row(
                Ui.Pill("banana", out items._bananaAmountText, 128),
                Ui.Pill("cherry", out items._cherryAmountText, 128),
                Ui.Pill("flower", out items._flowerAmountText, 128)))
        .Named("Currencies").Gap(4).At(Anchor.TopRight, -20, -16).PassThrough().Inactive();

    private static SceneObject CostSelection(ItemManager items)
    {
        var costs = items._itemCostSelectionManager = new ItemCostSelectionManager();
        // ToArray builds the rows once. A lazy sequence would run CostRow again for the column
        // below, and the behaviours collected here would belong to rows that are not on screen.
        var rows = Enumerable.Range(0, CostRows).Select(_ => CostRow()).ToArray();
        costs._itemCostUIBehaviour = [.. rows.Select(row => row.Require<ItemCostUIBehaviour>())];

        // The free tab is the only one on offer, so the pair of them stays out of sight.
        var tabs = Ui.Row(
            Ui.IconButton("coin", Theme.Sun, costs.DisplayFreemiumCostButton).Bind(out costs._freemiumButtonBehaviour),
            Ui.IconButton("gem", Theme.Grape, costs.DisplayPremiumCostButton).Bind(out costs._premiumButtonBehaviour));
        costs._freemiumPurchaseButton = Ui.Button("Pay", Theme.Go, Clicking(costs.FreemiumPurchaseButton))
            .Width(240).Bind(out costs._freemiumPurchaseButtonBehaviour);
        costs._premiumPurchaseButton = Ui.Button("Pay", Theme.Grape, Clicking(costs.PremiumPurchaseButton), "gem")
            .Width(240).Bind(out costs._premiumPurchaseButtonBehaviour).Inactive();

        // The hidden tabs still join the popup, so the behaviours bound from them belong to the
        // same tree.
        return items._itemCostSelectionPanel = Ui.Popup("Cost",
                tabs.Inactive(),
                Ui.Caption("You have / You need"),
                Ui.Column(rows).Wide().Gap(8),
                costs._freemiumPurchaseButton,
                costs._premiumPurchaseButton)
            .Accent(Theme.Grape).Closable(Dismissing(items.CloseCostSelectionPanelButton)).With(costs).Inactive();
    }

    private static SceneObject CostRow()
    {
        // The caption reads "You have / You need", so the format needs the amount held first: 3
        // held of 10 gives "3 / 10".
        var row = new ItemCostUIBehaviour
        {
            _blackMaterial = Theme.InkText,
            _redMaterial = Theme.RedText,
            _valueDisplayFormat = "{0} / {1}",
        };
        // The space is as wide as the icon, which keeps the text's share in the middle of the row.
        return Ui.Inset(
                Ui.Picture(out row._iconImage, 48, 48),
                Ui.Title(out row._valueText).Colored(Color.White).OneLine().Wide(),
                Ui.Space(48))
            .Named("CostRow").With(row);
    }
}
