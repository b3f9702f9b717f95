/*
 * Shows the splash and loading views and changes scenes while the loading view is up.
 * ShowSplashPanel has to run first, since only it hooks the views' events to the callbacks kept
 * here, and each show replaces the callbacks of its view. LoadScene waits until the loading view
 * is ready, loads with activation held back, fills the bar, waits for a touch if asked, then lets
 * the scene in and closes the view. A new load or a restart stops the routine in progress, whose
 * completion callback then never runs.
 */
namespace TorvanX;

/// <summary>Owns the splash and loading views, and loads scenes behind the latter.</summary>
public sealed class CustomSceneManager : Component
{
    /// <summary>
    /// Lies just under the held value so that the progress loop can end; with activation held back,
    /// waiting for 1 would go on for ever.
    /// </summary>
    private const float LoadedProgress = 0.89f;  // a held load stops at 0.9

    internal string _mainScene = "";
    internal string _gameScene = "";
    /// <summary>
    /// LoadScene waits this long three times, so at 1 a load takes at least three seconds.
    /// </summary>
    internal float _delaySeconds = 1;
    internal ViewController _splashViewController = null!;
    internal SceneObject _splashPanel = null!;
    internal ViewController _loadingViewController = null!;
    internal SceneObject _loadingBarFrame = null!;
    internal SceneObject _loadingPanelTouchButton = null!;
    internal Image _loadingBar = null!;
    internal Label _loadingText = null!;

    private Action? _onSplashPanelClosedCallback;
    private Action? _onLoadingPanelStartCallback;
    private Action? _onLoadingPanelReadyCallback;
    private Action? _onLoadingPanelClosedCallback;
    /// <summary>
    /// Set by LoadScene for the load in hand; until the first load gets that far, a touch does
    /// nothing.
    /// </summary>
    private Action? _onTouchedCallback;
    private bool _isInitialized;

    public static CustomSceneManager Instance { get; private set; } = null!;

    public string CurrentScene => Stage.ActiveScene;

    public void ShowSplashPanel(Action? onClosed)
    {
        _splashPanel.SetActive(true);
        // Hooked up once only, or every later splash would make each view event run its callback
        // one more time.
        if (!_isInitialized)
            Initialize();
        _onSplashPanelClosedCallback = onClosed;
        _splashViewController.Show();
    }

    public void DeactivateSplashPanel() => _splashPanel.SetActive(false);

    public void ShowLoadingPanel(Action? onStart, Action? onReady, Action? onClosed)
    {
        _onLoadingPanelStartCallback = onStart;
        _onLoadingPanelReadyCallback = onReady;
        _onLoadingPanelClosedCallback = onClosed;
        // Undoes the touch step of an earlier load, which leaves the bar hidden and the button
        // showing.
        _loadingBarFrame.SetActive(true);
        _loadingPanelTouchButton.SetActive(false);
        _loadingViewController.Show();
    }

    public void CloseLoadingPanel() => _loadingViewController.Close();

    public void UpdateLoadingBarFill(float fraction) => _loadingBar.FillAmount = fraction;

    public void UpdateLoadingTextMessage(string message) => _loadingText.Text = message;

    public void TouchToContinue() => _onTouchedCallback?.Invoke();

    /// <param name="alongside">Runs behind the loading view, which waits for its end before it shows the menu.</param>
    public void LoadSceneToMainMenu(bool requiredTouchToContinue, Action? onCompleted, Func<Steps>? alongside = null)
    {
        // Two loads running at once would both write the bar and the text, and the first to finish
        // would close the view on the other.
        StopAllRoutines();
        StartRoutine(LoadScene(_mainScene, requiredTouchToContinue, onCompleted, alongside));
    }

    public void LoadSceneToGameScene(Action? onCompleted)
    {
        StopAllRoutines();
        StartRoutine(LoadScene(_gameScene, false, onCompleted, null));
    }

