namespace TorvanX;

/// <summary>A panel that shows the content of its state, and can close by itself after success or failure.</summary>
public class LoadingViewController : UIViewController
{
    internal bool autoCloseForSucceededState;
    internal bool autoCloseForFailedState;
    internal List<LoadingViewStateContent> stateContents = [];

    private State _state;

    public enum State { Loading, Succeeded, Failed }

    public State state
    {
        get => _state;
        set
        {
            _state = value;
            foreach (var content in stateContents)
                content.ToggleContent(content.state == value);
        }
    }

    public void Show(State state)
    {
        this.state = state;
        Show();
    }

    /// <summary>A close that this sets going is not called off by a later change.</summary>
    public void ChangeState(State state)
    {
        this.state = state;
        if ((state == State.Succeeded && autoCloseForSucceededState)
            || (state == State.Failed && autoCloseForFailedState))
            StartRoutine(this.WaitFor(autoCloseDelay, Close));
    }
}
