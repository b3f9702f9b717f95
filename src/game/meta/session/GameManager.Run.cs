using ZoltNetworking;

namespace TorvanX;

// From the choice of a level to the panel at the end of its run.
public sealed partial class GameManager
{
    private StepRoutine? _pendingStart;

    public static LocationId SelectedLocationId { get; private set; }
    public static LevelData? SelectedLevelData { get; private set; }
    public static TrackData TrackSet { get; private set; } = new();

    /// <summary>The selected level's number.</summary>
    public static int CurrentLocationProgression { get; private set; }

    /// <summary>Whether the selected level is the last of its location or event.</summary>
    public static bool MaxProgression { get; private set; } = true;

    /// <summary>From the request for a level until its scene is ready; meanwhile the selection stands.</summary>
    public static bool IsStartingRun { get; private set; }

    /// <summary>Selects the player's current level of a location.</summary>
    public static void SetSelectedLocationId(LocationId id)
    {
        if (IsStartingRun || id is LocationId.UNKNOWN or LocationId.World)
            return;

        SelectedLocationId = id;
        CurrentLocationProgression = UserData!.GetLocationLevel(id);
        SelectLevel(ServerDataManager.GetLevelData(id, CurrentLocationProgression));
        MaxProgression = ServerDataManager.IsLastLevelOfLocation(id, CurrentLocationProgression);
        UserData.LastLocation = id;
    }

    public static void SetSelectedEvent(EventLevelData data)
    {
        if (IsStartingRun)
            return;

        SelectedLocationId = LocationId.Event;
        CurrentLocationProgression = data.Level;
        SelectLevel(data);
        MaxProgression = CurrentLocationProgression >= EventManager.TotalLevel;
    }

    /// <summary>Asks the backend to start the selected level, and loads the game scene when it agrees.</summary>
    public static void StartGame()
    {
        if (IsStartingRun || SelectedLocationId is LocationId.UNKNOWN or LocationId.World)
            return;

        if (SelectedLevelData is null || TrackSet.TotalTrackSpawnWeight < 1)
        {
            ErrorManager.ShowErrorMessage("LevelUnavailable", "This level cannot be played right now.", null);
            return;
        }

        IsStartingRun = true;
        if (SelectedLocationId == LocationId.Event)
        {
            NetworkManager.PlayEventLevel(ServerDataManager.CurrentEventData!.EventId, CurrentLocationProgression,
                OnPlayLevelSuccessCallback, OnErrorPlayLevelCallback);
        }
        else
        {
            NetworkManager.PlayLevel(
                SelectedLocationId.ToString(), OnPlayLevelSuccessCallback, OnErrorPlayLevelCallback);
        }
    }

    /// <summary>Drops the dialog and the start that a run which is being left may still have ahead of it.</summary>
    public static void CancelPendingRun()
    {
        Instance._pendingStart?.Stop();
        DialogManager.Instance.AbandonDialog();
    }

    /// <summary>
    /// Leaves the game scene. While the player data may be behind a change, such as a run left unsettled, the menu
    /// waits behind the loading view for it anew.
    /// </summary>
    public static void ReturnToMenu(Action? onMenuLoaded) =>
        SceneLoader.LoadSceneToMainMenu(false, onMenuLoaded, PlayerDataStamps.IsBehind ? CatchUpWithBackend : null);

    /// <summary>Hands an ended run over: its statistics, its upload, its closing dialog and its end panel.</summary>
    public static void MatchOvered()
    {
        MissionManager.Instance.EndMatchStatusProgressione();
        CharacterManager.StopAllConsumable();
        Instance.ShowLoadingPanel();
        TrackManager.UpdateMatchResult(() =>
        {
            Instance.HideLoadingPanel();
            PlayDialog(
                TrackManager.IsGoalReached ? SelectedLevelData!.EndOfLevelDialogs : [],
                GameUIManager.Instance.ShowMatchEndPanel);
        });
    }

    public static void OnPlayLevelSuccessCallback(ZoltResponse response)
    {
        // Nothing covers the menu while the backend is asked, so a panel may have been opened meanwhile.
        Instance.DismissPanels();
        SceneLoader.LoadSceneToGameScene(OnGameSceneLoadCompleted);
    }

    /// <summary>
    /// Tells the refusal at once, and fetches the player once it and any popup that took its place have gone, as a way
    /// home does.
    /// </summary>
    public static void OnErrorPlayLevelCallback(ZoltError error)
    {
        IsStartingRun = false;
        ShowErrorThen(error, () =>
        {
            if (SceneLoader.CurrentScene == SceneNames.MENU)
                LoadDataFromServer(StaminaManager.instance.UpdateUI, null);
            else
                ReturnToMenu(AudioSoundManager.PlayMainMenuBGM);
        });
    }

    public static void OnGameSceneLoadCompleted()
    {
        IsStartingRun = false;
        TrackManager.Initialize();
        PlayDialog(
            SelectedLevelData!.StartOfLevelDialogs,
            () => Instance._pendingStart = Instance.StartRoutine(WaitForSecondStartGame()));
    }

    public static Steps WaitForSecondStartGame()
    {
        yield return Wait.Seconds(1);
        TrackManager.StartMatch();
        TrackManager.MoveTrack();
        CharacterManager.Run();
    }

    private static Steps CatchUpWithBackend()
    {
        var isAnswered = false;
        ReloadPlayerDataRetryingOnFailure(
            () => isAnswered = true, error => ShowErrorThen(error, () => isAnswered = true));
        yield return Wait.Until(() => isAnswered);
    }

    private static void SelectLevel(LevelData? level)
    {
        SelectedLevelData = level;
        TrackSet.Initialize(level?.TrackSpawnRates ?? [], level?.ObstacleSpawnRates ?? [], level?.ItemSpawnRates ?? []);
    }

    private static void PlayDialog(DialogData[] lines, Action onEnded)
    {
        if (lines.Length > 0)
            DialogManager.Instance.ShowDialog(lines, onEnded);
        else
            onEnded();
    }
}
