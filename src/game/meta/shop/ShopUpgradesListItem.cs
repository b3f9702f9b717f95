namespace TorvanX;

/// <summary>The shop's row for one power-up.</summary>
public sealed class ShopUpgradesListItem : Component
{
    private const string MAX = "MAX";

    internal Image _itemIconImage = null!;
    internal Label _nameText = null!;
    internal Label _descriptionText = null!;
    internal Label _costAmountText = null!;
    internal Label _levelText = null!;
    internal Button _upgradeButton = null!;

    private ConsumableBehaviour _item = null!;

    public void Initialize(ConsumableBehaviour upgradeItem) => _item = upgradeItem;

    public void UpdateDisplay()
    {
        _itemIconImage.Sprite = _item.Icon;
        _nameText.Text = LocalizationManager.Localize(_item.CurrentName) ?? "";
        _descriptionText.Text = LocalizationManager.Localize(_item.CurrentDescription) ?? "";
        _levelText.Text = string.Format("{0} / {1}", _item.CurrentLevel, _item.LevelLimit);
        _costAmountText.Text = _item.ReachLevelLimit() ? MAX : _item.GetCostForLevel().ToString();
        _costAmountText.Color = _item.ReachLevelLimit() || _item.CanUpgrade() ? Color.Black : Color.Red;
        // Not while a tap would send nothing, since the upgrade or its fetch is still out.
        _upgradeButton.Interactable = _item.CanUpgrade() && !PlayerDataStamps.IsCatchingUp;
    }

    /// <summary>Asks to confirm the next level, as the data on show has it once caught up with any change.</summary>
    public void Upgrade() => GameManager.ThroughGate(Owner, () =>
    {
        var next = _item.CurrentLevel + 1;
        if (_item.CanUpgrade())
            ShopManager.Instance.ShowConfirmationPanel(RequestUpgrade(next), _item.Name, next);
    });

    // Only to the level that was confirmed, which a change sent meanwhile may have reached.
    private Action RequestUpgrade(int level) => () => GameManager.ThroughGate(Owner, () =>
    {
        if (!_item.CanUpgrade() || _item.CurrentLevel + 1 != level)
            return;

        // The fetch after it, landed or failed, redraws the shop; till then the button waits.
        NetworkManager.UpgradePowerUp(_item.Type, null, ErrorManager.ErrorCallback);
        ShopManager.RefreshIfPresent();
    });
}
