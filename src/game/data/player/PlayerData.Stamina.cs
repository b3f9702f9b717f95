using System.Globalization;

namespace TorvanX;

// The stamina display reads these every frame. Without a readable time of last use or without a period, recovery stands
// at its start: a ratio of 1 would make the display reload the player for ever.
public sealed partial class PlayerData
{
    private readonly DateTime? _lastUsed = Clock.ParseLocal(staminaLastUsed, CultureInfo.CurrentCulture);
    private (long Seconds, string? Text) _shownRecoverTime;

    public int Stamina => stamina;
    public int MaxStamina => maxStamina;
    public bool IsStaminaMaxed => stamina >= maxStamina;
    public TimeSpan StaminaRecoverDuration => TimeSpan.FromSeconds(staminaRecoverDuration);
    public DateTime StaminaLastUsed => _lastUsed ?? Clock.LocalNow;

    /// <summary>Negative once the period is over.</summary>
    public TimeSpan RemainingTimeToRecover =>
        IsRecoveryKnown ? StaminaRecoverDuration - (Clock.LocalNow - StaminaLastUsed) : StaminaRecoverDuration;

    /// <summary>0 right after use, 1 when the period is over, and more afterwards.</summary>
    public float RemainingTimeOverDurationRatio =>
        IsRecoveryKnown ? (float)(1 - RemainingTimeToRecover.TotalSeconds / staminaRecoverDuration) : 0;

    public string RemainingRecoverTimeText
    {
        get
        {
            var remaining = RemainingTimeToRecover;
            var seconds = (long)remaining.TotalSeconds;
            if (_shownRecoverTime.Text is null || _shownRecoverTime.Seconds != seconds)
                _shownRecoverTime = (seconds, remaining.ToString(TorvanXFormats.MINUTE_SECOND_TIME_FORMAT));
            return _shownRecoverTime.Text;
        }
    }

    private bool IsRecoveryKnown => _lastUsed.HasValue && staminaRecoverDuration > 0;
}
