namespace TorvanX;

/// <summary>Plays a plain clip whenever its object appears, and can repeat it after a pause.</summary>
public sealed class UIAnimationController : Component
{
    internal bool _repeat;
    internal float _delay;  // seconds
    internal ClipPlayer _animation = null!;

    public void PlayAnimation() => _animation.Play();

    /// <summary>To be called by an event at the end of the clip.</summary>
    public void OnAnimationConpleted()
    {
        if (_repeat)
            StartRoutine(this.WaitFor(_delay, PlayAnimation));
    }

    protected override void OnEnable() => PlayAnimation();

    protected override void OnStart() => PlayAnimation();

    protected override void OnDisable()
    {
        if (_animation.IsPlaying)
            _animation.Stop();
        StopAllRoutines();
    }
}
