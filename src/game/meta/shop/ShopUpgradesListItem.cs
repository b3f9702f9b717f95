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
        _upgradeButton.Interactable = _item.CanUpgrade();
    }

    public void Upgrade()
    {
        if (_item.CanUpgrade())
            ShopManager.Instance.ShowConfirmationPanel(RequestUpgrade, _item.Name, _item.CurrentLevel + 1);
    }

    private void RequestUpgrade() => NetworkManager.UpgradePowerUp(
        _item.Type,
        _ => GameManager.LoadDataFromServer(ShopManager.RefreshIfPresent, null),
        error => ErrorManager.ErrorCallback(error, ShopManager.RefreshIfPresent));
}
