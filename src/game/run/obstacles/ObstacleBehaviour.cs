namespace TorvanX;

/// <summary>How an obstacle is placed and what running into it does.</summary>
public sealed class ObstacleBehaviour : Component
{
    internal int _damageImpact = 1;  // hearts
    internal int _spawnableAmountPerPoint = 1;
    internal bool _singleLane;
    internal bool _canJumpOver;
    internal bool _canSlideOver;
    internal bool _canFallOver;

    public int DamageImpact => _damageImpact;
    public int SpawnableAmountPerPoint => _spawnableAmountPerPoint;
    public bool SingleLane => _singleLane;
    public bool CanJumpOver => _canJumpOver;
    public bool CanSlideOver => _canSlideOver;

    /// <summary>Losing the last heart here trips the character forwards.</summary>
    public bool CanFallOver => _canFallOver;
}
