using ZoltNetworking;

namespace TorvanX;

// The player data on show, fetched anew: after changes, on taps on what may be behind them, and by itself after a
// fetch that failed.
public sealed partial class GameManager
{
    private const float FirstRetryPause = 2;  // seconds of scaled time, doubled after each retry that fails
    private const float LongestRetryPause = 60;  // seconds

    private static StepRoutine? _retry;
    private static (int Count, ZoltError? Latest) _failedFetches;  // so that a tap that waited on one can tell it

    /// <summary>
    /// <see cref="LoadDataFromServer"/> for a caller that shows the failure itself. After a failure the game goes on
    /// fetching by itself, once the caller's popup has gone, now and then, until one lands that is behind no change.
    /// </summary>
    /// <remarks>A fetch that lands redraws every screen on show.</remarks>
    public static void ReloadPlayerDataRetryingOnFailure(Action? onSuccess, ZoltErrorCallback onError) =>
        FetchPlayerData(onSuccess, error =>
        {
            onError(error);
            if (_retry is not { IsRunning: true })
                _retry = Instance.StartRoutine(RetryAfterPopup());
        });

    /// <summary>
    /// Fetches the player data, for a tap on what may be behind a change. While an answer under way brings every change
    /// sent, it sends nothing more and waits for that answer instead. Either way the action runs once the data has come
    /// or, after a failure, its popup has gone, so a caller looks again whether it is behind.
    /// </summary>
    public static void CatchUp(Action onCaughtUp)
    {
        if (!PlayerDataStamps.IsCatchingUp)
        {
            ReloadPlayerDataRetryingOnFailure(onCaughtUp, error => ShowErrorThen(error, onCaughtUp));
            return;
        }

        var failedBefore = _failedFetches.Count;
        Instance.StartRoutine(Instance.WaitForWhere(() => !PlayerDataStamps.IsCatchingUp, () =>
        {
            if (!PlayerDataStamps.IsBehind)
                onCaughtUp();
            else if (_failedFetches.Count > failedBefore)
                ShowErrorThen(_failedFetches.Latest!, onCaughtUp);
            else
                CatchUp(onCaughtUp);  // the answer waited for brought no fetch after it
        }));
    }

    /// <summary>
    /// The gate of every tap that sends a change. While the data on show is behind a change, the tap catches up first,
    /// under the cover, and then looks again: it runs once the data is no longer behind, if what it was made on is
    /// still on show, so that it sends only what the fetched data still offers and never a second change for one done.
    /// </summary>
    /// <param name="shownOn">The panel or row on which the tap was made.</param>
    /// <param name="tap">Tests what the data offers and sends the change; at once while nothing is behind.</param>
    public static void ThroughGate(SceneObject shownOn, Action tap)
    {
        if (!PlayerDataStamps.IsBehind)
        {
            tap();
            return;
        }

        Instance.ShowLoadingPanel();
        CatchUp(() =>
        {
            Instance.HideLoadingPanel();
            if (shownOn.IsActiveInHierarchy && !PlayerDataStamps.IsBehind)
                tap();
        });
    }

    // Each that is on show, in whichever scene.
    private static void DrawFromPlayerData()
    {
        MissionManager.Instance.Initialize();
        EventManager.Instance.Initialize();
        GalleryManager.Instance.RefreshGallery(null);
        ItemManager.UpdateAllCurrencyAmount();
        ShopManager.RefreshIfPresent();
        LocationManager.RedrawIfPresent();
        StaminaManager.RedrawIfPresent();
    }

    private static void FetchPlayerData(Action? onSuccess, ZoltErrorCallback onError)
    {
        var fetch = PlayerDataStamps.SendFetch();
        NetworkManager.GetPlayerData(
            playerData =>
            {
                if (PlayerDataStamps.TakeAnswer(fetch))
                {
                    UserData = playerData;
                    DrawFromPlayerData();
                }

                // An answer that the backend read before a change was written does not stand for the change.
                if (!PlayerDataStamps.IsBehind)
                    _retry?.Stop();

                onSuccess?.Invoke();
            },
            error =>
            {
                PlayerDataStamps.EndFetch(fetch);
                _failedFetches = (_failedFetches.Count + 1, error);

                // The shop's upgrades wait while a fetch after a change is out, and are offered again once it fails.
                ShopManager.RefreshIfPresent();
                onError(error);
            });
    }

    // A retry that fails is told only when it never can succeed; its popup's close restarts the game.
    private static Steps RetryAfterPopup()
    {
        yield return Wait.Until(() => !ErrorManager.IsShowing);
        for (var pause = FirstRetryPause; ; pause = MathF.Min(2 * pause, LongestRetryPause))
        {
            // Neither under a run, which no fetch may renew from under it, nor on the way to one.
            if (SceneLoader.CurrentScene == SceneNames.MENU && !IsStartingRun)
            {
                var isEnded = false;
                FetchPlayerData(() => isEnded = true, error =>
                {
                    isEnded = true;
                    if (error.error == ErrorManager.INVALID_SESSION)
                        ErrorManager.ErrorCallback(error);
                });
                yield return Wait.Until(() => isEnded);
            }

            yield return Wait.Seconds(pause);
        }
    }
}
