using ZoltNetworking;

namespace TorvanX;

/// <summary>Builds the list of unlocked locations and offers the next unlock.</summary>
public sealed class LocationManager : Component
{
    public static LocationManager instance = null!;

    internal LocationBehaviour[] _areas = [];  // in map order
    internal Template _locationButtonPrefab = null!;
    internal SceneObject _allLocationPanel = null!;
    internal SceneObject _showAllLocationPanelButton = null!;
    internal Transform _allLocationButtonsContainer = null!;
    internal SceneObject _locationSelectionPanel = null!;
    internal Label _location01Text = null!;
    internal Label _location02Text = null!;
    internal SceneObject _confirmationPanel = null!;
    internal Label _confirmationText = null!;
    internal string _messageTextFormat = "";  // {0}: the location's name

    private readonly List<LocationId> _lockedLocation = [];
    private readonly List<SceneObject> _locationsButtonLists = [];
    private LocationId _lastSelectedLocation;
    private bool _hasRefreshed;  // in this visit, on data behind no change
    private StepRoutine? _refreshOnceCaughtUp;

    // Places in the list of locked locations.
    private int _location01;
    private int _location02;
    private int _selected;

    public bool IsEverythingUnlocked => _lockedLocation.Count == 0;

    /// <summary>The two locations on offer.</summary>
    public (LocationId First, LocationId Second) Offer => (_lockedLocation[_location01], _lockedLocation[_location02]);

    /// <summary>The location that awaits confirmation.</summary>
    public LocationId Chosen => _lockedLocation[_selected];

    /// <summary>For a fetch that has landed: draws the map and the list, and sends nothing.</summary>
    public static void RedrawIfPresent()
    {
        if (instance.Exists())
            instance.Draw(unlocksTheLast: false);
    }

    public static string GetLocationName(string key) => LocalizationManager.HasKey(key)
        ? LocalizationManager.Localize(key)!
        : TorvanXFunctions.InsertSpaceBeforeCap(key);

    /// <summary>Draws the map and the list, and offers the next unlock that the player has earned.</summary>
    public void Refresh() => Draw(unlocksTheLast: true);

    public void RandomLocationForUnlock()
    {
        (_location01, _location02) = (0, 1);
        if (_lockedLocation.Count > 2)
        {
            _location01 = Chance.Range(0, _lockedLocation.Count);
            do
                _location02 = Chance.Range(0, _lockedLocation.Count);
            while (_location02 == _location01);
        }

        _location01Text.Text = LockedName(_location01);
        _location02Text.Text = LockedName(_location02);
        DisplayLocationSelection();
    }

    public void UnlockLocation01() => Choose(_location01);

    public void UnlockLocation02() => Choose(_location02);

    public void ShowConfirmationPanel()
    {
        _confirmationPanel.SetActive(true);
        _confirmationText.Text = string.Format(_messageTextFormat, LockedName(_selected));
    }

    public void ConfirmClicked()
    {
        _confirmationPanel.SetActive(false);
        var chosen = Chosen;
        GameManager.ThroughGate(Owner, () =>
        {
            var player = GameManager.UserData!;
            if (player.IsLocationUnlockable && !player.IsLocationUnlocked(chosen))
                UnlockLocation(chosen);
            Refresh();
            CloseLocationSelection();
        });
    }

    public void CancelClicked() => _confirmationPanel.SetActive(false);

    public void DisplayLocationSelection() => _locationSelectionPanel.SetActive(true);

    public void CloseLocationSelection() => _locationSelectionPanel.SetActive(false);

    public void ShowAllLocationPanel() => SetListOpen(true);

    public void HideAllLocationPanel() => SetListOpen(false);

    public void UnlockLocation(LocationId locationId) =>
        NetworkManager.UnlockLocation(locationId, OnSuccessUnlockLocation, ErrorManager.ErrorCallback);

    /// <summary>Also when the player could not be fetched after the unlock: the locations still are.</summary>
    public void OnSuccessUnlockLocation(ZoltResponse response) =>
        NetworkManager.GetAllLevelData(OnSuccessGetAllLevelData, ErrorManager.ErrorCallback);

    public void OnSuccessGetAllLevelData(List<LocationData> locations)
    {
        ServerDataManager.InitializeLevelData(locations);
        Refresh();
    }

    protected override void OnCreate() => instance = this;

    // The unlock of the last location asks nothing, and is sent by a refresh alone, so that one that fails is not sent
    // again by every fetch that lands after it.
    private void Draw(bool unlocksTheLast)
    {
        // The answer to an unlock may arrive after the menu has been left.
        if (IsDestroyed)
            return;

        // An offer on show stands while the fetches that land redraw the map, so that no choice changes under a finger.
        (LocationId First, LocationId Second, LocationId Chosen)? standingOffer =
            _locationSelectionPanel.IsActive ? (Offer.First, Offer.Second, Chosen) : null;
        var player = GameManager.UserData!;
        _lockedLocation.Clear();
        _lastSelectedLocation = player.LastLocation;
        TorvanXFunctions.RemoveListObject(_locationsButtonLists);
        foreach (var area in _areas)
        {
            area.Initialize();
            if (player.IsLocationUnlocked(area.LocationId))
                AddRow(area);
            else
                _lockedLocation.Add(area.LocationId);
        }

        // Data behind a change, such as this very unlock, may offer what is done; the fetch that lands redraws. Only
        // the visit's first refresh is made again once the data has caught up, since no redraw unlocks the last.
        if (PlayerDataStamps.IsBehind)
        {
            if (unlocksTheLast && !_hasRefreshed && _refreshOnceCaughtUp is not { IsRunning: true })
                _refreshOnceCaughtUp = StartRoutine(this.WaitForWhere(() => !PlayerDataStamps.IsBehind, Refresh));
            return;
        }

        _hasRefreshed |= unlocksTheLast;
        if (!player.IsLocationUnlockable || IsEverythingUnlocked)
            return;

        if (standingOffer is var (first, second, chosen) && _lockedLocation.Contains(first)
            && _lockedLocation.Contains(second))
        {
            (_location01, _location02) = (_lockedLocation.IndexOf(first), _lockedLocation.IndexOf(second));
            _selected = _lockedLocation.IndexOf(chosen);
        }
        else if (_lockedLocation is [var last])
        {
            if (unlocksTheLast)
                UnlockLocation(last);
        }
        else
        {
            RandomLocationForUnlock();
        }
    }

    private void AddRow(LocationBehaviour area)
    {
        var row = _locationButtonPrefab.Instantiate(_allLocationButtonsContainer);
        var button = row.Require<LocationButtonBehaviour>();
        button.SetAreaBehaviour(area);
        if (area.LocationId == _lastSelectedLocation)
        {
            row.Transform.MoveFirst();
            button.SetAsLastLocation();
        }

        _locationsButtonLists.Add(row);
    }

    private void Choose(int lockedIndex)
    {
        _selected = lockedIndex;
        ShowConfirmationPanel();
    }

    private string LockedName(int lockedIndex) => GetLocationName(_lockedLocation[lockedIndex].ToString());

    private void SetListOpen(bool isOpen)
    {
        _allLocationPanel.SetActive(isOpen);
        _showAllLocationPanelButton.SetActive(!isOpen);
    }
}
