namespace TorvanX;

/// <summary>A panel that steps through its sub-panels, from the first to the last.</summary>
public class UISequentialViewsController : UIViewController
{
    internal ViewController[] viewControllers = [];

    private int currentViewIndex;

    private ViewController? currentViewController => viewControllers.ElementAtOrDefault(currentViewIndex);

    /// <summary>Goes back to the first sub-panel even if this panel is open already.</summary>
    public override void Show()
    {
        base.Show();
        currentViewIndex = 0;
        currentViewController?.Show();
    }

    public void SwitchNextView()
    {
        var next = viewControllers.ElementAtOrDefault(currentViewIndex + 1);
        if (currentViewController is not { } current || !current.CanCloseView() || next?.CanShowView() != true)
            return;

        current.Close();
        next.Show();
        currentViewIndex++;
    }

    protected override void DeactivateView()
    {
        base.DeactivateView();
        foreach (var subPanel in viewControllers)
            subPanel.CloseImmediately();
    }
}