    /// <summary>Returns to the first scene and shows the splash, then the loading view.</summary>
    public void Restart(Action? onSceneReady)
    {
        StopAllRoutines();

        // Either view may be up or on its way, and would then refuse to show.
        _onSplashPanelClosedCallback = _onLoadingPanelClosedCallback = null;
        _splashViewController.Dismiss();
        _loadingViewController.Dismiss();

        // What the old scene relies on is gone, so it does not get to finish this frame.
        Stage.SuspendScene();
        Stage.Load(0);
        // The splash's closing brings up the loading view, and onSceneReady runs when that view
        // reports that it is ready, not when the load call above returns.
        ShowSplashPanel(() => ShowLoadingPanel(null, onSceneReady, null));
    }

    protected override void OnCreate() => Instance = PersistentManager.Register(Instance, this);

    private void Initialize()
    {
        _splashViewController.ViewClosedEvent += OnSplashScreenClosed;
        _loadingViewController.ViewStartShowingEvent += OnLoadingPanelStart;
        _loadingViewController.ViewReadyEvent += OnLoadingPanelReady;
        _loadingViewController.ViewClosedEvent += OnLoadingPanelClosed;
        _isInitialized = true;
    }

    private void OnSplashScreenClosed() => _onSplashPanelClosedCallback?.Invoke();

    private void OnLoadingPanelStart()
    {
        UpdateLoadingBarFill(0);
        UpdateLoadingTextMessage("");
        _onLoadingPanelStartCallback?.Invoke();
    }

    private void OnLoadingPanelReady() => _onLoadingPanelReadyCallback?.Invoke();

    private void OnLoadingPanelClosed() => _onLoadingPanelClosedCallback?.Invoke();

    private Steps LoadScene(
        string sceneName, bool requiredTouchToContinue, Action? onCompleted, Func<Steps>? alongside)
    {
        // Showing the view here also clears the callbacks of its last show; a view that is already
        // up keeps its own.
        if (_loadingViewController.viewState != ViewState.Ready)
            ShowLoadingPanel(null, null, null);
        while (_loadingViewController.viewState != ViewState.Ready)
            yield return Wait.EndOfFrame;

        // Started only when the view is ready, and run beside the load, so the slower of the two
        // sets the length of the wait.
        var sideline = alongside is null ? null : StartRoutine(alongside());
        yield return Wait.Seconds(_delaySeconds);

        var load = Stage.Load(sceneName);
        // Keeps the new scene out until the bar is full, the work alongside has ended and any
        // touch has come.
        load.AllowActivation = false;
        while (!load.IsDone && load.Progress < LoadedProgress)
        {
            // A progress of 0.25 reads as 25.0% and fills a quarter of the bar.
            UpdateLoadingTextMessage(string.Format("Loading {0}% ...", (load.Progress * 100).ToString("F1")));
            UpdateLoadingBarFill(load.Progress);
            yield return Wait.EndOfFrame;
        }

        if (sideline is not null)
            yield return sideline;

        UpdateLoadingTextMessage("Loading 100%");
        UpdateLoadingBarFill(1);
        // Set before the touch button appears, so that a touch finds the load it is to release.
        // The touch loop below watches the same flag.
        _onTouchedCallback = () => load.AllowActivation = true;
        yield return Wait.Seconds(_delaySeconds);

        if (requiredTouchToContinue)
        {
            _loadingBarFrame.SetActive(false);
            UpdateLoadingTextMessage("Touch To Continue");
            _loadingPanelTouchButton.SetActive(true);
            while (!load.AllowActivation)
                yield return Wait.EndOfFrame;
        }

        // Lets the scene in when no touch was asked for; after a touch the flag is already set.
        load.AllowActivation = true;
        // Leaves the scene time to come up while the view is still in front of it.
        yield return Wait.Seconds(_delaySeconds);

        CloseLoadingPanel();
        // Runs without waiting for the view's closed event.
        onCompleted?.Invoke();
    }
}
