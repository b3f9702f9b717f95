/*
 * Show stores the message, the button set and the handler, then opens the panel; ActivateView puts
 * them on display once the root is on. Buttons are wired while the component is enabled. A click
 * arrives in OnButtonClick, which translates the button into a result, passes it to the handler
 * and usually closes the box. ChangeContentAndButtons replaces the same three values and refreshes
 * the display directly.
 */
namespace TorvanX;

/// <summary>A message with a choice of buttons, any of which may be missing. A subclass shows and wires them.</summary>
public abstract class MessageBox : UIViewController
{
    internal SceneObject? buttonOk;
    internal SceneObject? buttonYes;
    internal SceneObject? buttonNo;
    internal SceneObject? buttonCancel;

    /// <summary>Closes the box without a result.</summary>
    internal SceneObject? buttonClose;

    internal bool closeViewOnButtonSelected = true;

    protected string content = "";
    protected MessageBoxButtons buttonsType;
    protected Action<MessageBoxResult>? resultHandler;

    /// <summary>Whatever the caller wants to keep with the message.</summary>
    public object? contentTag { get; set; }

    /// <summary>
    /// Evaluated anew at each loop, so a button destroyed since it was wired is skipped when
    /// unwiring.
    /// </summary>
    private IEnumerable<SceneObject> Buttons =>
        from button in new[] { buttonOk, buttonYes, buttonNo, buttonCancel, buttonClose }
        where button.Exists()
        select button;

    public void Show(string content, MessageBoxButtons buttonsType, Action<MessageBoxResult>? resultHandler)
    {
        (this.content, this.buttonsType, this.resultHandler) = (content, buttonsType, resultHandler);
        // Comes after the fields are set, because opening the panel reads them in ActivateView.
        Show();
    }

    /// <summary>Changes an open box without showing it again.</summary>
    public void ChangeContentAndButtons(
        string content, MessageBoxButtons buttonsType, Action<MessageBoxResult>? resultHandler)
    {
        (this.content, this.buttonsType, this.resultHandler) = (content, buttonsType, resultHandler);
        UpdateDisplay();
    }

    public virtual void OnButtonClick(SceneObject sender)
    {
        // The panel is locked during its transitions, so a click while it opens or closes gives no
        // result.
        if (isLocked)
            return;

        // The handler runs before Close, while the box is still open. A new message it sets
        // through ChangeContentAndButtons is therefore closed as well, unless
        // closeViewOnButtonSelected is off.
        if (sender != buttonClose)
            RaiseMessageBoxButtonSelectedEvent(ResultOf(sender));
        if (sender == buttonClose || closeViewOnButtonSelected)
            Close();
    }

    protected static void ToggleButton(SceneObject? button, bool visible)
    {
        if (button.Exists())
            button.SetActive(visible);
    }

    protected override void OnEnable()
    {
        foreach (var button in Buttons)
            AttachButtonEventHandler(button);
    }

    protected override void OnDisable()
    {
        foreach (var button in Buttons)
            DetachButtonEventHandler(button);
    }

    protected override void ActivateView()
    {
        // Must come first: UpdateButtonDisplay does nothing until the root is active.
        base.ActivateView();
        UpdateDisplay();
    }

    protected abstract string GetContentDisplayText();

    protected abstract void UpdateContentDisplay();

    /// <summary>Connects a button's click to <see cref="OnButtonClick"/>.</summary>
    protected abstract void AttachButtonEventHandler(SceneObject button);

    protected abstract void DetachButtonEventHandler(SceneObject button);

    protected void UpdateButtonDisplay()
    {
        // A value outside the enum leaves the buttons as they were.
        if (view is not { Owner.IsActiveInHierarchy: true } || !Enum.IsDefined(buttonsType))
            return;

        // YesNo, for example, shows two buttons and hides Ok and Cancel. The close button is not
        // touched, whatever the set.
        ToggleButton(buttonOk, buttonsType == MessageBoxButtons.Ok);
        ToggleButton(buttonYes, buttonsType == MessageBoxButtons.YesNo);
        ToggleButton(buttonNo, buttonsType == MessageBoxButtons.YesNo);
        ToggleButton(buttonCancel, buttonsType == MessageBoxButtons.Cancel);
    }

    /// <summary>
    /// The handler is kept after the call, so a box that stays open reports each further choice to
    /// it.
    /// </summary>
    protected void RaiseMessageBoxButtonSelectedEvent(MessageBoxResult result) => resultHandler?.Invoke(result);

    private void UpdateDisplay()
    {
        UpdateContentDisplay();
        UpdateButtonDisplay();
    }

    /// <summary>
    /// Compares by identity with the assigned buttons; an object that is none of them gives None,
    /// which still reaches the handler.
    /// </summary>
    private MessageBoxResult ResultOf(SceneObject sender) =>
        sender == buttonOk ? MessageBoxResult.Ok
        : sender == buttonYes ? MessageBoxResult.Yes
        : sender == buttonNo ? MessageBoxResult.No
        : sender == buttonCancel ? MessageBoxResult.Cancel
        : MessageBoxResult.None;
}
