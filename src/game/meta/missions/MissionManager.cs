/*
 * Keeps two rows for each current mission, one in the menu's panel and one in the panel used
 * during a run. Initialize builds the rows from the player data, and opening either panel redraws
 * its rows. The menu's panel also runs a countdown to the next refresh, which must be stopped when
 * the panel goes. Around a run, StartMatchStatusProgression clears the statistics and
 * EndMatchStatusProgressione collects them into MatchStatus.
 */
namespace TorvanX;

/// <summary>Shows the player's missions, in the menu and during a run, and gathers a run's statistics.</summary>
public sealed class MissionManager : Component
{
    internal Template _missionUIPrefab = null!;
    internal SceneObject _missionPanel = null!;
    internal UIViewController _missionPanelViewController = null!;
    internal Transform _missionContent = null!;
    internal Label _refreshTimeText = null!;
    internal UIViewController _gameSceneMissionPanelViewController = null!;
    internal Transform _gameSceneMissionContent = null!;

    private readonly List<SceneObject> _missionUIList = [];
    private readonly List<SceneObject> _gameSceneMissionUIList = [];
    private StepRoutine? _refreshTimerCoroutine;
    private int _runDistance;
    private int _slideDistance;
    private int _jumpObstacle;
    private int _pickupAmount;

    public static MissionManager Instance { get; private set; } = null!;

    /// <summary>The statistics of the run that has just ended, until the player data is reloaded.</summary>
    public MatchStatusClass? MatchStatus { get; private set; }

    /// <summary>Rebuilds the rows of both panels from the player data.</summary>
    public void Initialize()
    {
        MatchStatus = null;
        // Old rows go first, so that a rebuild does not leave them beside the new ones.
        RemoveAllMissionUI();
        foreach (var mission in GameManager.UserData!.CurrentMission)
        {
            _missionUIList.Add(CreateRow(mission, _missionContent));
            _gameSceneMissionUIList.Add(CreateRow(mission, _gameSceneMissionContent));
        }
    }

    public void RemoveAllMissionUI()
    {
        TorvanXFunctions.RemoveListObject(_missionUIList);
        TorvanXFunctions.RemoveListObject(_gameSceneMissionUIList);
    }

    public void OpenMissionPanel()
    {
        MapCover.Open(CloseMissionPanel);
        _missionPanelViewController.Show();
        // Stops a countdown left from an earlier opening, so that two do not write the same label.
        _refreshTimerCoroutine?.Stop();
        _refreshTimerCoroutine = StartRoutine(CountDownToRefresh());
        Redraw(_missionUIList);
    }

    public void CloseMissionPanel()
    {
        MapCover.Close();
        _missionPanelViewController.Close();
        _refreshTimerCoroutine?.Stop();
    }

    public void OpenGameSceneMissionPanel()
    {
        // Skips MapCover, so the map's input and camera are left alone and no button sound is
        // played.
        GameManager.Instance.SetOnBackPressedCallback(CloseGameSceneMissionPanel);
        _gameSceneMissionPanelViewController.Show();
        Redraw(_gameSceneMissionUIList);
    }

    public void CloseGameSceneMissionPanel()
    {
        GameManager.Instance.SetOnBackPressedCallback(null);
        _gameSceneMissionPanelViewController.Close();
    }

    /// <summary>Takes both panels down at once, as their scene goes.</summary>
    public void Dismiss()
    {
        // Dismiss bypasses CloseMissionPanel, so the countdown has to be stopped here too.
        _refreshTimerCoroutine?.Stop();
        _missionPanelViewController.Dismiss();
        _gameSceneMissionPanelViewController.Dismiss();
    }

    /// <summary>
    /// Call before a run: it drops the last run's result, so MatchStatus is null until the run
    /// ends.
    /// </summary>
    public void StartMatchStatusProgression()
    {
        MatchStatus = null;
        _runDistance = _slideDistance = _jumpObstacle = _pickupAmount = 0;
    }

    /// <summary>
    /// Call while TrackManager and CharacterManager still hold the run's counters. Distances are
    /// rounded down, so 152.8 counts as 152, and the five kinds of pickup are added into one
    /// amount.
    /// </summary>
    public void EndMatchStatusProgressione()
    {
        _runDistance = (int)MathF.Floor(TrackManager.MovedDistance);
        _slideDistance = (int)MathF.Floor(TrackManager.SlideDistance);
        _jumpObstacle = CharacterManager.JumpOveredObstacles;
        _pickupAmount = TrackManager.CoinPickedUp + TrackManager.GemPickedUp + TrackManager.BananaPickedUp
            + TrackManager.CherryPickedUp + TrackManager.FlowerPickedUp;
        MatchStatus = new MatchStatusClass(_runDistance, _slideDistance, _jumpObstacle, _pickupAmount);
    }

    protected override void OnCreate() => Instance = PersistentManager.Register(Instance, this);

    /// <summary>
    /// Rows redraw from the mission object they were built with. Missions replaced by a reload need
    /// Initialize, not a redraw.
    /// </summary>
    private static void Redraw(List<SceneObject> rows) =>
        rows.ForEach(row => row.Require<MissionUI>().UpdateMissionProgression());

    /// <summary>
    /// Called twice per mission, because a row can sit under one parent only.
    /// </summary>
    private SceneObject CreateRow(MissionDataClass mission, Transform parent)
    {
        var row = _missionUIPrefab.Instantiate(parent);
        row.Require<MissionUI>().Initialize(mission);
        return row;
    }

    private Steps CountDownToRefresh()
    {
        // The panel must be active when the loop begins, or it ends at once. The label is first
        // written after one second, and keeps its old text until then.
        while (_missionPanel.IsActive)
        {
            yield return Wait.Seconds(1);
            _refreshTimeText.Text = string.Format("Refreshes in {0}",
                GameManager.UserData!.GetTimeForNextRefresh.ToString(TorvanXFormats.HOUR_MINUTE_SECOND_TIME_FORMAT));
        }
    }
}
