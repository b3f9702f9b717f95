/*
 * Moves the character between three lanes and through jumps and slides. The input methods only
 * change state, and only while CanAct holds; the fixed step then carries the move out, jumps and
 * slides by distance run and lane changes by time. Starting a jump ends a slide and the reverse,
 * so at most one of them is active. After the goal, RunOut takes over and moves the character's
 * own transform.
 */
namespace TorvanX;

public sealed partial class CharacterManager
{
    private const float DiveSpeed = 10;         // world units a second, when a slide cuts a jump short
    private const float LaneSnapDistance = 0.1f;
    private const float RunOutDistance = 100;   // world z at which the character stops after the goal
    private const float LongestRunOutStep = 1;

    /// <summary>
    /// -1 is the left lane, 0 the middle and 1 the right; multiplied by the side lane offset it
    /// gives the target x.
    /// </summary>
    private int _currentLane;
    private float _lanePosition;
    private Vector3 _targetPosition;
    private bool _isJumping;
    private float _startJumpDistance;
    private float _jumpedCompletion;
    private bool _isSliding;
    private float _startSlideDistance;
    private float _slidedDistance;

    public static bool IsSliding => Instance._isSliding;

    private static bool CanAct => TrackManager.IsLevelStarted && TrackManager.IsTrackMoving
        && TrackManager.IsCountdownDone && !TrackManager.IsGoalReached;

    public static void DodgeLeft() => Instance.SwitchCharacterLane(-1);

    public static void DodgeRight() => Instance.SwitchCharacterLane(1);

    public static void Jump() => Instance.JumpCharacter();

    public static void Slide() => Instance.SlideCharacter();

    private void SwitchCharacterLane(int value)
    {
        // From lane 1 a further step right would give 2, so the swipe is dropped without sound or
        // animation.
        if (!CanAct || Math.Abs(_currentLane + value) > 1)
            return;

        _currentLane += value;
        AudioSoundManager.PlaySoundSFX("Slide01");
        // A lane change during a jump or slide still happens, but leaves that move's animation
        // running.
        if (!_isJumping && !_isSliding)
            _characterAnimator.Play(value < 0 ? _dodgeLeftAnimation : _dodgeRightAnimation);
        _lanePosition = TrackManager.SideLaneOffset * _currentLane;
    }

    private void JumpCharacter()
    {
        if (!CanAct || _isJumping)
            return;

        // Also called when no slide is running, where it merely sets the normal collider and a
        // false flag again.
        EndSlide();
        _isJumping = true;
        AudioSoundManager.PlaySoundSFX("Jump");
        _characterAnimator.Play(_jumpAnimation);
        _startJumpDistance = TrackManager.MovedDistance;
    }

    private void SlideCharacter()
    {
        if (!CanAct || _isSliding)
            return;

        // Only the flag is cleared, not the height as EndJump would do: StepJumpAndSlide then
        // brings the character down smoothly while it slides.
        _isJumping = false;
        _isSliding = true;
        AudioSoundManager.PlaySoundSFX("Slide02");
        _characterCollider.SetSlideCollider();
        _characterAnimator.SetBool(_isSlidingParameter, true);
        _characterAnimator.Play(_slideAnimation);
        _startSlideDistance = TrackManager.MovedDistance;
    }

    private void EndJump()
    {
        _isJumping = false;
        _characterHolder.SetLocalY(0);
    }

    private void EndSlide()
    {
        _isSliding = false;
        _characterCollider.SetNormalCollider();
        _characterAnimator.SetBool(_isSlidingParameter, false);
    }

    // Both are measured in distance, so they cover the same stretch of track at any speed.
    private void StepJumpAndSlide(float distance)
    {
        if (_isJumping)
        {
            // With a jump distance of 10 begun at 40, a distance of 45 gives 0.5, the top of the
            // sine arc at full jump height; at 50 the jump ends and the run animation returns.
            _jumpedCompletion = (distance - _startJumpDistance) / _jumpDistance;
            if (_jumpedCompletion >= 1)
            {
                EndJump();
                Run();
            }
            else
            {
                _characterHolder.SetLocalY(MathF.Sin(MathF.PI * _jumpedCompletion) * _jumpHeight);
            }
        }

        if (_isSliding)
        {
            _slidedDistance = distance - _startSlideDistance;
            if (_slidedDistance >= _slideDistance)
                EndSlide();
            // Lowers a character that slid out of a jump. From a height of 1 it reaches the ground
            // in a tenth of a second; at height 0 this changes nothing.
            _characterHolder.SetLocalY(Motion.MoveTowards(_characterHolder.LocalPosition.Y, 0, DiveSpeed * Time.Step));
        }
    }

    private void StepTowardsLane()
    {
        var position = _characterHolder.LocalPosition;
        // Exact comparison works here because the snap below assigns the lane position itself, not
        // a value near it.
        if (position.X == _lanePosition)
            return;

        // The target keeps the current y and z, so a lane change cannot disturb the height of a
        // jump.
        _targetPosition = position with { X = _lanePosition };
        position = Motion.MoveTowards(position, _targetPosition, _laneSwitchSpeed * Time.Step);
        _characterHolder.LocalPosition =
            Vector3.Distance(position, _targetPosition) <= LaneSnapDistance ? _targetPosition : position;
    }

    // After the goal the track stands still and the character itself travels.
    private void RunOut()
    {
        if (Transform.Position.Z >= RunOutDistance)
            return;

        // The distance travelled past the goal is the character's own z, so adding it lets a jump
        // or slide begun before the goal run to its end.
        StepJumpAndSlide(TrackManager.MovedDistance + Transform.Position.Z);
        // The cap limits one step to a single unit, however high the speed.
        Transform.Position += Vector3.UnitZ * MathF.Min(TrackManager.CurrentMoveSpeed * Time.Step, LongestRunOutStep);
        // Reached only in the step that crosses the limit, since later steps return at the top;
        // Idle is therefore started once.
        if (Transform.Position.Z >= RunOutDistance)
            Idle();
    }
}
