/*
 * Drives a run frame by frame. Initialize sets the goal and starts the track routine, StartMatch
 * lets time advance and MoveTrack lets the track scroll. Each frame MatchStatusCheck handles the
 * countdown, the timer, the distance, the goal and the slide before it scrolls the pieces toward
 * the character. The character stays the reference point: progress is the distance the track has
 * moved. The flags and the speed are static, while distances and timers belong to the current
 * Instance.
 */
namespace TorvanX;

/// <summary>Owns one run: its flags, countdown, timer and distance, and the scrolling of the track.</summary>
public sealed partial class TrackManager : Component
{
    private const float TestGoalDistance = 1000;
    private const float SafeSecondsAfterCountdown = 3;

    internal Template[] _cloudPrefabs = [];
    internal Transform _character = null!;
    internal int _maxRenderDistance = 100;          // world units of track kept ahead
    internal float _sideLaneOffset = 1.5f;
    internal float _itemGapDistance = 1;
    internal float _startCountdownDuration = 3;     // seconds
    internal float _removeTrackAfterDistance = 10;  // world units behind the character
    internal float _cloudMinHeight = 10;
    internal float _cloudMaxHeight = 10;
    internal float _cloudXOffset = 1.5f;
    internal float _defaultMoveSpeed = 15;          // world units a second

    private readonly List<TrackBehaviour> _spawnedTrack = [];
    /// <summary>
    /// Grows only after the countdown, so scrolling before that brings the goal no closer.
    /// </summary>
    private float _movedDistance;
    private float _deltaDistance;
    private float _timer;
    private float _countdownTimer;
    private bool _sliding;
    private float _slideDistance;
    private float _startSlidingDistance;

    public static TrackManager Instance { get; private set; } = null!;
    public static bool IsLevelStarted { get; private set; }
    public static bool IsTrackMoving { get; private set; }
    public static bool IsCountdownDone { get; private set; }
    public static bool IsGoalReached { get; private set; }
    public static float CurrentMoveSpeed { get; private set; }
    public static float GoalDistance { get; private set; } = TestGoalDistance;

    public static float SideLaneOffset => Instance._sideLaneOffset;
    public static float MovedDistance => Instance._movedDistance;
    public static float SlideDistance => Instance._slideDistance;
    public static float Timer => Instance._timer;
    /// <summary>
    /// Rounds the remaining time down: with a duration of 3 seconds and 0.5 elapsed, 2.5 becomes 2.
    /// </summary>
    public static int Countdown => (int)MathF.Floor(Instance._startCountdownDuration - Instance._countdownTimer);

    private static float DefaultMoveSpeed => Instance._defaultMoveSpeed;
    private static GameUIManager Display => GameUIManager.Instance;

    /// <summary>Prepares the run once the game scene has loaded.</summary>
    public static void Initialize()
    {
        AudioSoundManager.PlayMusicBGM("GameBGM");
        // These two locations use the fixed distance and do not need a selected level; all others
        // take theirs from the level data, which must be set by then.
        GoalDistance = GameManager.SelectedLocationId is LocationId.World or LocationId.UNKNOWN
            ? TestGoalDistance
            : GameManager.SelectedLevelData!.Distance;
        Display.Initialize();
        Display.ShowCountdownTimer();
        Instance.InitializeTrackSpawner();
    }

    public static void StartMatch()
    {
        IsLevelStarted = true;
        MissionManager.Instance.StartMatchStatusProgression();
    }

    public static void StopMatch() => IsLevelStarted = false;

    public static void MoveTrack() => IsTrackMoving = true;

    public static void StopTrack() => IsTrackMoving = false;

    /// <summary>
    /// The multiplier applies to the default speed, not the current one, so a second boost replaces
    /// the first instead of adding to it. At 15 units a second, a multiplier of 2 gives 30.
    /// </summary>
    public static void ActivateSpeedBoost(float speedMultiplier)
    {
        CharacterManager.ActivateSpeedBoost();
        CurrentMoveSpeed = DefaultMoveSpeed * speedMultiplier;
    }

