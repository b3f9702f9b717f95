namespace TorvanX.Scenes;

/// <summary>Keeps its object transparent while somebody speaks.</summary>
internal sealed class HiddenDuringDialog(CanvasGroup group) : Component
{
    protected override void OnLateFrame() => group.Alpha = DialogManager.Instance._dialogPanel.IsActive ? 0 : 1;
}
