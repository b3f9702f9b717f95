namespace TorvanX;

/// <summary>Plays one state of an animator when a panel shows and another when it closes, each for one pass.</summary>
public sealed class AnimatorViewTransition : ViewTransition
{
    internal Animator animator = null!;
    internal string readyStateName = "";
    internal string closeStateName = "";
    internal float crossFadeDuration;  // a fraction of the target state's length

    public override Steps TransitioningViewReady() => StartTransition(readyStateName);

    public override Steps TransitioningViewClosed() => StartTransition(closeStateName);

    private Steps StartTransition(string stateName)
    {
        isTransitioning = true;
        if (!string.IsNullOrEmpty(stateName))
        {
            if (crossFadeDuration > 0)
                animator.CrossFade(stateName, crossFadeDuration);
            else
                animator.Play(stateName);

            do
                yield return Wait.Frame;
            while (animator.NormalizedTime < 1);
        }

        isTransitioning = false;
    }
}
