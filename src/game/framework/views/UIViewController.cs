/*
 * Extends the base controller's opening and closing with sounds, sibling order and a canvas group
 * that follows the lock. The base sets isLocked around its transitions, which arrives here through
 * OnViewLockStateChanged.
 */
namespace TorvanX;

/// <summary>Controls a UI panel, which takes no input while locked, and opens and closes with a sound.</summary>
public class UIViewController : ViewController
{
    internal CanvasGroup? viewCanvasGroup;
    internal bool setAsLastSiblingOnActivated;
    internal AudioClip? viewShowedSound;
    internal AudioClip? viewClosedSound;
    internal Canvas? attachedCanvas;

    public bool interactable
    {
        // Without a canvas group the panel reads as interactable, and setting it does nothing.
        get => viewCanvasGroup?.Interactable ?? true;
        set => viewCanvasGroup?.Interactable = value;
    }

    /// <summary>-1 without a canvas.</summary>
    public int attachedCanvasSortOrder
    {
        get => attachedCanvas?.SortingOrder ?? -1;
        set => attachedCanvas?.SortingOrder = value;
    }

    public override void Show()
    {
        // The base makes the same check, but returns silently; without this one the sound would
        // play for a refused call.
        if (!CanShowView())
            return;

        base.Show();
        AudioManager.PlaySoundOneShot(viewShowedSound);
    }

    public override void Close()
    {
        if (!CanCloseView())
            return;

        base.Close();
        AudioManager.PlaySoundOneShot(viewClosedSound);
    }

    protected override void ActivateView()
    {
        base.ActivateView();
        if (setAsLastSiblingOnActivated)
            Transform.MoveLast();
    }

    protected override void OnViewLockStateChanged() => interactable = !isLocked;
}
