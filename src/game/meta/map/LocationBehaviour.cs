/*
 * Ties one map area to the player's progress there. Initialize draws its name, lock state and
 * level, and ToggleAreaInfoPanel selects it, records it as the game's chosen location and moves
 * the camera to its panel. StartGame then checks stamina behind GameManager's gate before the
 * level starts. There are two sets of panel controls, which are filled alike; _useTopPanel decides
 * only which panel is shown and centred.
 */
namespace TorvanX;

/// <summary>One area of the map, with the panel from which its level is started.</summary>
public sealed class LocationBehaviour : Component
{
    internal LocationId _locationId;
    internal Button _areaInfoButton = null!;
    internal SceneObject _lastSelectedIndication = null!;
    internal SceneObject _areaInfoPanel = null!;
    internal Button _startLevelButton = null!;
    internal Label _areaNameText = null!;
    internal Label _areaLevelText = null!;
    internal Label _areaDescriptionText = null!;
    internal Label _staminaCostText = null!;
    internal SceneObject _topAreaInfoPanel = null!;
    internal Button _topStartLevelButton = null!;
    internal Label _topAreaNameText = null!;
    internal Label _topAreaLevelText = null!;
    internal Label _topAreaDescriptionText = null!;
    internal Label _topStaminaCostText = null!;
    internal bool _useTopPanel;
    internal string _descriptionMessage = "";
    internal string _levelTextFormat = "Level {0}";
    internal string _staminaCostFormat = "- {0}";

    private int _currentLevel;
    private int _staminaCost;
    private string _areaLevelName = "";
    private bool _isSelected;

    public LocationId LocationId => _locationId;

    public void Initialize()
    {
        var player = GameManager.UserData!;
        _areaNameText.Text = _topAreaNameText.Text = TorvanXFunctions.InsertSpaceBeforeCap(_locationId.ToString());
        _areaDescriptionText.Text = _topAreaDescriptionText.Text = _descriptionMessage;
        // A locked area cannot be pressed, so its panel is not opened from the map.
        _areaInfoButton.Interactable = player.IsLocationUnlocked(_locationId);
        _lastSelectedIndication.SetActive(player.LastLocation == _locationId);
        UpdateAreaInfo();
    }

    public void UpdateAreaInfo()
    {
        // Without a GameManager the level keeps its previous value, which is 0 at first.
        if (GameManager.Instance.Exists())
            _currentLevel = GameManager.UserData!.GetLocationLevel(_locationId);
        // Level 0 has no level data to look up. A level whose data is not found costs 0.
        if (ServerDataManager.Instance.Exists() && _currentLevel != 0)
            _staminaCost = ServerDataManager.GetLevelData(_locationId, _currentLevel)?.EnergyCost ?? 0;

        // With the default format, level 3 gives "Level 3", and 0 or less gives "Level Test".
        _areaLevelName = string.Format(_levelTextFormat, _currentLevel <= 0 ? "Test" : _currentLevel);
        // Blank for level 0 or less, so a cost left from an earlier level is not shown; a cost of
        // 5 gives "- 5" by default.
        _staminaCostText.Text = _topStaminaCostText.Text =
            _currentLevel > 0 ? string.Format(_staminaCostFormat, _staminaCost) : "";
        _areaLevelText.Text = _topAreaLevelText.Text = _areaLevelName;
        _startLevelButton.Interactable = _topStartLevelButton.Interactable = true;
    }

    public void ToggleAreaInfoPanel()
    {
        SetSelected(!_isSelected);
        // The flag has already been flipped, so this is the case of an open panel being closed:
        // the map's cancel button goes too, and the game's chosen location is left as it is.
        if (!_isSelected)
        {
            MapManager.instance.CancelCallback();
            MapManager.instance.CloseCancelAreaButtonUI();
            return;
        }

        GameManager.SetSelectedLocationId(_locationId);
        // Read again here because the level may have changed since Initialize.
        UpdateAreaInfo();
        UICameraManager.instance.MoveCamera((_useTopPanel ? _topAreaInfoPanel : _areaInfoPanel).Transform.Position);
        // The cancel button gets CloseAreaInfoPanel and not the toggle, so that using it can only
        // close the panel.
        MapManager.instance.ShowCancelAreaButtonUI(CloseAreaInfoPanel);
    }

    public void CloseAreaInfoPanel() => SetSelected(false);

    /// <summary>Starts the level, as the data on show has it once caught up with any change sent.</summary>
    public void StartGame() => GameManager.ThroughGate(Owner, () =>
    {
        // An event level that was refused while this panel stood open has taken the selection.
        if (GameManager.SelectedLocationId != _locationId)
            GameManager.SetSelectedLocationId(_locationId);

        // Stamina of 4 against a cost of 5 is refused, and 5 against 5 is enough. With no level
        // data selected, the comparison with null is false and the start goes on.
        if (GameManager.UserData!.Stamina < GameManager.SelectedLevelData?.EnergyCost)
        {
            ErrorManager.ShowErrorMessage("OutOfStamina", "Not Enough Stamina", null);
            return;
        }

        // Comes after the stamina check, so a refused start leaves the panel and its cancel button
        // in place.
        MapManager.instance.CloseCancelAreaButtonUI();
        GameManager.StartGame();
    });

    private void SetSelected(bool isSelected)
    {
        _isSelected = isSelected;
        // At most one of the two panels is active, and neither when the area is not selected.
        _topAreaInfoPanel.SetActive(isSelected && _useTopPanel);
        _areaInfoPanel.SetActive(isSelected && !_useTopPanel);
    }
}
