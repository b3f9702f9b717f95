/*
 * Holds the character's settings and drives its other parts. Fixed steps handle position: lanes,
 * jumps and slides while the track moves, and the run-out once the goal is reached. Frames handle
 * the hit animation, the blink, the power-ups and the magneted items. Both wait until the level
 * has started. Static members work on Instance, so they can be used only after OnCreate.
 */
namespace TorvanX;

/// <summary>The player's character: its lanes, jumps and slides, its hearts and its power-ups.</summary>
public sealed partial class CharacterManager : Component
{
    internal Transform _characterHolder = null!;  // local x is the lane position, local y the jump height
    internal Animator _characterAnimator = null!;
    internal ColliderBehaviour _characterCollider = null!;
    internal JumpOverColliderBehaviour _jumpOverCollider = null!;
    internal int _maxHealth = 3;
    /// <summary>
    /// Runs from the end of the hit animation, not from the hit itself.
    /// </summary>
    internal float _recoverDurationOnHit = 3;  // seconds
    internal float _laneSwitchSpeed = 15;      // world units a second
    /// <summary>
    /// Must be above zero, as the jump's progress is divided by it. At 20 units a second, a
    /// distance of 10 makes a jump of half a second.
    /// </summary>
    internal float _jumpDistance = 10;         // run distance
    internal float _jumpHeight = 1;
    internal float _slideDistance = 10;        // run distance

    internal string _idleAnimation = "Idle";
    internal string _jumpAnimation = "Jump";
    internal string _runAnimation = "Run";
    internal string _slideAnimation = "Slide";
    internal string _dodgeLeftAnimation = "DodgeLeft";
    internal string _dodgeRightAnimation = "DodgeRight";
    internal string _hitAnimation = "Hit";
    internal string _deathAnimation = "Death";
    internal string _fallAnimation = "FallDown";
    internal string _isSlidingParameter = "IsSliding";
    internal string _isHitParameter = "IsHit";
    internal string _laneSwitchParameter = "LaneSwitch";
    internal float _laneSwitchMultiplier = 1.5f;
    internal string _hitMultiplierParameter = "HitMultiplier";
    internal float _hitMultiplier = 1.5f;

    /// <summary>
    /// Replaced whenever a new character is created, so code should not hold on to an earlier one.
    /// </summary>
    public static CharacterManager Instance { get; private set; } = null!;

    public static int JumpOveredObstacles => Instance._jumpOverCollider.JumpOveredObstacles;

    public static void Idle() => Instance._characterAnimator.Play(Instance._idleAnimation);

    public static void Run() => Instance._characterAnimator.Play(Instance._runAnimation);

    protected override void OnCreate()
    {
        Instance = this;
        _currentHealth = _maxHealth;
        _characterAnimator.SetFloat(_laneSwitchParameter, _laneSwitchMultiplier);
        _characterAnimator.SetFloat(_hitMultiplierParameter, _hitMultiplier);
        _blinkingValueHash = Shaders.IdOf("_BlinkingValue");
        // The shader value is global and can outlive a character whose blink was cut short, so
        // each new one starts by clearing it. The id has to be looked up first.
        Shaders.SetGlobal(_blinkingValueHash, 0);
    }

    protected override void OnStart() => Idle();

    protected override void OnFixedStep()
    {
        if (!TrackManager.IsLevelStarted)
            return;

        // Tested before the moving track, so the run-out applies whatever the track reports. While
        // a hit holds the track, neither branch runs and the character keeps its place.
        if (TrackManager.IsGoalReached)
        {
            RunOut();
        }
        else if (TrackManager.IsTrackMoving)
        {
            StepJumpAndSlide(TrackManager.MovedDistance);
            StepTowardsLane();
        }
    }

    protected override void OnFrame()
    {
        if (!TrackManager.IsLevelStarted)
            return;

        // Comes before Blink, so that a recovery which starts in this frame is already timed and
        // shown in it.
        FollowHitAnimation();
        Blink();
        TickPowerUps();
        PullMagnetedItems();
    }
}
