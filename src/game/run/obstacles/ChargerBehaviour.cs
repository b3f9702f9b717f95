namespace TorvanX;

/// <summary>An obstacle that waits and then runs at the character.</summary>
public sealed class ChargerBehaviour : Component
{
    internal float _startMoveDistance = 50;  // world z
    internal float _moveSpeed = 10;          // on top of the track's scrolling
    internal Animator _animator = null!;
    internal string _idleAnimation = "Idle";
    internal string _runAnimation = "Run";
    internal string _deathAnimation = "Death";

    private bool _move;
    private bool _hit;

    /// <summary>Starts afresh; called at every placement.</summary>
    public void Init()
    {
        Transform.Rotate(new Vector3(0, 180, 0));
        _move = _hit = false;
        _animator.Play(_idleAnimation);
    }

    public void PlayDeathAnimation()
    {
        _hit = true;
        _animator.Play(_deathAnimation);
    }

    protected override void OnFrame()
    {
        if (!_move && Transform.Position.Z <= _startMoveDistance)
        {
            _move = true;
            _animator.Play(_runAnimation);
        }

        if (_move && !_hit)
            Transform.Position += Transform.Forward * _moveSpeed * Time.Delta;
    }
}
