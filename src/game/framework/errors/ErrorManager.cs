using TorvanX;
using ZoltNetworking;

/// <summary>The popup through which every failed call and refused action reaches the player.</summary>
public sealed class ErrorManager : Component
{
    public const string INVALID_SESSION = "ErrorInvalidSession";

    internal SceneObject _errorPanel = null!;
    internal Label _errorTitle = null!;
    internal Label _errorMessage = null!;

    private Action? _callbackOnCloseMessage;
    private string _errorName = "";

    public static ErrorManager Instance { get; private set; } = null!;
    public static bool IsShowing => Instance._errorPanel.IsActive;

    /// <summary>Replaces the popup on screen, if there is one, together with its callback.</summary>
    public static void ShowErrorMessage(string errorTitle, string errorMessage, Action? callbackOnClosePanel = null)
    {
        Instance._errorPanel.SetActive(true);
        Instance.EditMessage(errorTitle, errorMessage);
        Instance._errorName = errorTitle;
        Instance._callbackOnCloseMessage = callbackOnClosePanel;
    }

    public static void ErrorCallback(ZoltError error) => ErrorCallback(error, null);

    public static void ErrorCallback(ZoltError error, Action? callbackOnClosePanel) =>
        ShowErrorMessage(error.error, error.errorMessage, callbackOnClosePanel);

    /// <summary>Takes the popup down without running what closing it would.</summary>
    public static void Dismiss() => Instance._errorPanel.SetActive(false);

    public void EditMessage(string title, string message)
    {
        _errorTitle.Text = TorvanXFunctions.InsertSpaceBeforeCap(title);
        _errorMessage.Text = message;
    }

    public void CloseMessage()
    {
        // Off first, so that the callback may open the next popup.
        _errorPanel.SetActive(false);
        if (_callbackOnCloseMessage is { } callback)
            callback();
        else
            ErrorHandling(_errorName);
    }

    public void ErrorHandling(string error)
    {
        if (error == INVALID_SESSION)
            GameManager.Restart();
        else
            Log.Info(error);
    }

    protected override void OnCreate() => Instance = PersistentManager.Register(Instance, this);
}
