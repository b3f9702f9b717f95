/*
 * Forwards the menu's buttons to the managers that own the panels, and sets the event button and
 * the gallery's notification icon as the menu starts. The player data must be loaded by then,
 * because UpdateNotificationIcon reads it without a null check.
 */
namespace TorvanX;

/// <summary>The menu's hub: the buttons that lead to the event, the missions and the gallery.</summary>
public sealed class MenuSceneManager : Component
{
    internal SceneObject _eventButton = null!;
    internal SceneObject _galleryButtonNotificationIcon = null!;

    public static MenuSceneManager Instance { get; private set; } = null!;

    public void UpdateEventButton() => _eventButton.SetActive(ServerDataManager.CurrentEventData is not null);

    public void UpdateNotificationIcon() =>
        _galleryButtonNotificationIcon.SetActive(!GameManager.UserData!.IsAllGalleryItemViewed());

    public void OpenEventPanel() => EventManager.Instance.OpenEventPanel();

    public void OpenMissionPanel() => MissionManager.Instance.OpenMissionPanel();

    public void OpenGalleryPanel() => GalleryManager.Instance.OpenGallery();

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        // Without an EventManager the event button keeps the state it already had.
        if (EventManager.Instance.Exists())
            UpdateEventButton();
        UpdateNotificationIcon();
    }
}
