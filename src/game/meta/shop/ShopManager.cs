/*
 * Drives the shop panel. OnStart builds one row for each power-up and one for each pack, and
 * Refresh redraws the currency and every row from current data. Opening the shop goes through
 * MapCover, which is handed CloseShopPanel as its way out. An upgrade row asks its question
 * through ShowConfirmationPanel, which stores the action for ConfirmClicked to run. Other code
 * reaches the panel through the static Instance, which OnCreate sets.
 */
namespace TorvanX;

/// <summary>The shop panel, with one tab of power-up upgrades and one of packs.</summary>
public sealed class ShopManager : Component
{
    internal UIViewController _shopPanelController = null!;
    internal CurrencyPanelController _currencyPanelController = null!;
    internal SceneObject _confirmationPanel = null!;
    internal Label _confirmationText = null!;
    internal SceneObject _upgradePanel = null!;
    internal Button _upgradeButton = null!;
    internal Template _upgradePrefab = null!;
    internal Transform _upgradeContainer = null!;
    internal SceneObject _itemPanel = null!;
    internal Button _itemButton = null!;
    internal Template _itemPrefab = null!;
    internal Transform _itemContainer = null!;

    private readonly List<SceneObject> _upgradeItemLists = [];
    private readonly List<SceneObject> _shopItemLists = [];

    public static ShopManager Instance { get; private set; } = null!;

    /// <summary>
    /// Holds the action of the latest question. Cancelling only hides the panel, so the action
    /// stays here until the next question replaces it.
    /// </summary>
    private Action? ConfirmedCallback { get; set; }

    /// <summary>For answers that may arrive outside the menu.</summary>
    public static void RefreshIfPresent()
    {
        // Instance is not cleared in OnDestroy, so it can outlast the panel; the check keeps
        // Refresh from running on one that is gone.
        if (Instance.Exists())
            Instance.Refresh();
    }

    public void OpenShopPanel()
    {
        MapCover.Open(CloseShopPanel);
        _shopPanelController.Show();
        ShowUpgradePanel();
    }

    public void CloseShopPanel()
    {
        // Escape closes the shop from under an open question too.
        CancelClicked();
        MapCover.Close();
        _shopPanelController.Close();
    }

    public void ShowUpgradePanel() => ShowTab(upgrades: true);

    public void ShowItemPanel() => ShowTab(upgrades: false);

    public void Refresh()
    {
        _currencyPanelController.UpdateCurrencyDisplay();
        RedrawUpgrades();
        _shopItemLists.ForEach(row => row.Require<ShopItemListItem>().UpdateDisplay());
    }

    public void ShowConfirmationPanel(Action confirmCallback, string powerUp, int level)
    {
        ConfirmedCallback = confirmCallback;
        _confirmationPanel.SetActive(true);
        _confirmationText.Text = string.Format("Upgrade {0} to level {1}?", powerUp, level);
    }

    public void ConfirmClicked()
    {
        // Hidden before the action runs, so that an action which asks a new question does not have
        // that question hidden straight after.
        _confirmationPanel.SetActive(false);
        ConfirmedCallback?.Invoke();
    }

    public void CancelClicked() => _confirmationPanel.SetActive(false);

    protected override void OnCreate()
    {
        Instance = this;
        // The event is static and would keep calling a destroyed panel, so OnDestroy has to take
        // this handler off again.
        LocalizationManager.LanguageChangedEvent += OnLanguageChanged;
    }

    protected override void OnDestroy() => LocalizationManager.LanguageChangedEvent -= OnLanguageChanged;

    protected override void OnStart()
    {
        TorvanXFunctions.RemoveListObject(_upgradeItemLists);
        TorvanXFunctions.RemoveListObject(_shopItemLists);
        foreach (var powerUp in DatabaseManager.PowerUpData)
        {
            var row = _upgradePrefab.Instantiate(_upgradeContainer);
            row.Require<ShopUpgradesListItem>().Initialize(powerUp);
            _upgradeItemLists.Add(row);
        }

        // The pack data must have arrived before the shop starts: the null-forgiving mark checks
        // nothing at run time.
        foreach (var pack in ServerDataManager.ShopItemsResponseData!.ShopItemArray)
        {
            var row = _itemPrefab.Instantiate(_itemContainer);
            row.Require<ShopItemListItem>().Initialize(pack);
            _shopItemLists.Add(row);
        }

        // Initialize on an upgrade row only stores its power-up, so this first Refresh is what
        // fills in its texts and button.
        Refresh();
    }

    /// <summary>
    /// Upgrade rows look up their name and description each time they draw, so a redraw is enough
    /// to change their language.
    /// </summary>
    private void OnLanguageChanged(string language) => RedrawUpgrades();

    private void RedrawUpgrades() =>
        _upgradeItemLists.ForEach(row => row.Require<ShopUpgradesListItem>().UpdateDisplay());

    private void ShowTab(bool upgrades)
    {
        // The button of the tab on show is disabled and the other enabled. With upgrades true, the
        // upgrade button is off, the item button is on and only the upgrade panel is active.
        _upgradeButton.Interactable = !upgrades;
        _itemButton.Interactable = upgrades;
        _upgradePanel.SetActive(upgrades);
        _itemPanel.SetActive(!upgrades);
    }
}
