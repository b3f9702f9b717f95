/*
 * Gives static access to the panels and labels of one registered Instance, so that instance must
 * be created before they are used. A payment runs from DisplayCostSelectionPanel through
 * ItemCostSelectionManager to ShowConfirmationPanel, and ConfirmButton then runs the stored
 * action. The completed-purchase panel works likewise through ShowPurchaseConfirm and DoneButton.
 * Each of these two panels holds a single pending action, and showing it again replaces that
 * action.
 */
namespace TorvanX;

/// <summary>The currency panel, the items' icons, and the panels through which a cost is paid.</summary>
public sealed class ItemManager : Component
{
    internal SceneObject _currencyPanel = null!;
    internal Label _premiumAmountText = null!;
    internal Label _freemiumAmountText = null!;
    internal Label _cherryAmountText = null!;
    internal Label _flowerAmountText = null!;
    internal Label _bananaAmountText = null!;
    internal SceneObject _itemCostSelectionPanel = null!;
    internal ItemCostSelectionManager _itemCostSelectionManager = null!;
    internal SceneObject _confirmationPanel = null!;
    internal SceneObject _completedPurchasePanel = null!;

    public static ItemManager Instance { get; private set; } = null!;

    public static SceneObject CurrencyPanel => Instance._currencyPanel;
    public static SceneObject ItemCostSelectionPanel => Instance._itemCostSelectionPanel;
    public static ItemCostSelectionManager ItemCostSelectionManager => Instance._itemCostSelectionManager;
    public static SceneObject ConfirmationPanel => Instance._confirmationPanel;
    public static SceneObject CompletedPurchasePanel => Instance._completedPurchasePanel;
    public static Label PremiumAmountText => Instance._premiumAmountText;
    public static Label FreemiumAmountText => Instance._freemiumAmountText;
    public static Label CherryAmountText => Instance._cherryAmountText;
    public static Label FlowerAmountText => Instance._flowerAmountText;
    public static Label BananaAmountText => Instance._bananaAmountText;

    public static Sprite? FreemiumIcon => GetItemIcon("coin");
    public static Sprite? PremiumIcon => GetItemIcon("gem");
    public static Sprite? BananaIcon => GetItemIcon("banana");
    public static Sprite? CherryIcon => GetItemIcon("cherry");
    public static Sprite? FlowerIcon => GetItemIcon("flower");

    /// <summary>
    /// Null while nothing awaits the player's answer.
    /// </summary>
    private static Action? ConfirmCallback { get; set; }
    private static Action? CompletedPurchaseCallback { get; set; }

    /// <summary>
    /// Null when the item data has not arrived, the item is not in it, or its icon is missing. Rows
    /// may be drawn with that null and filled in later by ShowIconOnceItHasCome.
    /// </summary>
    public static Sprite? GetItemIcon(string itemId) => ServerDataManager.ItemsResponseData?.GetItemData(itemId)?.Icon;

    /// <summary>Once a frame, for an item's icon on show that may come after it was drawn.</summary>
    public static void ShowIconOnceItHasCome(Image image, string itemId)
    {
        // Only fills an empty image and never replaces a sprite. The order also spares the lookup
        // on every frame after the icon is set.
        if (image.Sprite is null && GetItemIcon(itemId) is { } icon)
            image.Sprite = icon;
    }

    /// <summary>
    /// Copies the amounts as they stand now. The labels do not follow later changes, so call this
    /// again after the player's data changes.
    /// </summary>
    public static void UpdateAllCurrencyAmount()
    {
        var player = GameManager.UserData!;
        PremiumAmountText.Text = player.Gem.ToString();
        FreemiumAmountText.Text = player.Coin.ToString();
        BananaAmountText.Text = player.Banana.ToString();
        CherryAmountText.Text = player.Cherry.ToString();
        FlowerAmountText.Text = player.Flower.ToString();
    }

    public static void ShowCurrencyPanel()
    {
        CurrencyPanel.SetActive(true);
        UpdateAllCurrencyAmount();
    }

    public static void CloseCurrencyPanel() => CurrencyPanel.SetActive(false);

    /// <summary>
    /// Shows the panel and returns at once; the action waits for ConfirmButton, and CancelButton
    /// drops it. A null action makes confirming only close the panels.
    /// </summary>
    public static void ShowConfirmationPanel(Action? callback)
    {
        ConfirmationPanel.SetActive(true);
        ConfirmCallback = callback;
    }

    public static void ShowPurchaseConfirm(Action? callback)
    {
        CompletedPurchasePanel.SetActive(true);
        CompletedPurchaseCallback = callback;
    }

    /// <param name="costData">What the player is asked to pay.</param>
    /// <param name="purchaseItemCallback">Runs on confirmation; true for a premium payment.</param>
    public static void DisplayCostSelectionPanel(GalleryCost costData, Action<bool> purchaseItemCallback)
    {
        ItemCostSelectionPanel.SetActive(true);
        // Puts the selection back to its freemium view, whatever view the last cost was left in.
        ItemCostSelectionManager.SetupCost(costData, purchaseItemCallback);
    }

    /// <summary>Takes every panel down without running its action.</summary>
    public static void Dismiss()
    {
        CloseCurrencyPanel();
        // Drops the pending confirmation along with its panel, so that action needs no clearing
        // here.
        Instance.CancelButton();
        Instance.CloseCostSelectionPanelButton();
        // Must come before DoneButton, which runs whatever action is still stored.
        CompletedPurchaseCallback = null;
        Instance.DoneButton();
    }

    public void ConfirmButton()
    {
        // Both panels close before the action runs, so a panel that the action opens is not closed
        // again by this method.
        _confirmationPanel.SetActive(false);
        _itemCostSelectionPanel.SetActive(false);
        ConfirmCallback?.Invoke();
        // Cleared so that another press of the button cannot run the same payment twice.
        ConfirmCallback = null;
    }

    /// <summary>
    /// Leaves the cost selection open, so the player can go back to it and choose again.
    /// </summary>
    public void CancelButton()
    {
        _confirmationPanel.SetActive(false);
        ConfirmCallback = null;
    }

    /// <summary>
    /// The action belongs to the closing of the panel, not to its opening: it runs when the player
    /// acknowledges the purchase.
    /// </summary>
    public void DoneButton()
    {
        _completedPurchasePanel.SetActive(false);
        CompletedPurchaseCallback?.Invoke();
        CompletedPurchaseCallback = null;
    }

    public void CloseCostSelectionPanelButton() => _itemCostSelectionPanel.SetActive(false);

    protected override void OnCreate() => Instance = PersistentManager.Register(Instance, this);

    /// <summary>
    /// These panels are activated only on request, so they are hidden at the start whatever state
    /// the scene left them in.
    /// </summary>
    protected override void OnStart()
    {
        _currencyPanel.SetActive(false);
        _confirmationPanel.SetActive(false);
        _completedPurchasePanel.SetActive(false);
    }
}
