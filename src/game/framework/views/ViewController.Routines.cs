/*
 * Holds the routines that carry a panel from one state to the next. Show and Close start
 * ShowingView and ClosingView, which raise the start event, lock the panel, wait for a nested
 * transition routine, unlock it and settle the final state. The outer and nested routines are kept
 * in separate fields so that Interrupt can stop both. Without transitions the panel skips the
 * transitioning state and the lock.
 */
namespace TorvanX;

public partial class ViewController
{
    private StepRoutine? _showing;
    private StepRoutine? _closing;
    private StepRoutine? _showingTransitions;
    private StepRoutine? _closingTransitions;

    /// <summary>Cuts a showing short; the state and the lock stay for the routine that comes next.</summary>
    public void StopShowingView() => Interrupt(_showing, _showingTransitions);

    /// <summary>Cuts a closing short; the state and the lock stay for the routine that comes next.</summary>
    public void StopClosingView() => Interrupt(_closing, _closingTransitions);

    protected void StopViewTransitions()
    {
        foreach (var transition in viewTransitions)
            transition.StopTransition();
    }

    protected virtual Steps ShowingView()
    {
        RaiseViewStartShowingEvent();
        // The root has to be on before the transitions start, or they would play on a hidden
        // panel.
        ActivateView();
        if (hasViewTransition)
        {
            viewState = ViewState.TransitioningReady;
            isLocked = true;
            yield return _showingTransitions = StartRoutine(TransitioningViewReady());
            isLocked = false;
        }

        BecomeReady();
    }

    protected virtual Steps ClosingView()
    {
        RaiseViewStartClosingEvent();
        if (hasViewTransition)
        {
            viewState = ViewState.TransitioningClosed;
            isLocked = true;
            yield return _closingTransitions = StartRoutine(TransitioningViewClosed());
            isLocked = false;
        }

        BecomeClosed();
    }

    protected virtual Steps TransitioningViewReady() => RunTransitions(each => each.StartTransitionViewReady());

    protected virtual Steps TransitioningViewClosed() => RunTransitions(each => each.StartTransitionViewClosed());

    /// <summary>Ends one frame after the first look that finds no transition running.</summary>
    private Steps RunTransitions(Action<ViewTransition> start)
    {
        Array.ForEach(viewTransitions, start);

        bool isAnyRunning;
        do
        {
            // Looked at before the wait, so even an empty list of transitions costs one frame.
            isAnyRunning = Array.Exists(viewTransitions, static each => each.isTransitioning);
            yield return Wait.Frame;
        }
        while (isAnyRunning);
    }

    private void Interrupt(StepRoutine? routine, StepRoutine? waitForTransitions)
    {
        routine?.Stop();
        // With no nested routine running there are no transitions to halt, so they are left alone.
        if (waitForTransitions is not { IsRunning: true })
            return;

        waitForTransitions.Stop();
        StopViewTransitions();
    }

    private Steps CloseAfter(float seconds, bool inRealTime)
    {
        yield return inRealTime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);
        // Goes through the usual gate, so it does nothing if the panel is already closed when the
        // time is up.
        Close();
    }

    /// <summary>
    /// Looks once a frame and ends at once if the state already holds. A state entered and left
    /// between two looks goes unnoticed.
    /// </summary>
    private Steps WaitForState(ViewState state)
    {
        while (viewState != state)
            yield return Wait.Frame;
    }
}
