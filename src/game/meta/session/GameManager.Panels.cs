using ZoltNetworking;

namespace TorvanX;

// The panels that every part of the game may call up.
public sealed partial class GameManager
{
    internal SceneObject _loadingPanel = null!;
    internal SceneObject _confirmationPanel = null!;
    internal Label _confirmationTitle = null!;
    internal Label _confirmationMessage = null!;
    internal SceneObject _notificationPanel = null!;
    internal Label _notificationTitle = null!;
    internal Label _notificationMessage = null!;
    internal SceneObject _exitPanel = null!;

    private Action? _onConfirmationButtonClickedCallback;
    private Action? _onConfirmationCancelled;
    private Action? _onNotificationButtonClickedCallback;
    private Action? _backActionBelowConfirmation;
    private Action? _backActionBelowNotification;
    private (float TimeScale, bool IsSoundPaused)? _heldBelowExitPanel;

    /// <summary>Shows a backend error and goes on once it is closed; an invalid session restarts instead.</summary>
    public static void ShowErrorThen(ZoltError error, Action next)
    {
        ErrorManager.ErrorCallback(error);
        AfterErrorPopup(next);
    }

    /// <summary>Unlike the popup's own close action, this survives a later error's taking the popup over.</summary>
    public static void AfterErrorPopup(Action next) =>
        Instance.StartRoutine(Instance.WaitForWhere(() => !ErrorManager.IsShowing, next));

    /// <summary>The error callback of a call made under the loading cover.</summary>
    public static void ShowErrorAndUncover(ZoltError error) => ShowErrorThen(error, Instance.HideLoadingPanel);

    public void ShowLoadingPanel() => _loadingPanel.SetActive(true);

    public void HideLoadingPanel() => _loadingPanel.SetActive(false);

    public void ShowConfirmationPanel(
        string title, string message, Action? onConfirmButtonClickedCallback, Action? onCancelled = null)
    {
        Open(_confirmationPanel, CloseConfirmationPanel, ref _backActionBelowConfirmation);
        _confirmationTitle.Text = title;
        _confirmationMessage.Text = message;
        _onConfirmationButtonClickedCallback = onConfirmButtonClickedCallback;
        _onConfirmationCancelled = onCancelled;
    }

    public void OnConfirmButtonClicked()
    {
        Guard.Run(_onConfirmationButtonClickedCallback);
        _onConfirmationCancelled = null;
        CloseConfirmationPanel();
    }

    public void CloseConfirmationPanel()
    {
        var onCancelled = _onConfirmationCancelled;
        _onConfirmationButtonClickedCallback = _onConfirmationCancelled = null;
        Close(_confirmationPanel, CloseConfirmationPanel, _backActionBelowConfirmation);
        onCancelled?.Invoke();
    }

    public void ShowNotificationPanel(string title, string message, Action? onConfirmButtonClickedCallback)
    {
        Open(_notificationPanel, CloseNotificationPanel, ref _backActionBelowNotification);
        _notificationTitle.Text = title;
        _notificationMessage.Text = message;
        _onNotificationButtonClickedCallback = onConfirmButtonClickedCallback;
    }

    public void OnNotificationButtonClicked()
    {
        Guard.Run(_onNotificationButtonClickedCallback);
        CloseNotificationPanel();
    }

    public void CloseNotificationPanel()
    {
        _onNotificationButtonClickedCallback = null;
        Close(_notificationPanel, CloseNotificationPanel, _backActionBelowNotification);
    }

    /// <summary>Over a run it holds the run as the pause does, until it closes.</summary>
    public void ShowExitPanel()
    {
        _exitPanel.SetActive(true);
        HoldRunBelowExitPanel();
    }

    /// <summary>Gives back the run as it was when the panel opened, paused or not.</summary>
    public void CancelQuitGame()
    {
        _exitPanel.SetActive(false);
        if (_heldBelowExitPanel is not var (timeScale, isSoundPaused))
            return;

        _heldBelowExitPanel = null;
        Time.Scale = timeScale;
        AudioListener.IsPaused = isSoundPaused;
    }

    public void ComfirmQuitGame() => App.Quit();

    // Also once a run's scene has come in under a panel that was opened before it.
    private void HoldRunBelowExitPanel()
    {
        if (!_exitPanel.IsActive || SceneLoader.CurrentScene != SceneNames.GAME || _heldBelowExitPanel is not null)
            return;

        _heldBelowExitPanel = (Time.Scale, AudioListener.IsPaused);
        SetPaused(true);
    }

    private void Open(SceneObject panel, Action close, ref Action? backActionBelow)
    {
        if (_onBackPressedCallback != close)
            backActionBelow = _onBackPressedCallback;
        _onBackPressedCallback = close;
        panel.SetActive(true);
    }

    private void Close(SceneObject panel, Action close, Action? backActionBelow)
    {
        panel.SetActive(false);
        if (_onBackPressedCallback == close)
            _onBackPressedCallback = backActionBelow;
    }

    /// <summary>Takes down the panels that would outlive their scene, without running their actions.</summary>
    private void DismissPanels()
    {
        _onBackPressedCallback = _onConfirmationCancelled = null;
        CloseConfirmationPanel();
        CloseNotificationPanel();
        _retryHint.SetActive(false);
        MissionManager.Instance.Dismiss();
        EventManager.Instance.CloseEventPanel();
        GalleryManager.Instance.Dismiss();
    }
}
