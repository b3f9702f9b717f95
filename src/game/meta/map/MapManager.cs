namespace TorvanX;

/// <summary>Keeps at most one area selected, through the button that cancels the selection.</summary>
public sealed class MapManager : Component
{
    internal SceneObject _cancelAreaButtonUI = null!;

    private Action? _onCancelAreaClickedCallback;

    public static MapManager instance { get; private set; } = null!;

    /// <summary>Closes the area selected before, and remembers how to close this one.</summary>
    public void ShowCancelAreaButtonUI(Action onClickCallback)
    {
        _onCancelAreaClickedCallback?.Invoke();
        _onCancelAreaClickedCallback = onClickCallback;
        _cancelAreaButtonUI.SetActive(true);
    }

    public void CloseCancelAreaButtonUI()
    {
        _onCancelAreaClickedCallback?.Invoke();
        CancelCallback();
        _cancelAreaButtonUI.SetActive(false);
    }

    public void CancelCallback() => _onCancelAreaClickedCallback = null;

    protected override void OnCreate() => instance = this;
}
