namespace TorvanX;

/// <summary>One reward on a mission's row.</summary>
public sealed class RewardUI : Component
{
    internal Image _rewardIconImage = null!;
    internal Label _rewardAmountText = null!;

    private string _itemId = "";

    public void Setup(KeyValueData reward)
    {
        _itemId = reward.Key;
        _rewardIconImage.Sprite = ItemManager.GetItemIcon(reward.Key);
        _rewardAmountText.Text = reward.Value.ToString();
    }

    // An icon may come after the reward is shown.
    protected override void OnFrame() => ItemManager.ShowIconOnceItHasCome(_rewardIconImage, _itemId);
}
