namespace TorvanX;

public static class ViewDismissal
{
    /// <summary>Takes a panel down at once from whatever state it is in, ready to be shown again.</summary>
    public static void Dismiss(this ViewController panel)
    {
        panel.StopShowingView();
        panel.StopClosingView();
        panel.StopAllRoutines();
        panel.isLocked = false;
        if (panel.viewState != ViewState.Closed)
            panel.CloseImmediately();
    }
}
