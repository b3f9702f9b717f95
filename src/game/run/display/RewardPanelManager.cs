/*
 * Plays queued rewards through one panel, each waiting for a click. AddRewardPhoto and
 * AddRewardItem fill two lists, and StartShowReward shows the first entry. From there callbacks
 * carry the loop: Reveal animates a panel in and then enables the button, NextButtonClicked
 * shrinks the panel, and the end of that tween raises the shared index and shows the next reward.
 * Once the index has passed both lists they are emptied and GameUIManager shows the end button.
 */
namespace TorvanX;

/// <summary>Shows a run's rewards one by one, photos first, and then calls for the end buttons.</summary>
public sealed class RewardPanelManager : Component
{
    private const float AdmiringSeconds = 1;

    internal SceneObject _rewardPanel = null!;
    internal Transform _glowTransform = null!;
    internal float _glowTweenScale = 1;
    internal float _glowTweenDuration = 0.3f;
    internal SceneObject _photoRewardPanel = null!;
    internal SceneObject _itemRewardPanel = null!;
    internal Image _photoImage = null!;
    internal SceneObject _newPhotoTitle = null!;
    internal SceneObject _ownedPhotoTitle = null!;
    internal Image _itemImage = null!;
    internal Label _itemAmountText = null!;
    internal float _rewardTweenScale = 1;
    internal float _rewardTweenDuration = 0.3f;
    internal Button _nextRewardButton = null!;

    private readonly List<(Sprite? Photo, bool IsNew)> _photoRewardList = [];
    private readonly List<(Sprite? Icon, int Amount)> _itemRewardList = [];
    /// <summary>
    /// Counts through both lists as if they were joined, so queue everything before the show
    /// starts: a photo added while items are showing would shift them by one.
    /// </summary>
    private int _rewardIndexToDisplay;

    public void Initialize()
    {
        _rewardIndexToDisplay = 0;
        _rewardPanel.SetActive(false);
    }

    /// <summary>Queues an item; its amount replaces that of an earlier one with the same icon.</summary>
    public void AddRewardItem(Sprite? sprite, int amount)
    {
        // FindIndex gives -1 when no icon matches. Null icons match each other, so two items
        // without an icon share one entry.
        if (_itemRewardList.FindIndex(reward => reward.Icon == sprite) is >= 0 and var index)
            _itemRewardList[index] = (sprite, amount);
        else
            _itemRewardList.Add((sprite, amount));
    }

    /// <param name="isNew">Whether this reward is what unlocked the photo.</param>
    public void AddRewardPhoto(Sprite? photo, bool isNew) => _photoRewardList.Add((photo, isNew));

    public void StartShowReward()
    {
        _rewardIndexToDisplay = 0;
        ShowMatchClearedReward();
    }

    public void NextButtonClicked()
    {
        // Disabled first, because a second click during the shrinking would start another tween,
        // and its completion would raise the index again and skip a reward.
        _nextRewardButton.Interactable = false;
        if (_itemRewardPanel.IsActive)
            CloseItemReward();
        if (_photoRewardPanel.IsActive)
            ClosePhotoReward();
    }

    private void ShowMatchClearedReward()
    {
        // With 2 photos and 3 items, index 1 gives -1 and shows the second photo, index 2 gives 0
        // and shows the first item, and index 5 gives 3, which ends the show. With both lists
        // empty it ends at once.
        var itemIndex = _rewardIndexToDisplay - _photoRewardList.Count;
        if (itemIndex < 0)
        {
            var (photo, isNew) = _photoRewardList[_rewardIndexToDisplay];
            DisplayReward(photo, isNew);
        }
        else if (itemIndex < _itemRewardList.Count)
        {
            DisplayReward(_itemRewardList[itemIndex].Icon, _itemRewardList[itemIndex].Amount);
        }
        else
        {
            Initialize();
            _photoRewardList.Clear();
            _itemRewardList.Clear();
            GameUIManager.Instance.ShowEndButton();
        }
    }

    private void DisplayReward(Sprite? photo, bool isNew)
    {
        _photoImage.Sprite = photo;
        _newPhotoTitle.SetActive(isNew);
        _ownedPhotoTitle.SetActive(!isNew);
        Reveal(_photoRewardPanel);
    }

    private void DisplayReward(Sprite? icon, int amount)
    {
        _itemImage.Sprite = icon;
        _itemAmountText.Text = amount.ToString();
        Reveal(_itemRewardPanel);
    }

    private void Reveal(SceneObject panel)
    {
        _rewardPanel.SetActive(true);
        _nextRewardButton.Interactable = false;
        // Set to zero before the panel is switched on, so that it doesn't appear at full size for
        // a moment. With the default durations the button is enabled after 0.3 + 0.3 + 1 = 1.6
        // seconds.
        panel.Transform.LocalScale = Vector3.Zero;
        new TweenSequence(this)
            .Append(TweenGlowIn().OnComplete(() => panel.SetActive(true)))
            .Append(panel.Transform.TweenScale(new Vector3(_rewardTweenScale), _rewardTweenDuration))
            .AppendInterval(AdmiringSeconds)
            .OnComplete(() => _nextRewardButton.Interactable = true);
    }

    private Tween TweenGlowIn()
    {
        // Takes effect while the sequence is still being built, so the glow grows from nothing for
        // each reward and not from the size that the last one left.
        _glowTransform.LocalScale = Vector3.Zero;
        return _glowTransform.TweenScale(new Vector3(_glowTweenScale), _glowTweenDuration);
    }

    private void ClosePhotoReward() => Shrink(_photoRewardPanel);

    private void CloseItemReward() => Shrink(_itemRewardPanel);

    private void Shrink(SceneObject panel) => panel.Transform.TweenScale(Vector3.Zero, _rewardTweenDuration)
        .OnComplete(() =>
        {
            // The panel goes off before the next reward is shown, so that a click finds only one
            // of the two panels active.
            panel.SetActive(false);
            _rewardIndexToDisplay++;
            ShowMatchClearedReward();
        });
}
