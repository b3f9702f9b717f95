namespace TorvanX;

/// <summary>One reward on a mission's row.</summary>
public sealed class RewardUI : Component
{
    internal Image _rewardIconImage = null!;
    internal Label _rewardAmountText = null!;

    public void Setup(KeyValueData reward)
    {
        _rewardIconImage.Sprite = ItemManager.GetItemIcon(reward.Key);
        _rewardAmountText.Text = reward.Value.ToString();
    }
}
