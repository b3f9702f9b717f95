/*
 * Fills in the abstract parts of the message box: the content goes to the label, and clicks go to
 * OnButtonClick.
 */
namespace TorvanX;

/// <summary>A message box of one label and the toolkit's buttons.</summary>
public sealed class LabelMessageBox : MessageBox
{
    internal Label _message = null!;

    /// <summary>
    /// Each handler is a lambda bound to its button; unsubscribing needs that same delegate, so it
    /// is kept here.
    /// </summary>
    private readonly Dictionary<SceneObject, Action> _clickHandlers = [];

    protected override string GetContentDisplayText() => content;

    protected override void UpdateContentDisplay() => _message.Text = GetContentDisplayText();

    protected override void AttachButtonEventHandler(SceneObject button)
    {
        _clickHandlers[button] = () => OnButtonClick(button);
        button.Require<Button>().Clicked += _clickHandlers[button];
    }

    protected override void DetachButtonEventHandler(SceneObject button)
    {
        if (_clickHandlers.Remove(button, out var handler))
            button.Require<Button>().Clicked -= handler;
    }
}
