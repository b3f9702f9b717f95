/*
 * Types out dialog lines one at a time and moves through a set on clicks or on a timer. ShowDialog
 * stores the set and its end callback and types the first line; Clicked then finishes a line still
 * typing or goes on to the next, until EndDialog clears the state and runs the end callback. When
 * a line finishes with the auto toggle on, OnDialogCompleted starts a wait that ends in the same
 * Clicked, so both ways forward share one path. Instance is null until OnCreate, so IsTyping must
 * not be read earlier.
 */
namespace TorvanX;

/// <summary>The dialog box, which types out sets of lines, and the black and white screens behind it.</summary>
public sealed class DialogManager : Component
{
    /// <summary>
    /// How long a finished line stays up before auto mode moves on.
    /// </summary>
    private const float AutoWaitSeconds = 2;

    internal SceneObject _dialogPanel = null!;
    internal SceneObject _nameHolder = null!;
    internal Label _nameText = null!;
    internal Label _dialogText = null!;
    internal Toggle _autoToggle = null!;
    internal Animator _whiteScreenAnimator = null!;
    internal Animator _blackScreenAnimator = null!;
    internal float _typewritingSpeed = 30;  // characters a second

    private int _dialogSpeechIndex;
    private DialogData[]? _currentDialogSet;
    private Tween? _textTween;
    private Action? _onClickedCallback;
    private Action? _onDialogSetEndedCallback;
    private StepRoutine? _autoWait;

    public static DialogManager Instance { get; private set; } = null!;
    public static bool IsTyping => Instance.IsTypingLine;

    /// <summary>
    /// No tween, a finished one and a paused one all read as not typing.
    /// </summary>
    private bool IsTypingLine => _textTween is { IsAlive: true, IsPlaying: true };

    public void Initialize()
    {
        _autoToggle.SetWithoutNotify(false);
        ResetEffect();
        ResetDialogMessage();
        HideDialogPanel();
    }

    /// <param name="dialogSet">At least one line.</param>
    /// <param name="onDialogCompletedCallback">Runs once, when the set ends or is skipped.</param>
    public void ShowDialog(DialogData[] dialogSet, Action? onDialogCompletedCallback)
    {
        _onDialogSetEndedCallback = onDialogCompletedCallback;
        _dialogSpeechIndex = 0;
        _currentDialogSet = dialogSet;
        ShowDialogMessage(dialogSet[0]);
    }

    public void ShowDialogMessage(DialogData data) => ShowDialogMessage(data.Name, data.Dialog);

    public void ShowDialogMessage(string? dialogName, string dialogMessage)
    {
        ResetDialogMessage();
        _dialogPanel.SetActive(true);
        _nameHolder.SetActive(!string.IsNullOrEmpty(dialogName));
        _nameText.Text = dialogName ?? "";
        _autoWait = null;
        _textTween = _dialogText.Type(dialogMessage, _typewritingSpeed).OnComplete(OnDialogCompleted);
    }

    /// <summary>
    /// A set callback replaces Next as a whole, so the click then does not finish the typing
    /// either, unless the callback sees to it.
    /// </summary>
    public void Clicked() => (_onClickedCallback ?? Next)();

    public void SkipDialog() => EndDialog();

    public void AutoToggleUpdate()
    {
        // A line already typed out will not report completion again, so its wait has to start
        // here. A line still typing needs nothing, as the toggle is read when it finishes.
        if (!IsTypingLine)
            OnDialogCompleted();
    }

    public void EndDialog()
    {
        // Stops a pending auto wait as well, which would otherwise click on a dialog that has
        // closed.
        StopAllRoutines();
        HideDialogPanel();
        ResetAll();
        _onDialogSetEndedCallback?.Invoke();
        _onDialogSetEndedCallback = null;
    }

    /// <summary>Ends the set without a word to whoever started it.</summary>
    public void AbandonDialog()
    {
        // Dropped first, because EndDialog runs whatever end callback is still set.
        _onDialogSetEndedCallback = null;
        ResetDialogMessage();
        EndDialog();
    }

    /// <summary>False while a line is typing, even when this call completes it.</summary>
    public bool IsDialogMessageCompleted(bool forceComplete)
    {
        if (!IsTypingLine)
            return true;

        if (forceComplete)
            _textTween!.Complete();
        return false;
    }

    /// <summary>Has a click, and the end of an auto wait, run an action in place of advancing.</summary>
    public void SetClickedCallback(Action? callback) => _onClickedCallback = callback;

    public void SetOnDialogSetEndedCallback(Action? callback) => _onDialogSetEndedCallback = callback;

    public void HideDialogPanel() => _dialogPanel.SetActive(false);

    /// <summary>
    /// Clears the view only: the set, its index and both callbacks stay, and the end callback does
    /// not run.
    /// </summary>
    public void SkipTextEffect()
    {
        IsDialogMessageCompleted(forceComplete: true);
        HideDialogPanel();
        ResetEffect();
    }

    public void ResetDialogMessage()
    {
        _dialogText.Text = "";
        _textTween?.Kill();
        _textTween = null;
    }

    public void ResetEffect()
    {
        BlackScreenEffect(Transition.None, 1);
        WhiteScreenEffect(Transition.None, 1);
    }

    /// <summary>
    /// Leaves the end callback in place, since EndDialog runs it after this call.
    /// </summary>
    public void ResetAll()
    {
        ResetEffect();
        _onClickedCallback = null;
        _currentDialogSet = null;
    }

    public void BlackScreenEffect(Transition transition, float speed) =>
        _blackScreenAnimator.PlayEffect(transition, speed);

    public void WhiteScreenEffect(Transition transition, float speed) =>
        _whiteScreenAnimator.PlayEffect(transition, speed);

    protected override void OnCreate() => Instance = PersistentManager.Register(Instance, this);

    protected override void OnStart() => Initialize();

    private void Next()
    {
        // A click during typing only completes the line, as the call returns false then; the next
        // click advances. Without a set, as when ShowDialogMessage is used on its own, there is
        // nothing to advance to.
        if (!IsDialogMessageCompleted(forceComplete: true) || _currentDialogSet is null)
            return;

        // After a click by hand the wait may still be running, and would advance a second time
        // when it ended.
        _autoWait?.Stop();
        // In a set of three lines the index goes from 0 to 1 and 2, and reaching 3 ends the set.
        if (++_dialogSpeechIndex >= _currentDialogSet.Length)
            EndDialog();
        else
            ShowDialogMessage(_currentDialogSet[_dialogSpeechIndex]);
    }

    private void OnDialogCompleted()
    {
        if (_autoToggle.IsOn)
            _autoWait = StartRoutine(AutoNextDialog());
    }

    private Steps AutoNextDialog()
    {
        yield return Wait.Seconds(AutoWaitSeconds);
        Clicked();
    }
}
