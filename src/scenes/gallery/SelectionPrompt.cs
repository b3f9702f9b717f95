namespace TorvanX.Scenes;

/// <summary>Shows a hint while a button waits for a choice, and the choice's details once it is made.</summary>
internal sealed class SelectionPrompt(Button button, SceneObject hint, SceneObject details) : Component
{
    protected override void OnLateFrame()
    {
        hint.SetActive(!button.Interactable);
        details.SetActive(button.Interactable);
    }
}
