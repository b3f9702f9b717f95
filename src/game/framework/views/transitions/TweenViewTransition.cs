namespace TorvanX;

/// <summary>Tweens a panel from wherever it stands to its rest pose when it shows, and to its closed pose.</summary>
public abstract class TweenViewTransition : ViewTransition
{
    internal float transitionReadyDuration = 0.5f;   // seconds
    internal Ease transitionReadyEaseType = Ease.Linear;
    internal float transitionClosedDuration = 0.5f;  // seconds
    internal Ease transitionClosedEaseType = Ease.Linear;
    internal TweenUpdate updateType = TweenUpdate.Frame;

    /// <summary>Runs in real time, whatever the time scale.</summary>
    internal bool isIndependentUpdate;

    private Tween? tween;

    public override Steps TransitioningViewReady()
    {
        isTransitioning = true;
        ResetTransitionBeforeReady();
        yield return Play(TweenToReady(transitionReadyDuration), transitionReadyEaseType);
        isTransitioning = false;
    }

    public override Steps TransitioningViewClosed()
    {
        isTransitioning = true;
        yield return Play(TweenToClosed(transitionClosedDuration), transitionClosedEaseType);
        SetResetTransitionBeforeReady();
        isTransitioning = false;
    }

    public override void StopTransition()
    {
        base.StopTransition();
        tween?.Kill();
    }

    protected abstract Tween TweenToReady(float seconds);

    protected abstract Tween TweenToClosed(float seconds);

    private Wait Play(Tween next, Ease ease)
    {
        tween = next.WithEase(ease).WithUpdate(updateType).InRealTime(isIndependentUpdate);
        return tween.Completion;
    }
}
