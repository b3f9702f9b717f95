using TorvanX.Publisher;
using ZoltNetworking.Internal;

namespace TorvanX;

/// <summary>The conductor of the game: the player's session, the global panels, the back key and the restart.</summary>
public sealed partial class GameManager : Component
{
    private bool _purchasing;
    private bool _unfocused;
    private Action? _onBackPressedCallback;

    public static GameManager Instance { get; private set; } = null!;

    /// <summary>None until the login has fetched it; replaced whole after every change on the backend.</summary>
    public static PlayerData? UserData { get; private set; }

    /// <summary>Holds across restarts, so that announcements show once for each launch.</summary>
    public static bool IsAnnouncementShown { get; private set; }

    public static void UpdateAnnouncementPanelStatus() => IsAnnouncementShown = true;

    /// <param name="onSuccessCallback">Runs when all that is drawn from the player data has been renewed.</param>
    /// <param name="onErrorCallback">Runs when the error popup is closed.</param>
    public static void LoadDataFromServer(Action? onSuccessCallback, Action? onErrorCallback) =>
        ReloadPlayerDataRetryingOnFailure(
            onSuccessCallback, error => ErrorManager.ErrorCallback(error, onErrorCallback));

    /// <summary>Forgets the login, from whatever state the game is in, and starts over from the splash.</summary>
    public static void Restart()
    {
        Instance.StopAllRoutines();
        ZoltManager.AbandonCalls();
        IsStartingRun = false;
        Instance.CancelQuitGame();
        SetPaused(false);
        Instance.OnPurchasingCompleted();
        PublisherSdk.ClosePaymentView();
        ErrorManager.Dismiss();
        Instance.DismissPanels();

        UserData = null;
        PlayerDataStamps.Forget();
        AudioSoundManager.OnRestart();
        ServerDataManager.OnRestart();
        GalleryManager.OnRestart();
        DialogManager.Instance.AbandonDialog();
        DialogManager.Instance.Initialize();
        ContentBundle.UnloadAll();
        CustomSceneManager.Instance.Restart(Instance.Authentication);
    }

    public static void ClearCacheData() => FileCache.Clear(Restart);

    public static void ResetPlayerData()
    {
        SettingsStore.DeleteAll();
        NetworkManager.DeletePlayerData(_ => PublisherSdk.LogOutAndExit(), null);
    }

    /// <summary>Stops or resumes scaled time and all sound.</summary>
    public static void SetPaused(bool paused)
    {
        AudioListener.IsPaused = paused;
        Time.Scale = paused ? 0 : 1;
    }

    /// <summary>Says what Escape does; with none it toggles the exit panel.</summary>
    public void SetOnBackPressedCallback(Action? callback) => _onBackPressedCallback = callback;

    /// <summary>
    /// The payment view takes the focus, which during a purchase is no reason to restart; nor does the back key close
    /// anything beneath a purchase.
    /// </summary>
    public void OnPurchasing()
    {
        _purchasing = true;
        ShowLoadingPanel();
    }

    public void OnPurchasingCompleted()
    {
        _purchasing = false;
        HideLoadingPanel();
    }

    protected override void OnCreate()
    {
        Shaders.IsDebugOverlayOn = false;
        PublisherSdk.Initialize();
        Instance = PersistentManager.Register(Instance, this);
    }

    protected override void OnStart() =>
        SceneLoader.ShowSplashPanel(() => SceneLoader.ShowLoadingPanel(null, Authentication, null));

    protected override void OnFrame()
    {
        HoldRunBelowExitPanel();
        // From "Buy" to the purchase's end the back key is the purchase's: the payment view cancels with it.
        if (Input.WasPressed(Key.Escape) && !_purchasing)
        {
            if (_onBackPressedCallback is { } goBack)
            {
                goBack();
                return;
            }

            if (_exitPanel.IsActive)
                CancelQuitGame();
            else
                ShowExitPanel();
        }

        if (Input.WasPressed(Key.R))
            Restart();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
        {
            _unfocused |= SceneLoader.CurrentScene != SceneNames.START && !_purchasing;
        }
        else if (_unfocused)
        {
            _unfocused = false;
            Restart();
        }
    }
}
