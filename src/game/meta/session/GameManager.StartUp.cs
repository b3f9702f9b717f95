/*
 * Authentication is the way in, both at first launch and after Restart. From there each success
 * callback sends the next request, so variables, player, levels and event arrive strictly in that
 * order. The answers go into ServerDataManager and UserData, and InitializeManagers sets up the
 * managers only once that data is complete, then opens the menu.
 */
using ZoltNetworking;
using ZoltNetworking.TorvanResponse;

namespace TorvanX;

// The chain from the login to the menu. A failed link shows the error popup and the chain stops there.
public sealed partial class GameManager
{
    private const float PollSeconds = 1;

    internal SceneObject _retryHint = null!;  // on the loading view: says that R tries again

    private static CustomSceneManager SceneLoader => CustomSceneManager.Instance;

    private void Authentication()
    {
        SceneLoader.DeactivateSplashPanel();
        StartRoutine(ZoltLogin());
    }

    private Steps ZoltLogin()
    {
        SceneLoader.UpdateLoadingTextMessage("Logging In...");
        yield return Wait.Seconds(1);
        TorvanAuthentication.PalvexLogin(OnSuccessLogin, OnStartUpFailed);
    }

    private void OnSuccessLogin(LoginResponse response)
    {
        ShowStage(0.2f, "Loading Player Info...");
        NetworkManager.GetVariables(
            [
                GameVaraibleKey.ANNOUNCEMENT, GameVaraibleKey.GALLERY_CHARACTER,
                GameVaraibleKey.ITEM, GameVaraibleKey.SHOP_ITEM,
            ],
            OnSuccessGetVariables, OnStartUpFailed);
    }

    /// <summary>
    /// Stores each variable first, then looks for a gap, so a missing catalogue ends the chain here
    /// as a failed request would, before the player is asked for.
    /// </summary>
    private void OnSuccessGetVariables(List<VariablesClass> variables)
    {
        ShowStage(0.4f, "Loading Level Data...");
        variables.ForEach(ServerDataManager.InitializeVariables);
        if (ServerDataManager.MissingCatalogue is { } name)
        {
            OnStartUpFailed(new ZoltError($"The catalogue \"{name}\" could not be loaded.")
            {
                error = "CatalogueMissing",
            });
            return;
        }

        // Sent without a PlayerDataStamps fetch: Restart has set the counts to zero, so this data
        // counts as up to date.
        NetworkManager.GetPlayerData(OnSuccessGetPlayerData, OnStartUpFailed);
    }

    private void OnSuccessGetPlayerData(PlayerData playerData)
    {
        ShowStage(0.6f, "Loading Database...");
        UserData = playerData;
        NetworkManager.GetAllLevelData(OnSuccessGetLevelData, OnStartUpFailed);
    }

    private void OnSuccessGetLevelData(List<LocationData> locations)
    {
        ShowStage(0.8f, "Loading Event Data...");
        ServerDataManager.InitializeLevelData(locations);
        NetworkManager.GetCurrentEventData(OnSuccessGetEventData, OnStartUpFailed);
    }

    private void OnSuccessGetEventData(EventData eventData)
    {
        ShowStage(1, "Initializing Data...");
        ServerDataManager.InitializeEventData(eventData);
        StartRoutine(InitializeManagers(
            () => SceneLoader.LoadSceneToMainMenu(true, AudioSoundManager.PlayMainMenuBGM)));
    }

    /// <summary>
    /// Polls once a second instead of blocking, first for the server data, then for the gallery's
    /// characters. Restart stops it through StopAllRoutines, so an abandoned start cannot open the
    /// menu later.
    /// </summary>
    private static Steps InitializeManagers(Action onCompletedCallback)
    {
        while (ServerDataManager.GetAllCurrentProgress() != 1)
            yield return Wait.Seconds(PollSeconds);

        AudioSoundManager.Initialize();
        MissionManager.Instance.Initialize();
        EventManager.Instance.Initialize();
        GalleryManager.Instance.Initialize();

        while (!ServerDataManager.GalleryCharactersResponseData!.IsDone)
            yield return Wait.Seconds(PollSeconds);
        onCompletedCallback();
    }

    /// <summary>
    /// The hint stays up after the popup closes, until R or another cause runs Restart, whose
    /// DismissPanels hides it.
    /// </summary>
    private void OnStartUpFailed(ZoltError error)
    {
        _retryHint.SetActive(true);
        ErrorManager.ErrorCallback(error);
    }

    /// <summary>
    /// Progress is the filled share of the bar, from 0.2 after login to 1.
    /// </summary>
    private static void ShowStage(float progress, string text)
    {
        SceneLoader.UpdateLoadingBarFill(progress);
        SceneLoader.UpdateLoadingTextMessage(text);
    }
}
