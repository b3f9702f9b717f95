namespace TorvanX;

/// <summary>A volume under the character's feet that counts the obstacles which pass through it during jumps.</summary>
public sealed class JumpOverColliderBehaviour : Component, IContactListener
{
    // A pooled obstacle is placed many times, and each placement counts once.
    private readonly List<(Collider Collider, int Placement)> _targets = [];
    private bool _isHit;

    public int JumpOveredObstacles => _targets.Count;

    public void OnHitObstacle() => _isHit = true;

    public void ResetData() => _targets.Clear();

    public void OnContactBegin(Collider other)
    {
        // While a hit holds the track, what enters is the obstacle that was run into.
        if (other.Owner.Tag == RunTags.OBSTACLE && TrackManager.IsTrackMoving)
            _isHit = false;
    }

    public void OnContactEnd(Collider other)
    {
        if (other.Owner.Tag == RunTags.OBSTACLE && !_isHit && !_targets.Contains((other, other.Placement)))
            _targets.Add((other, other.Placement));
    }
}
