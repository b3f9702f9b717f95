/*
 * Handles hits, hearts and the recovery after a hit. HitCharacter stops the track, takes off the
 * damage, and then either plays the hit animation or ends the match. After a hit that was
 * survived, FollowHitAnimation watches the animator's flag and, once it drops, restarts the track
 * and begins the recovery. Blink times that recovery, during which ColliderBehaviour ignores
 * obstacles.
 */
namespace TorvanX;

public sealed partial class CharacterManager
{
    private const float _blinkPeriod = 0.1f;  // seconds lit, and seconds dark

    private int _currentHealth;
    private bool _isHit;
    private bool _isRecovering;
    private float _recoveringTimer = 3;
    private float _lastBlink;
    private float _currentBlink = 1;
    private int _blinkingValueHash;

    public static int CurrentHealth => Instance._currentHealth;
    public static bool IsRecovering => Instance._isRecovering;

    public static void Hit(ObstacleBehaviour obstacle) => Instance.HitCharacter(obstacle);

    /// <summary>Gives back one heart for each level of the energy drink.</summary>
    public static void RegenHealth()
    {
        // Without a GameManager the drink gives one heart; with one but no user data it gives
        // none.
        var hearts = GameManager.Instance.Exists()
            ? GameManager.UserData?.GetPowerUpLevel(PowerUpId.EnergyDrink) ?? 0
            : 1;
        // A level out of range gives back no heart, or all of them.
        hearts = Math.Clamp(hearts, 0, Instance._maxHealth);
        // With 2 of 3 hearts left and a level 2 drink, the sum of 4 is cut to 3.
        Instance._currentHealth = Math.Min(Instance._currentHealth + hearts, Instance._maxHealth);
        GameUIManager.Instance.UpdateHealthIcon();
    }

    private void HitCharacter(ObstacleBehaviour obstacle)
    {
        if (!TrackManager.IsLevelStarted || TrackManager.IsGoalReached)
            return;

        TrackManager.StopTrack();
        _currentHealth -= obstacle.DamageImpact;
        GameUIManager.Instance.UpdateHealthIcon();
        // Tells the counter below the feet that this obstacle was struck, so that it is not
        // counted as jumped over when the contact ends.
        _jumpOverCollider.OnHitObstacle();
        // A jump advances only while the track moves, so without this the character would hang in
        // the air during the hit animation.
        if (_isJumping)
            EndJump();

        if (_currentHealth > 0)
        {
            _characterAnimator.Play(_hitAnimation);
            return;
        }

        TrackManager.StopMatch();
        GameManager.MatchOvered();
        _characterAnimator.Play(obstacle.CanFallOver ? _fallAnimation : _deathAnimation);
    }

    // The hit state sets its flag and clears it again; the track waits for that.
    private void FollowHitAnimation()
    {
        // The flag is still false between Play and the entry of the hit state. _isHit records that
        // it has been seen true, so only its later fall restarts the run.
        if (_characterAnimator.GetBool(_isHitParameter))
        {
            _isHit = true;
        }
        else if (_isHit)
        {
            _currentBlink = 1;
            _recoveringTimer = 0;
            _isRecovering = true;
            _isHit = false;
            TrackManager.MoveTrack();
            Run();
        }
    }

    private void Blink()
    {
        if (!_isRecovering)
            return;

        _recoveringTimer += Time.Delta;
        _lastBlink += Time.Delta;
        // Worked out before the shader is written, so the last frame of the recovery writes 0 and
        // leaves no blink behind.
        _isRecovering = _recoveringTimer < _recoverDurationOnHit;
        Shaders.SetGlobal(_blinkingValueHash, _isRecovering ? _currentBlink : 0);
        if (_lastBlink > _blinkPeriod)
        {
            // Subtracting keeps the remainder, so the rhythm does not drift: at 0.12 seconds, 0.02
            // carries over into the next period.
            _lastBlink -= _blinkPeriod;
            _currentBlink = 1 - _currentBlink;
        }
    }
}
