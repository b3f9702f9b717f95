namespace TorvanX;

/// <summary>A power-up: its timed effect in a run, and its upgrades in the shop.</summary>
public abstract class ConsumableBehaviour : Component
{
    public int nearestRoundNumber = 50;
    internal int _baseDurationValue;  // seconds at level 0
    internal int _valuePerLevel;      // seconds
    internal string _currentName = "";
    internal string _currentDescription = "";
    internal string _id = "";
    internal PowerUpId _type;
    internal Sprite _icon = null!;
    internal AudioClip? _activatedSound = null;
    internal Template? _activatedParticles;  // carries a ParticleEffect on its root
    internal int _levelLimit;
    internal int _baseCost;
    internal int _levelCoefficient;
    internal int _levelExponent;

    private protected float _duration;
    private protected float _startTimer;
    private bool _active = true;
    private PowerUpIconBehaviour? _powerUpIconBehaviour;
    private ParticleEffect? _particleSpawned;

    public PowerUpId Type => _type;
    public Sprite Icon => _icon;
    public string CurrentName => _currentName;
    public string CurrentDescription => _currentDescription;
    public int LevelLimit => _levelLimit;
    public PowerUpIconBehaviour? PowerUpIcon => _powerUpIconBehaviour;
    public bool Active => _active;

    public abstract int CurrentLevel { get; }

    public abstract int GetPrice();

    public abstract int GetPremiumCost();

    public virtual void Initialize() => _duration = _baseDurationValue + _valuePerLevel * LevelOf(_type);

    public virtual string GetConsumableName() => _currentName;

    /// <summary>Starts the time over, also when it ran out in this very frame.</summary>
    public virtual void ResetTime()
    {
        _active = true;
        _startTimer = 0;
    }

    public virtual void UpgradeItem() => NetworkManager.UpgradePowerUp(_type, null, null);

    public virtual void Tick(Transform character) => Drain(_duration);

    public virtual void Activate(Transform character, PowerUpIconBehaviour? icon)
    {
        _active = true;
        _startTimer = 0;
        if (_activatedParticles is not null)
        {
            var effect = _activatedParticles.Instantiate(character);
            _particleSpawned = effect.Require<ParticleEffect>();
            if (!_particleSpawned.Loops)
                effect.Destroy(_particleSpawned.Duration);
        }

        _powerUpIconBehaviour = icon;
        icon?.Initialize(_icon);
    }

    public virtual void Deactivate(Transform character)
    {
        if (_particleSpawned.Exists() && _particleSpawned.Loops)
            _particleSpawned.Owner.Destroy();
    }

    /// <summary>The next level in coins, cut down to a multiple of <see cref="nearestRoundNumber"/>.</summary>
    public int GetCostForLevel()
    {
        var cost = _baseCost + _levelCoefficient * (int)MathF.Pow(CurrentLevel, _levelExponent);
        return Math.Max(cost / nearestRoundNumber * nearestRoundNumber, 0);
    }

    public bool ReachLevelLimit() => CurrentLevel >= _levelLimit;

    public bool CanUpgrade() => !ReachLevelLimit() && GameManager.UserData?.Coin >= GetCostForLevel();

    /// <summary>
    /// The player's level, where a level out of range reads as the nearest of 0 and the highest that the shop sells, so
    /// that every price and duration worked out from it stays in range.
    /// </summary>
    protected int LevelOf(PowerUpId id) => Math.Clamp(GameManager.UserData?.GetPowerUpLevel(id) ?? 0, 0, _levelLimit);

    protected override void OnStart() => Initialize();

    /// <summary>Runs the timer and the icon down over so many seconds.</summary>
    protected void Drain(float duration)
    {
        _startTimer += Time.Delta;
        _powerUpIconBehaviour?.UpdateFillBar(duration > 0 ? (duration - _startTimer) / duration : 0);
        if (_startTimer >= duration)
            _active = false;
    }
}
