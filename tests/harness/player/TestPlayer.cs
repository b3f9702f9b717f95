namespace TorvanX.Tests;

/// <summary>
/// Plays a run as a person could: by swipes alone, from what is in sight, in beats of a quarter of a second. What it
/// decides on one beat it does on the next, so that is both its reaction time and its fastest rate of swipes.
/// </summary>
/// <param name="input">Takes the swipes.</param>
/// <param name="beatSeconds">Longer for a slower player.</param>
public sealed class TestPlayer(InputQueue input, float beatSeconds = 0.25f)
{
    private const float Sight = 45;  // world units

    private readonly RoutePlanner _planner = new(beatSeconds);
    private readonly List<Collider> _inSight = [];
    private readonly List<Sighting> _sightings = [];
    private readonly Dictionary<Collider, float> _lastX = [];
    private Stance _stance;
    private SwipeDirection? _nextMove;
    private float _sinceBeat;
    private int _hearts;

    public int Swipes { get; private set; }
    public int Hits { get; private set; }

    private static bool CanMove => TrackManager.IsLevelStarted && TrackManager.IsTrackMoving
        && TrackManager.IsCountdownDone && !TrackManager.IsGoalReached && Stage.ActiveScene == SceneNames.GAME;

    /// <summary>Call it once after every frame; outside a run it does nothing.</summary>
    public void Update()
    {
        CountHits();
        if (!CanMove)
        {
            _nextMove = null;
            return;
        }

        _sinceBeat += Time.Delta;
        if (_sinceBeat >= beatSeconds - 1e-4f)
            Beat();
        WatchPatrollers();
    }

    private void CountHits()
    {
        var hearts = CharacterManager.Instance.Exists() ? CharacterManager.CurrentHealth : 0;
        Hits += Math.Max(_hearts - hearts, 0);
        _hearts = hearts;
    }

    private void Beat()
    {
        _sinceBeat = 0;
        var body = CharacterManager.Instance._characterHolder.LocalPosition;
        var posture = CharacterManager.IsSliding ? Posture.Sliding : body.Y > 0 ? Posture.Jumping : Posture.Running;
        var now = _stance with { Lane = (int)MathF.Round(body.X / TrackManager.SideLaneOffset), Posture = posture };

        var move = _nextMove;
        if (move is { } direction)
        {
            input.Swipe(direction.Stroke());
            Swipes++;
        }

        Look();
        _nextMove = _planner.ChooseNext(now, move, _sightings);
        _stance = now.After(move).Older();
    }

    private void Look()
    {
        _sightings.Clear();
        Physics.OverlapSphere(Vector3.Zero, Sight, _inSight);
        foreach (var collider in _inSight)
        {
            if (collider.Owner.Tag is RunTags.OBSTACLE or RunTags.ITEM or RunTags.POWER_UP)
                _sightings.Add(Sighting.Of(collider, SidewaysSpeedOf(collider)));
        }
    }

    private float SidewaysSpeedOf(Collider collider) =>
        collider.Get<PatrollerBehaviour>() is { } patroller && _lastX.TryGetValue(collider, out var x)
            ? MathF.Sign(collider.Transform.Position.X - x) * patroller._moveSpeed
            : 0;

    private void WatchPatrollers()
    {
        _lastX.Clear();
        foreach (var collider in _inSight)
        {
            if (collider.Get<PatrollerBehaviour>() is not null)
                _lastX[collider] = collider.Transform.Position.X;
        }
    }
}
