/*
 * Builds one button per event level from the server's current event and keeps the countdown
 * running while the panel is open. Initialize clears and rebuilds the list, and UpdateEventLevel
 * then enables the buttons the player has reached, again at each opening. When OnFrame finds the
 * event over or gone, it closes the panel and initializes again for whatever event is then
 * current. The level figures are static and hold the values of the last update.
 */
namespace TorvanX;

/// <summary>The panel of the time-limited event: its name, its countdown and its levels.</summary>
public sealed class EventManager : Component
{
    internal Template _eventLevelButtonPrefab = null!;
    internal SceneObject _eventPanel = null!;
    internal Transform _eventLevelContentTransform = null!;
    internal Label _eventNameText = null!;
    internal Label _eventTimeRemainingText = null!;
    internal string _remainingTimeFormat = "";  // {0} days, {1} hours, {2} minutes, {3} seconds

    private readonly List<SceneObject> _eventLevelButtons = [];
    /// <summary>
    /// Null until the first countdown is drawn, and null equals no number, so the first call writes
    /// the text.
    /// </summary>
    private long? _shownSeconds;

    public static EventManager Instance { get; private set; } = null!;

    /// <summary>The highest level of the event that the player may start; -1 for none.</summary>
    public static int CurrentClearedLevel { get; private set; }

    public static int TotalLevel { get; private set; }

    public TimeSpan RemainingTime => CurrentEvent?.RemainingTime ?? TimeSpan.Zero;

    private static EventData? CurrentEvent => ServerDataManager.CurrentEventData;

    public void Initialize()
    {
        // Without an event this returns before anything is cleared, so the earlier buttons, name
        // and TotalLevel stay.
        if (CurrentEvent is not { } current)
            return;

        TorvanXFunctions.RemoveListObject(_eventLevelButtons);
        TotalLevel = current.TotalLevel;
        _eventNameText.Text = current.EventName;
        PopulateEventLevel();
    }

    /// <summary>
    /// Only adds buttons. Initialize empties the list first; called twice without that, this would
    /// show each level twice.
    /// </summary>
    public void PopulateEventLevel()
    {
        foreach (var level in CurrentEvent?.LevelData ?? [])
        {
            var button = _eventLevelButtonPrefab.Instantiate(_eventLevelContentTransform);
            button.Require<EventLevelBehaviour>().Initialize(level);
            _eventLevelButtons.Add(button);
        }

        // New buttons start disabled, so this pass must come after the loop to enable those
        // already reached.
        UpdateEventLevel();
    }

    public void UpdateEventLevel()
    {
        if (CurrentEvent is not { } current)
            return;

        CurrentClearedLevel = GameManager.UserData!.GetEventLevel(current.EventId);
        // With a level of 2, buttons for levels up to 2 become enabled. None is disabled here, so
        // a lower level shows only after a rebuild.
        foreach (var button in _eventLevelButtons)
            button.Require<EventLevelBehaviour>().UpdataInteractable(CurrentClearedLevel);
    }

    public void OpenEventPanel()
    {
        // While the panel is open, the back action closes it; CloseEventPanel removes the callback
        // again.
        GameManager.Instance.SetOnBackPressedCallback(CloseEventPanel);
        _eventPanel.SetActive(true);
        UpdateEventLevel();
    }

    public void CloseEventPanel()
    {
        GameManager.Instance.SetOnBackPressedCallback(null);
        _eventPanel.SetActive(false);
    }

    public void ClosePanel() => CloseEventPanel();

    protected override void OnCreate() => Instance = PersistentManager.Register(Instance, this);

    protected override void OnFrame()
    {
        if (!_eventPanel.IsActive)
            return;

        if (CurrentEvent is { IsEventOnGoing: true })
        {
            ShowRemainingTime();
            return;
        }

        // The panel can outlive the menu scene, so the menu's event button is refreshed only if
        // that scene's manager exists.
        if (MenuSceneManager.Instance.Exists())
            MenuSceneManager.Instance.UpdateEventButton();
        // Closing makes the check at the top of OnFrame return from the next frame on, so this
        // branch runs once and not every frame.
        CloseEventPanel();
        Initialize();
    }

    private void ShowRemainingTime()
    {
        var left = RemainingTime;
        // Compares whole seconds, so the text is formatted about once a second and not every
        // frame. 93,784 seconds left gives 1 day, 2 hours, 3 minutes and 4 seconds.
        if ((long)left.TotalSeconds == _shownSeconds)
            return;

        _shownSeconds = (long)left.TotalSeconds;
        _eventTimeRemainingText.Text =
            string.Format(_remainingTimeFormat, left.Days, left.Hours, left.Minutes, left.Seconds);
    }
}
