/*
 * Copies the run's figures from TrackManager, CharacterManager and GameManager into labels, hearts
 * and panels. Initialize opens the game panel and fills in the readouts once; after that each
 * Update method reads the current figure only when it is called. Distance and time remember the
 * number last shown and skip the formatting while it stays the same. Power-up icons are created
 * here, handed to the caller and given back through RemovePowerUpIcon. Instance is set in
 * OnCreate, so it can't be used before this component is created.
 */
using System.Text;

namespace TorvanX;

/// <summary>The run's display; it shows the run's state and holds none of it.</summary>
public sealed partial class GameUIManager : Component
{
    internal SceneObject _gamePanel = null!;
    internal Label _countdownTimerText = null!;
    internal Label _targetText = null!;
    internal Label _distanceText = null!;
    internal Label _timerText = null!;
    internal string _distanceTextFormat = "";  // {0}: whole units
    internal string _timerTextFormat = "";     // {0}: seconds, as text
    internal Image[] _healthIcon = [];
    internal Label _coinAmountText = null!;
    internal Label _gemAmountText = null!;
    internal Label _bananaAmountText = null!;
    internal Label _cherryAmountText = null!;
    internal Label _flowerAmountText = null!;
    internal Template _powerUpIconPrefab = null!;
    internal Transform _powerUpIconContainer = null!;
    internal SceneObject _pausePanel = null!;

    private List<SceneObject> _powerUpIconLists = [];

    // Asked for every frame, but formatted only when they change.
    private int? _shownDistance;
    /// <summary>
    /// Null until the first update, so that even a first value of 0 counts as a change and is
    /// written.
    /// </summary>
    private int? _shownSeconds;

    public static GameUIManager Instance { get; private set; } = null!;

    /// <summary>
    /// Parsed at the first use and then kept, so a format assigned to _distanceTextFormat later has
    /// no effect.
    /// </summary>
    private CompositeFormat DistanceFormat => field ??= CompositeFormat.Parse(_distanceTextFormat);

    public void Initialize()
    {
        _powerUpIconLists = [];
        ShowGamePanel();
        // This also plays the countdown sound if the label doesn't yet show the current count.
        UpdateCountdownTimer();
        _targetText.Text = string.Format("{0} {1}",
            TorvanXFunctions.InsertSpaceBeforeCap(GameManager.SelectedLocationId.ToString()),
            GameManager.CurrentLocationProgression);
        UpdateDistanceText();
        UpdateTimerText();
        UpdateHealthIcon();
        UpdateCoinAmount();
        UpdateGemAmount();
        UpdateBananaAmount();
        UpdateCherryAmount();
        UpdateFlowerAmount();
    }

    public void ShowGamePanel() => _gamePanel.SetActive(true);

    public void CloseGamePanel() => _gamePanel.SetActive(false);

    public void ShowCountdownTimer() => _countdownTimerText.Owner.SetActive(true);

    public void UpdateCountdownTimer()
    {
        var digit = TrackManager.Countdown.ToString();
        // The label's own text serves as the memory: while the count reads the same nothing
        // happens, so calling this every frame still plays the sound once per number.
        if (digit == _countdownTimerText.Text)
            return;

        _countdownTimerText.Text = digit;
        AudioSoundManager.PlaySoundSFX("Countdown");
    }

    public void CloseCountdownTimer()
    {
        _countdownTimerText.Owner.SetActive(false);
        AudioSoundManager.PlaySoundSFX("Go");
    }

    public void UpdateDistanceText()
    {
        // The cast drops the fraction: with a goal of 500 and 120.4 moved, 379.6 is shown as 379.
        // Beyond the goal the difference turns negative and is held at 0.
        var left = Math.Max((int)(TrackManager.GoalDistance - TrackManager.MovedDistance), 0);
        if (Changes(ref _shownDistance, left))
            _distanceText.Text = string.Format(null, DistanceFormat, left);
    }

    public void UpdateTimerText()
    {
        var seconds = (int)TrackManager.Timer;
        if (Changes(ref _shownSeconds, seconds))
            _timerText.Text = string.Format(_timerTextFormat, seconds.ToString());
    }

    public void UpdateHealthIcon()
    {
        // Hearts light up from index 0: with 3 icons and a health of 2, icons 0 and 1 are on and
        // icon 2 is off. A health above the number of icons lights them all.
        for (var i = 0; i < _healthIcon.Length; i++)
            _healthIcon[i].Owner.SetActive(i < CharacterManager.CurrentHealth);
    }

    public void UpdateCoinAmount() => _coinAmountText.Text = TrackManager.CoinPickedUp.ToString();

    public void UpdateGemAmount() => _gemAmountText.Text = TrackManager.GemPickedUp.ToString();

    public void UpdateBananaAmount() => _bananaAmountText.Text = TrackManager.BananaPickedUp.ToString();

    public void UpdateCherryAmount() => _cherryAmountText.Text = TrackManager.CherryPickedUp.ToString();

    public void UpdateFlowerAmount() => _flowerAmountText.Text = TrackManager.FlowerPickedUp.ToString();

    public void ShowPausePanel()
    {
        CloseGamePanel();
        _pausePanel.SetActive(true);
    }

    public void ClosePausePanel()
    {
        // The closing dialog can be skipped during a pause.
        if (!_matchEndTitlePanel.IsActive)
            ShowGamePanel();
        _pausePanel.SetActive(false);
    }

    public PowerUpIconBehaviour InitializePowerUpIcon()
    {
        var icon = _powerUpIconPrefab.Instantiate(_powerUpIconContainer);
        // The list keeps the icon's scene object, which is why removal looks for the behaviour's
        // Owner.
        _powerUpIconLists.Add(icon);
        return icon.Require<PowerUpIconBehaviour>();
    }

    public void RemovePowerUpIcon(PowerUpIconBehaviour? icon)
    {
        // Remove succeeds only for an icon still listed, so a null icon or a second call for the
        // same one does nothing.
        if (icon is not null && _powerUpIconLists.Remove(icon.Owner))
            icon.Owner.Destroy();
    }

    protected override void OnCreate() => Instance = this;

    private static bool Changes(ref int? shown, int value)
    {
        // Compared before it is overwritten: with 12 shown, a 13 gives true and is stored, and
        // another 13 gives false.
        var changes = shown != value;
        shown = value;
        return changes;
    }
}
