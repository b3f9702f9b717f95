namespace TorvanX;

/// <summary>One animation of a panel, on the same object as its <see cref="ViewController"/>.</summary>
public abstract class ViewTransition : Component
{
    private bool shouldResetTransitionBeforeReady = true;
    private StepRoutine? _showing;
    private StepRoutine? _closing;

    public ViewController viewController { get; protected set; } = null!;

    /// <summary>Set from the first step of a routine to its last; one that is stopped leaves it set.</summary>
    public bool isTransitioning { get; protected set; }

    public abstract Steps TransitioningViewReady();

    public abstract Steps TransitioningViewClosed();

    public virtual void Initialize(ViewController controller)
    {
        SetResetTransitionBeforeReady();
        viewController = controller;
    }

    public virtual void StopTransition()
    {
        _showing?.Stop();
        _closing?.Stop();
    }

    public void StartTransitionViewReady() => _showing = StartRoutine(TransitioningViewReady());

    public void StartTransitionViewClosed() => _closing = StartRoutine(TransitioningViewClosed());

    /// <summary>Has the next showing begin from the start pose.</summary>
    public void SetResetTransitionBeforeReady() => shouldResetTransitionBeforeReady = true;

    /// <summary>Puts the panel into its start pose.</summary>
    protected virtual void ResetTransition() { }

    protected void ResetTransitionBeforeReady()
    {
        if (!shouldResetTransitionBeforeReady)
            return;

        shouldResetTransitionBeforeReady = false;
        ResetTransition();
    }
}
