namespace TorvanX.Tests;

/// <summary>The whole game without a window: the real scenes against a real backend, on one manual clock.</summary>
public sealed class Play : Headless
{
    private const float LongestFrame = 0.1f;

    private readonly Installation _installation;
    private bool _isHandedOn;

    private Play(Installation installation) : base(installation.Configure) => _installation = installation;

    /// <summary>Stands between the game and its backend, to record, hold or fail requests.</summary>
    public ScriptedServer Server => _installation.Server;

    /// <summary>The game's player, reached past the game.</summary>
    public BackendAccount Account => _installation.Account;

    /// <summary>A first launch, before its first frame.</summary>
    /// <param name="arrange">Changes the content, then the account, before the game starts.</param>
    public static Play Launch(Action<Installation>? arrange = null)
    {
        var installation = new Installation();
        arrange?.Invoke(installation);
        return new Play(installation);
    }

    /// <summary>A first launch, played up to the open map.</summary>
    /// <inheritdoc cref="Launch"/>
    public static Play ToMenu(Action<Installation>? arrange = null)
    {
        var play = Launch(arrange);
        try
        {
            return play.EnterMenu();
        }
        catch
        {
            // A runtime left behind would fail every later test as well.
            play.Runtime.Dispose();
            play._installation.Dispose();
            throw;
        }
    }

    /// <summary>Quits, and launches on the same data. Use and dispose the result in place of this one.</summary>
    public Play Relaunch()
    {
        base.Dispose();
        _isHandedOn = true;
        return new Play(_installation);
    }

    /// <summary>From a launch or a restart to "Touch To Continue".</summary>
    public Play AwaitTouchPrompt() => Hurry(() => Until(() => Shows("Touch To Continue")));

    /// <summary>From a launch or a restart into the menu, by the taps that a player makes.</summary>
    public Play EnterMenu(bool closeAnnouncements = true)
    {
        AwaitTouchPrompt().Tap("Touch To Continue");
        AwaitScene(SceneNames.MENU);
        if (!closeAnnouncements || Stage.Find<AnnouncementManager>()?._announcementPanelViewController is not { } news)
            return this;

        return news.viewState == ViewState.Closed ? this : Hurry(() =>
        {
            Until(() => news.viewState == ViewState.Ready).Tap("Close");
            Until(() => news.viewState == ViewState.Closed);
        });
    }

    /// <summary>Fetches the player data anew, as the game does after every change on the backend.</summary>
    public Play ReloadPlayerData()
    {
        var isLoaded = false;
        GameManager.LoadDataFromServer(() => isLoaded = true, null);
        Until(() => isLoaded);
        return this;
    }

    /// <summary>Until a scene is active and the loading view has gone.</summary>
    public Play AwaitScene(string scene) => Hurry(() => Until(() => Stage.ActiveScene == scene
        && CustomSceneManager.Instance._loadingViewController.viewState == ViewState.Closed));

    public override void Dispose()
    {
        if (_isHandedOn)
            return;

        try
        {
            base.Dispose();
        }
        finally
        {
            _installation.Dispose();
        }
    }

    private Play Hurry(Action wait)
    {
        var usual = FrameSeconds;
        FrameSeconds = LongestFrame;
        wait();
        FrameSeconds = usual;
        return this;
    }
}
