namespace TorvanX;

/// <summary>Shows the stamina, and reloads the player when the backend owes a point.</summary>
public sealed class StaminaManager : Component
{
    internal Image _staminaFillBar = null!;
    internal Label _staminaRechargeTimerText = null!;
    internal Label _currentStaminaAmountText = null!;

    private Reload _reload;
    private int? _shownSeconds;

    // The display's own reload of a due point.
    private enum Reload
    {
        None,
        UnderWay,

        // The countdown stands, so that the reload is not sent again and again with its popup, until the next fetch
        // that lands, whoever sent it, resumes it.
        Failed,
    }

    private bool _isUpdatingData => _reload != Reload.None;

    public static StaminaManager instance { get; private set; } = null!;

    /// <summary>For a fetch that has landed, whoever sent it.</summary>
    public static void RedrawIfPresent()
    {
        if (instance.Exists())
            instance.OnFetchLanded();
    }

    public void UpdateUI()
    {
        if (!_isUpdatingData && GameManager.UserData!.RemainingTimeOverDurationRatio >= 1)
        {
            _reload = Reload.UnderWay;
            GameManager.ReloadPlayerDataRetryingOnFailure(OnSuccessLoadFromServer, error =>
            {
                _reload = Reload.Failed;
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

        // Before the reload is over, so that this redraw cannot start another.
        UpdateUI();
        _reload = Reload.None;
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

    private void OnFetchLanded()
    {
        Draw(GameManager.UserData!);
        if (_reload == Reload.Failed)
            _reload = Reload.None;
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
