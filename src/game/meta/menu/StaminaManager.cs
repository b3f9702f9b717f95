namespace TorvanX;

/// <summary>Shows the stamina, and reloads the player when the backend owes a point.</summary>
public sealed class StaminaManager : Component
{
    internal Image _staminaFillBar = null!;
    internal Label _staminaRechargeTimerText = null!;
    internal Label _currentStaminaAmountText = null!;

    private bool _isUpdatingData;
    private bool _hasReloadFailed;
    private int? _shownSeconds;

    public static StaminaManager instance { get; private set; } = null!;

    /// <summary>For a fetch that has landed, whoever sent it.</summary>
    public static void RedrawIfPresent()
    {
        if (!instance.Exists())
            return;

        instance.Draw(GameManager.UserData!);

        // The game fetched again by itself after this display's reload failed; the countdown goes on from here.
        if (instance._hasReloadFailed)
            instance._hasReloadFailed = instance._isUpdatingData = false;
    }

    public void UpdateUI()
    {
        if (!_isUpdatingData && GameManager.UserData!.RemainingTimeOverDurationRatio >= 1)
        {
            // After a failure the flag stays set, so that the reload is not sent again and again with its popup.
            _isUpdatingData = true;
            GameManager.ReloadPlayerData(OnSuccessLoadFromServer, error =>
            {
                _hasReloadFailed = true;
                ErrorManager.ErrorCallback(error);
            });
            return;
        }

        Draw(GameManager.UserData!);
    }

    public void OnSuccessLoadFromServer()
    {
        if (this.Exists())
            StartRoutine(DelayAction());
    }

    public Steps DelayAction()
    {
        yield return Wait.Seconds(1);

        // Before the flag is cleared, so that this redraw cannot start another reload.
        UpdateUI();
        _isUpdatingData = false;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        // Drawn first, so that the header is not blank while a due point is fetched.
        Draw(GameManager.UserData!);
        UpdateUI();
    }

    protected override void OnFixedStep()
    {
        if (GameManager.UserData is { IsStaminaMaxed: false } && !_isUpdatingData)
            UpdateUI();
    }

    private void Draw(PlayerData player)
    {
        var ratio = player.RemainingTimeOverDurationRatio;
        _currentStaminaAmountText.Text = player.Stamina.ToString();
        _staminaRechargeTimerText.Owner.SetActive(!player.IsStaminaMaxed);
        _staminaFillBar.FillAmount = player.IsStaminaMaxed ? 1 : ratio;

        var seconds = player.IsStaminaMaxed || ratio >= 1 ? 0 : (int)player.RemainingTimeToRecover.TotalSeconds;
        if (seconds != _shownSeconds)
            _staminaRechargeTimerText.Text = seconds == 0 ? "00:00" : player.RemainingRecoverTimeText;
        _shownSeconds = seconds;
    }
}
