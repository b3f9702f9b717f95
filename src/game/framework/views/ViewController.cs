namespace TorvanX;

/// <summary>Opens and closes a panel with the transitions on its own object, and locks it while they run.</summary>
public partial class ViewController : Component
{
    /// <summary>The root of the panel.</summary>
    internal Transform? view;

    internal bool hasViewTransition = true;
    internal bool isViewReadyInitially;
    internal bool needToActivateDeactivateView = true;

    /// <summary>Whether closing may cut a showing short, and showing a closing.</summary>
    internal bool interruptibleViewTransition;

    internal bool autoClose;
    internal float autoCloseDelay = 1;  // seconds
    internal bool autoCloseDelayInRealtime;

    private ViewTransition[] viewTransitions = [];
    private ViewState _viewState = ViewState.Closed;
    private bool _isLocked;
    private bool isInitialized;

    public event Action? ViewStartShowingEvent;
    public event Action? ViewReadyEvent;
    public event Action? ViewStartClosingEvent;

    /// <summary>Raised while the panel's root is still switched on.</summary>
    public event Action? ViewClosedEvent;

    public ViewState viewState
    {
        get => _viewState;
        protected set => _viewState = value;
    }

    public bool isLocked
    {
        get => _isLocked;
        set
        {
            if (_isLocked == value)
                return;

            _isLocked = value;
            OnViewLockStateChanged();
        }
    }

    public virtual bool CanShowView() =>
        viewState == ViewState.Closed || (viewState == ViewState.TransitioningClosed && interruptibleViewTransition);

    public virtual bool CanCloseView() =>
        viewState == ViewState.Ready || (viewState == ViewState.TransitioningReady && interruptibleViewTransition);

    public virtual void Show()
    {
        if (!CanShowView())
            return;

        Owner.SetActive(true);
        if (!isInitialized)
            Initialize();
        if (interruptibleViewTransition && viewState == ViewState.TransitioningClosed)
            StopClosingView();
        _showing = StartRoutine(ShowingView());
    }

    public virtual void Close()
    {
        if (!CanCloseView())
            return;

        Owner.SetActive(true);
        if (interruptibleViewTransition && viewState == ViewState.TransitioningReady)
            StopShowingView();
        _closing = StartRoutine(ClosingView());
    }

    /// <summary>Jumps to the ready state, whatever the gate says and whatever is running.</summary>
    public void ShowImmediately()
    {
        ActivateView();
        BecomeReady();
    }

    /// <summary>Jumps to the closed state, whatever the gate says and whatever is running.</summary>
    public void CloseImmediately()
    {
        BecomeClosed();
        foreach (var transition in viewTransitions)
            transition.SetResetTransitionBeforeReady();
    }

    public Steps WaitForReady() => WaitForState(ViewState.Ready);

    public Steps WaitForClosed() => WaitForState(ViewState.Closed);

    protected override void OnCreate()
    {
        if (isViewReadyInitially)
            viewState = ViewState.Ready;
        if (!isInitialized)
            Initialize();
    }

    protected virtual void Initialize()
    {
        isInitialized = true;
        viewTransitions = [.. Owner.GetAll<ViewTransition>()];
        foreach (var transition in viewTransitions)
            transition.Initialize(this);
    }

    protected virtual void ActivateView() => SwitchView(true);

    protected virtual void DeactivateView() => SwitchView(false);

    protected virtual void OnViewLockStateChanged() { }

    protected virtual void OnViewReady()
    {
        RaiseViewReadyEvent();

        // Nothing cancels this: it also closes a panel that was closed and shown again in the meantime.
        if (autoClose)
            StartRoutine(CloseAfter(autoCloseDelay, autoCloseDelayInRealtime));
    }

    protected virtual void OnViewClosed() => RaiseViewClosedEvent();

    protected void RaiseViewStartShowingEvent() => Guard.Run(ViewStartShowingEvent);

    protected void RaiseViewReadyEvent() => Guard.Run(ViewReadyEvent);

    protected void RaiseViewStartClosingEvent() => Guard.Run(ViewStartClosingEvent);

    protected void RaiseViewClosedEvent() => Guard.Run(ViewClosedEvent);

    private void BecomeReady()
    {
        viewState = ViewState.Ready;
        OnViewReady();
    }

    private void BecomeClosed()
    {
        viewState = ViewState.Closed;
        OnViewClosed();

        // A listener may have shown the panel again.
        if (viewState == ViewState.Closed)
            DeactivateView();
    }

    private void SwitchView(bool isOn)
    {
        if (needToActivateDeactivateView && view?.Owner is var root && root.Exists())
            root.SetActive(isOn);
    }
}
