/*
 * Runs two deadlines on one timer. With a _duration of 8 and an extension of 2, Tick ends the
 * speed at 8 seconds and clears Active at 10; Deactivate then ends the boost as a whole.
 */
namespace TorvanX;

/// <summary>Speeds the run up and wards off obstacles, the latter for a little longer.</summary>
public sealed class SpeedBoostBehaviour : ConsumableBehaviour
{
    internal float _boostValue = 2;
    internal float _extendInvincibleDuration = 2;  // seconds

    private float _totalDuration;
    private bool _speedBoosted;

    public override int CurrentLevel => LevelOf(PowerUpId.SpeedBoost);

    public override string GetConsumableName() => "Speed Boost";

    public override int GetPrice() => 1500;

    public override int GetPremiumCost() => 5;

    public override void Initialize()
    {
        base.Initialize();
        _totalDuration = _duration + _extendInvincibleDuration;
    }

    public override void ResetTime()
    {
        base.ResetTime();
        Boost();
    }

    public override void Tick(Transform character)
    {
        // Replaces the base tick, which would clear Active at _duration already.
        Drain(_totalDuration);
        // The flag lets this happen once per boost, not on every tick of the extension.
        if (_speedBoosted && _startTimer >= _duration)
        {
            _speedBoosted = false;
            TrackManager.DeactivateSpeedUp();
        }
    }

    public override void Activate(Transform character, PowerUpIconBehaviour? icon)
    {
        base.Activate(character, icon);
        Boost();
    }

    public override void Deactivate(Transform character)
    {
        base.Deactivate(character);
        TrackManager.DeactivateSpeedBoost();
    }

    private void Boost()
    {
        _speedBoosted = true;
        TrackManager.ActivateSpeedBoost(_boostValue);
    }
}
