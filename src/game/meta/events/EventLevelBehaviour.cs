namespace TorvanX;

/// <summary>The button of one event level.</summary>
public sealed class EventLevelBehaviour : Component
{
    internal FadingLabelButton _eventLevelButton = null!;
    internal Label _eventLevelName = null!;

    private EventLevelData _eventLevelData = null!;

    public void Initialize(EventLevelData levelData)
    {
        _eventLevelData = levelData;
        _eventLevelButton.Interactable = false;
        _eventLevelName.Text = levelData.LevelName;
    }

    /// <summary>Enables the button once the player has reached its level; it never disables it.</summary>
    public void UpdataInteractable(int level)
    {
        if (level >= _eventLevelData.Level)
            _eventLevelButton.Interactable = true;
    }

    public void OpenEventLevel()
    {
        GameManager.SetSelectedEvent(_eventLevelData);
        EventManager.Instance.CloseEventPanel();
        GameManager.StartGame();
    }
}
