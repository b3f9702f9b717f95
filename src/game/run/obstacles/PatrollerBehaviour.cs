namespace TorvanX;

/// <summary>An obstacle that walks from one outer lane to the other and back.</summary>
public sealed class PatrollerBehaviour : Component
{
    private const float TurningReach = 0.1f;

    internal Transform _patroller = null!;
    internal Vector3 _defaultRotation;  // the figure's facing when it starts from the right
    internal Vector3 _rotation = new(0, 180, 0);
    internal float _moveSpeed = 5;
    internal Animator _animator = null!;
    internal string _deathAnimation = "Death";

    private bool _hit;
    private float _currentValue;  // distance walked
    private float _laneOffset;
    private bool _startFromLeft;
    private Vector3 _startingPosition;
    private Vector3 _rotatePosition;

    private float FirstDirection => _startFromLeft ? 1 : -1;

    /// <summary>Starts afresh; called at every placement.</summary>
    public void Init()
    {
        _laneOffset = TrackManager.SideLaneOffset;
        _startFromLeft = Chance.Value >= 0.5f;
        _patroller.LocalEulerAngles = _startFromLeft ? _defaultRotation + _rotation : _defaultRotation;
        Transform.SetLocalX(-FirstDirection * _laneOffset);
        _startingPosition = Transform.LocalPosition;
        _rotatePosition = _startingPosition with { X = FirstDirection * _laneOffset };
        _currentValue = 0;
        _hit = false;
    }

    public void PlayDeathAnimation()
    {
        _hit = true;
        _animator.Play(_deathAnimation);
    }

    protected override void OnFrame()
    {
        if (_hit)
            return;

        var step = Time.Delta * _moveSpeed;
        _currentValue += step;
        Transform.SetLocalX(_startingPosition.X + FirstDirection * Motion.PingPong(_currentValue, 2 * _laneOffset));

        // A long frame can stride over the turning point, which would leave the figure walking backwards.
        if (Vector3.Distance(Transform.LocalPosition, _rotatePosition) <= MathF.Max(TurningReach, step))
        {
            _patroller.Rotate(_rotation);
            _rotatePosition.X = -_rotatePosition.X;
        }
    }
}
