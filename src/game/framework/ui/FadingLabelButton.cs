/*
 * Copies the alpha of the button's state colour to the label on state changes, keeping the label's
 * own hue.
 */
namespace TorvanX;

/// <summary>A button whose label fades with it while it is disabled.</summary>
public sealed class FadingLabelButton : Button
{
    internal Label? _text;

    protected override void ClearState()
    {
        base.ClearState();
        FadeLabelAs(SelectableState.Normal);
    }

    protected override void ShowState(SelectableState state, bool instant)
    {
        base.ShowState(state, instant);
        // States such as pressed or highlighted count as normal here.
        FadeLabelAs(state == SelectableState.Disabled ? state : SelectableState.Normal);
    }

    private void FadeLabelAs(SelectableState state) => _text?.Color = _text.Color.WithAlpha(Colors[state].A);
}
