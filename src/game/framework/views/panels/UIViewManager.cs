namespace TorvanX;

/// <summary>Switches between panels and keeps the way back. A switch that any panel refuses changes nothing.</summary>
public sealed class UIViewManager : Singleton<UIViewManager>
{
    internal UIViewController? startupViewController;

    private readonly List<UIViewController> viewControllerStacks = [];

    public UIViewController? GetCurrentView() => viewControllerStacks.ElementAtOrDefault(^1);

    public UIViewController? GetPreviousView() => viewControllerStacks.ElementAtOrDefault(^2);

    /// <param name="viewController">The panel to show.</param>
    /// <param name="closeCurrentView">False leaves the current panel open under the new one.</param>
    public void SwitchView(UIViewController viewController, bool closeCurrentView)
    {
        if (!viewController.CanShowView() || (closeCurrentView && !TryCloseCurrentView()))
            return;

        viewController.Show();
        viewControllerStacks.Add(viewController);
    }

    public void SwitchToPreviousView()
    {
        var previous = GetPreviousView();
        if (previous is null || (previous.Exists() && !previous.CanShowView()) || !TryCloseCurrentView())
            return;

        viewControllerStacks.RemoveAt(viewControllerStacks.Count - 1);
        if (previous.Exists())
            previous.Show();
    }

    protected override void OnStart()
    {
        if (startupViewController.Exists())
            SwitchView(startupViewController, closeCurrentView: true);
    }

    /// <returns>False if there is a current panel and it refuses.</returns>
    private bool TryCloseCurrentView()
    {
        var current = GetCurrentView();
        if (!current.Exists())
            return true;
        if (!current.CanCloseView())
            return false;

        current.Close();
        return true;
    }
}
