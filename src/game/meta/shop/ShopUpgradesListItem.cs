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

    public void Upgrade()
    {
        // A change sent may not show yet; the next level would then not be the level and price on show.
        if (PlayerDataStamps.IsBehind)
            GameManager.CatchUp(OnCaughtUp);
        else if (_item.CanUpgrade())
            ShopManager.Instance.ShowConfirmationPanel(RequestUpgrade, _item.Name, _item.CurrentLevel + 1);
    }

    private void OnCaughtUp()
    {
        ShopManager.RefreshIfPresent();
        if (this.Exists() && Owner.IsActiveInHierarchy && !PlayerDataStamps.IsBehind)
            Upgrade();
    }

    private void RequestUpgrade()
    {
        NetworkManager.UpgradePowerUp(_item.Type, _ => ShopManager.RefreshIfPresent(),
            error => ErrorManager.ErrorCallback(error, ShopManager.RefreshIfPresent));
        ShopManager.RefreshIfPresent();
    }
}
