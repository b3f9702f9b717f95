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
    private bool _isAwaitingAnswer;
    private PlayerData? _playerAtLastAnswer;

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
        if (_isAwaitingAnswer)
            return;

        // The last upgrade may have gone through unseen; the next would then not be the level and price on show.
        if (GameManager.UserData == _playerAtLastAnswer)
            GameManager.LoadDataFromServer(OnCaughtUp, null);
        else if (_item.CanUpgrade())
            ShopManager.Instance.ShowConfirmationPanel(RequestUpgrade, _item.Name, _item.CurrentLevel + 1);
    }

    private void OnCaughtUp()
    {
        ShopManager.RefreshIfPresent();
        if (this.Exists() && Owner.IsActiveInHierarchy)
            Upgrade();
    }

    private void RequestUpgrade()
    {
        _isAwaitingAnswer = true;
        NetworkManager.UpgradePowerUp(
            _item.Type,
            _ =>
            {
                OnAnswered();
                GameManager.LoadDataFromServer(ShopManager.RefreshIfPresent, null);
            },
            error =>
            {
                OnAnswered();
                ErrorManager.ErrorCallback(error, ShopManager.RefreshIfPresent);
            });
    }

    private void OnAnswered() => (_isAwaitingAnswer, _playerAtLastAnswer) = (false, GameManager.UserData);
}