    /// <summary>Ends the boost's speed; its protection lasts until <see cref="DeactivateSpeedBoost"/>.</summary>
    public static void DeactivateSpeedUp() => CurrentMoveSpeed = DefaultMoveSpeed;

    public static void DeactivateSpeedBoost() => CharacterManager.DeactivateSpeedBoost();

    protected override void OnCreate()
    {
        Instance = this;
        // With the defaults this is (3 + 3) * 15 = 90 units. If the track moves during the whole
        // countdown, 45 of them pass before it ends and 45 are left for the safe seconds.
        _offsetStartDistance = (_startCountdownDuration + SafeSecondsAfterCountdown) * _defaultMoveSpeed;
        CurrentMoveSpeed = _defaultMoveSpeed;
        // Static flags outlive the component, so without this a new run would begin with the last
        // one's goal already reached.
        IsLevelStarted = IsTrackMoving = IsCountdownDone = IsGoalReached = false;
    }

    protected override void OnFrame() => MatchStatusCheck();

    private void MatchStatusCheck()
    {
        if (!IsLevelStarted || IsGoalReached)
            return;

        if (!IsCountdownDone)
            AdvanceCountdown();

        // Tested separately from the block above, so the frame that ends the countdown already
        // adds its time to the timer.
        if (IsCountdownDone)
        {
            _timer += Time.Delta;
            Display.UpdateTimerText();
        }

        if (!IsTrackMoving)
            return;

        // Worked out during the countdown too, since ScrollTrack needs it even while no distance
        // is counted.
        _deltaDistance = CurrentMoveSpeed * Time.Delta;
        if (IsCountdownDone)
        {
            _movedDistance += _deltaDistance;
            Display.UpdateDistanceText();
        }

        if (_movedDistance >= GoalDistance)
        {
            IsGoalReached = true;
            // Closes a slide still in progress, so that its distance is part of SlideDistance
            // before the match is declared over.
            MeasureSlide(isSliding: false);
            GameManager.MatchOvered();
        }

        MeasureSlide(CharacterManager.IsSliding);
        ScrollTrack();
    }

    private void AdvanceCountdown()
    {
        _countdownTimer += Time.Delta;
        if (_countdownTimer >= _startCountdownDuration)
        {
            IsCountdownDone = true;
            Display.CloseCountdownTimer();
        }

        Display.UpdateCountdownTimer();
    }

    /// <summary>
    /// Acts only when sliding begins or ends. Each slide is rounded down by itself before it is
    /// added: one from 12.4 to 20.1 adds 7.
    /// </summary>
    private void MeasureSlide(bool isSliding)
    {
        if (isSliding == _sliding)
            return;

        _sliding = isSliding;
        if (isSliding)
            _startSlidingDistance = _movedDistance;
        else
            _slideDistance += MathF.Floor(_movedDistance - _startSlidingDistance);
    }

    private void ScrollTrack()
    {
        for (var i = 0; i < _spawnedTrack.Count; i++)
        {
            var piece = _spawnedTrack[i];
            piece.Transform.Translate(new Vector3(0, 0, -_deltaDistance));
            // A piece stays until its far end is the set distance behind the character. With the
            // character at 0 and a distance of 10, it goes once its exit reaches -10.
            if (_character.Position.Z - piece.ExitPathPosition.Z < _removeTrackAfterDistance)
                continue;

            // Removal shifts the next piece into this index, so stepping back keeps that piece
            // from missing its move this frame, which would open a gap in the track.
            _spawnedTrack.RemoveAt(i--);
            // The first piece was never added to the length, so taking it off would make the chain
            // seem shorter than it is.
            if (piece.RecordedTrack)
                _createdRenderDistance -= piece.Distance;
            // The piece gives up its pooled items before it goes back to the pool itself.
            piece.DeactivateAllPoolItem();
            ObjectPoolManager.Deactivate(piece.Owner);
        }
    }
}
