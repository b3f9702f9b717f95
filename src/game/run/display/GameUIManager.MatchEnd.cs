/*
 * Plays the end of a run in stages. ShowMatchEndPanel shows the title and, when its tween
 * completes, starts ShowEndResult, which waits, fills in the result and sets off the rewards.
 * ShowEndButton is a separate call that brings in the buttons and decides which of them the player
 * gets. TrackManager.IsGoalReached tells an escape from a failed run in each stage.
 */
namespace TorvanX;

// The end of a run: the title, the result, the rewards and last the buttons.
public sealed partial class GameUIManager
{
    private const float TitleSeconds = 1;

    internal SceneObject _matchEndTitlePanel = null!;
    internal Transform _matchEndTitleTransform = null!;
    internal SceneObject _escapedPanel = null!;
    internal SceneObject _bustedPanel = null!;
    internal float _titleTweenScale = 2;
    internal float _titleTweenDuration = 0.3f;
    internal SceneObject _matchEndResultPanel = null!;
    internal UIViewController _matchEndResultViewController = null!;
    internal Image _background = null!;
    internal Sprite _completed = null!;
    internal Sprite _failed = null!;
    internal Label _matchEndLocationText = null!;
    internal Label _matchEndLevelText = null!;
    internal string _matchEndLevelFormat = "";   // {0}: the level's number, as text
    internal Label _matchEndCoinAmountText = null!;
    internal Label _matchEndGemAmountText = null!;
    internal string _matchEndAmountFormat = "";  // {0}: the amount
    internal Label _matchEndDistanceText = null!;
    internal Label _matchEndTimeText = null!;
    internal SceneObject _matchEndButtonPanel = null!;
    internal Transform _nextButtonTransfrom = null!;
    internal Transform _retryButtonTransfrom = null!;
    internal Transform _homeButtonTransfrom = null!;
    internal Transform _storeButtonTransfrom = null!;
    internal float _buttonTweenScale = 2;
    internal float _buttonTweenDuration = 0.3f;
    internal RewardPanelManager _rewardPanelManager = null!;

    /// <summary>
    /// The next or retry button last chosen by ShowEndButton; it is left as it was when the player
    /// must go home.
    /// </summary>
    private Transform? _selectedButtonTransform;

    public void ShowMatchEndPanel()
    {
        CloseGamePanel();
        _matchEndTitlePanel.SetActive(true);
        // Result and buttons are hidden at the start, since each is switched on by its own later
        // stage.
        _matchEndResultPanel.SetActive(false);
        _matchEndButtonPanel.SetActive(false);
        _rewardPanelManager.Initialize();

        var escaped = TrackManager.IsGoalReached;
        _escapedPanel.SetActive(escaped);
        _bustedPanel.SetActive(!escaped);
        AudioSoundManager.PlaySoundSFX(escaped ? "Escaped" : "Busted");
        // The result waits for the tween and then for TitleSeconds, so with the default 0.3
        // seconds it appears after about 1.3.
        new TweenSequence(this).Append(TweenTitle()).OnComplete(() => StartRoutine(ShowEndResult()));
    }

    public void AddRewardItem(Sprite? sprite, int amount) => _rewardPanelManager.AddRewardItem(sprite, amount);

    public void ShowEndButton()
    {
        // With no known location the button panel stays hidden altogether.
        if (GameManager.SelectedLocationId == LocationId.UNKNOWN)
            return;

        _matchEndButtonPanel.SetActive(true);
        // With a duration of 0.3, the home button starts at 0.3 seconds, the store button at 0.45
        // and the next or retry button, if there is one, at 0.6.
        var sequence = new TweenSequence(this)
            .AppendInterval(_buttonTweenDuration)
            .Append(TweenButton(_homeButtonTransfrom))
            .Insert(1.5f * _buttonTweenDuration, TweenButton(_storeButtonTransfrom));

        // After an event, or when a location can be unlocked, only home and store are offered.
        // User data must be loaded unless the location is the event, where it is not read.
        var mustGoHome =
            GameManager.SelectedLocationId == LocationId.Event || GameManager.UserData!.IsLocationUnlockable;
        // Next needs both a reached goal and levels left to play. Reaching the goal at maximum
        // progression therefore offers retry, and the two never show together.
        var hasNext = TrackManager.IsGoalReached && !GameManager.MaxProgression;
        _nextButtonTransfrom.Owner.SetActive(!mustGoHome && hasNext);
        _retryButtonTransfrom.Owner.SetActive(!mustGoHome && !hasNext);
        if (mustGoHome)
            return;

        _selectedButtonTransform = hasNext ? _nextButtonTransfrom : _retryButtonTransfrom;
        sequence.Insert(2 * _buttonTweenDuration, TweenButton(_selectedButtonTransform));
    }

    private Tween TweenTitle() =>
        _matchEndTitleTransform.TweenScale(new Vector3(_titleTweenScale), _titleTweenDuration).From();

    private Tween TweenButton(Transform button)
    {
        // Set when the sequence is built, not when the tween starts, so the button stays invisible
        // until its turn. The sound sits in OnStart for the same reason, to play as the button
        // appears.
        button.LocalScale = Vector3.Zero;
        return button.TweenScale(new Vector3(_buttonTweenScale), _buttonTweenDuration)
            .OnStart(() => AudioSoundManager.PlaySoundSFX("ButtonAppear"));
    }

    /// <summary>
    /// Runs as a routine, so the figures are read after the wait and not when the match ends.
    /// </summary>
    private Steps ShowEndResult()
    {
        yield return Wait.Seconds(TitleSeconds);

        _matchEndResultPanel.SetActive(true);
        _background.Sprite = TrackManager.IsGoalReached ? _completed : _failed;
        _matchEndLocationText.Text = GameManager.SelectedLocationId.ToString();
        _matchEndLevelText.Text =
            string.Format(_matchEndLevelFormat, GameManager.CurrentLocationProgression.ToString());
        _matchEndCoinAmountText.Text = string.Format(_matchEndAmountFormat, TrackManager.CoinPickedUp);
        _matchEndGemAmountText.Text = string.Format(_matchEndAmountFormat, TrackManager.GemPickedUp);
        // The cast drops the fraction: 123.9 shows as 123.
        _matchEndDistanceText.Text = string.Format(_distanceTextFormat, (int)TrackManager.MovedDistance);
        _matchEndTimeText.Text = string.Format(_timerTextFormat, TrackManager.Timer.ToString("F2"));
        _matchEndResultViewController.Show();
        AudioSoundManager.PlaySoundSFX("ResultAppear");
        // Started last, so the rewards come in over a result that is already filled in and shown.
        _rewardPanelManager.StartShowReward();
    }
}
