/*
 * Plays scene loads in a headless game whose start scene holds the sound and loading screens and
 * whose menu and game scenes are empty. The tests start loads through the scene manager, move the
 * game on by taps, seconds or conditions, and compare the callbacks gathered in `_heard` with the
 * scene and view state reached. xUnit builds a new instance for each case, so no callbacks carry
 * over.
 */
using TorvanX.Scenes;

namespace TorvanX.Tests;

public sealed class SceneLoaderTests : IDisposable
{
    private readonly List<string> _heard = [];

    private readonly Headless _game = new(options => options with
    {
        Scenes =
        [
            new Scene(SceneNames.START, () => [.. SoundScene.Build(), LoadingScreens.Build(out _)]),
            new Scene(SceneNames.MENU, () => []),
            new Scene(SceneNames.GAME, () => []),
        ],
    });

    /// <summary>
    /// Field initialisers run before this body, so the game exists by the time `Loader` is read.
    /// </summary>
    public SceneLoaderTests() => Loader.ShowSplashPanel(Loader.DeactivateSplashPanel);

    private static CustomSceneManager Loader => CustomSceneManager.Instance;
    private static ViewState LoadingView => Loader._loadingViewController.viewState;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_touch_stop_holds_the_scene_back_until_the_player_touches()
    {
        Loader.LoadSceneToMainMenu(true, Hear("loaded"));

        // This tap lands while the text still reads 100%. Neither it nor the minute that follows
        // counts as the touch to continue.
        _game.Until(() => _game.Shows("Loading 100%")).Tap(new Vector2(270, 480)).Seconds(60);
        Assert.Equal(["Touch To Continue"], _game.VisibleTexts);
        Assert.Equal((SceneNames.START, false), (Loader.CurrentScene, Loader._loadingBarFrame.IsActive));

        _game.Tap(new Vector2(10, 950)).Until(() => _heard.Count > 0);
        Assert.Equal((SceneNames.MENU, ViewState.TransitioningClosed), (Loader.CurrentScene, LoadingView));

        // The next load catches the view while it is closing.
        Loader.LoadSceneToGameScene(Hear("loaded again"));
        // The bar and text are reused, so nothing of the first load's full bar or touch prompt may
        // remain.
        Assert.Equal((true, 0f), (Loader._loadingBarFrame.IsActive, Loader._loadingBar.FillAmount));
        Assert.Equal(("", Vector3.One), (Loader._loadingText.Text, Loader._loadingText.Transform.LocalScale));
        _game.Until(() => LoadingView == ViewState.Closed);
        Assert.Equal(["loaded", "loaded again"], _heard);
        Assert.Equal(SceneNames.GAME, Loader.CurrentScene);
    }

    [Theory]
    [InlineData(true, "start ready menu closed")]
    [InlineData(false, "start menu")]
    public void A_load_keeps_the_callbacks_of_a_ready_view_only(bool isReady, string heard)
    {
        // After 1 second "start" and "ready" have been heard and "closed" is kept; after 0.1 only
        // "start" has, and the other two are dropped.
        Loader.ShowLoadingPanel(Hear("start"), Hear("ready"), Hear("closed"));
        _game.Seconds(isReady ? 1 : 0.1f);

        Loader.LoadSceneToMainMenu(false, Hear("menu"));
        _game.Seconds(3);

        Assert.Equal(heard, string.Join(' ', _heard));
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.7f)]
    [InlineData(1.1f)]
    public void A_new_load_or_a_restart_abandons_the_load_under_way(float after)
    {
        Loader.LoadSceneToGameScene(Hear("abandoned"));
        _game.Seconds(after);
        Loader.LoadSceneToMainMenu(false, Hear("menu"));
        _game.Seconds(3);
        Assert.Equal(SceneNames.MENU, Loader.CurrentScene);

        Loader.LoadSceneToGameScene(Hear("abandoned"));
        _game.Seconds(after);
        Loader.Restart(Hear("restarted"));
        _game.Frames();
        Assert.Equal((true, ViewState.Closed), (Loader._splashPanel.IsActive, LoadingView));

        _game.Seconds(5);
        // Comparing the whole list also proves that neither abandoned load called back.
        Assert.Equal(["menu", "restarted"], _heard);
        Assert.Equal((SceneNames.START, ViewState.Ready), (Loader.CurrentScene, LoadingView));
    }

    private Action Hear(string what) => () => _heard.Add(what);
}
