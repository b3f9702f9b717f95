using ZoltNetworking;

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
        // A change sent may not show yet; the next level would then not be the level and price on show.
        if (GameManager.IsPlayerDataBehind)
            GameManager.CatchUp(OnCaughtUp);
        else if (_item.CanUpgrade())
            ShopManager.Instance.ShowConfirmationPanel(RequestUpgrade, _item.Name, _item.CurrentLevel + 1);
    }

    private void OnCaughtUp()
    {
        ShopManager.RefreshIfPresent();
        if (this.Exists() && Owner.IsActiveInHierarchy && !GameManager.IsPlayerDataBehind)
            Upgrade();
    }

    private void RequestUpgrade()
    {
        var upgrade = GameManager.SendChange();
        NetworkManager.UpgradePowerUp(
            _item.Type,
            upgrade.Then<ZoltResponse>(_ => GameManager.LoadDataFromServer(ShopManager.RefreshIfPresent, null)),
            upgrade.Then(error => ErrorManager.ErrorCallback(error, ShopManager.RefreshIfPresent)));
    }
}
