/*
 * Checks the panels that GameManager lays over any scene: exit, confirmation, notification,
 * loading cover and error popup. The constructor brings a fresh game to the menu for each test
 * case and Dispose ends it. The tests open a panel, leave it by button or Escape, and check what
 * ran and what can be reached afterwards.
 */
namespace TorvanX.Tests;

public sealed class GlobalPanelTests : IDisposable
{
    private readonly Play _play = Play.ToMenu();

    private static GameManager Game => GameManager.Instance;

    public void Dispose() => _play.Dispose();

    [Fact]
    public void Escape_closes_an_open_panel_and_otherwise_toggles_the_exit_panel()
    {
        _play.Tap("Missions").Seconds(0.5f).Press(Key.Escape).Seconds(0.5f);
        // The Escape that closes the missions must not open the exit panel as well.
        Assert.False(_play.CanTap("Close") || Game._exitPanel.IsActive);

        _play.Press(Key.Escape).Seconds(0.3f);
        Assert.True(_play.CanTap("Quit Game") && !_play.CanTap("Missions"));
        Assert.Equal((1, false), (Time.Scale, AudioListener.IsPaused));
        _play.Press(Key.Escape);
        Assert.False(Game._exitPanel.IsActive);

        _play.Press(Key.Escape).Seconds(0.3f).Tap("Stay");
        Assert.False(Game._exitPanel.IsActive || _play.Runtime.IsQuitRequested);
        _play.Press(Key.Escape).Seconds(0.3f).Tap("Quit Game");
        Assert.True(_play.Runtime.IsQuitRequested);
    }

    [Theory]
    [InlineData(true, "OK", 1)]
    [InlineData(true, "Cancel", 0)]
    [InlineData(true, null, 0)]
    [InlineData(false, "OK", 1)]
    [InlineData(false, null, 0)]
    public void Only_OK_runs_the_action_and_every_way_out_gives_the_back_key_back(bool asks, string? button, int runs)
    {
        var (ran, wentBack) = (0, 0);
        // Counts the presses that get through to the scene below the panel.
        Game.SetOnBackPressedCallback(() => wentBack++);
        Action<string, string, Action> show =
            asks ? (title, text, then) => Game.ShowConfirmationPanel(title, text, then) : Game.ShowNotificationPanel;
        // The second call replaces the first; adding 100 would betray the replaced action if it
        // ran.
        show("Replaced", "Never read", () => ran += 100);
        show("AsItStands", "Are you sure?", () => ran++);
        Assert.Contains("AsItStands", _play.Seconds(0.3f).VisibleTexts);

        _ = button is null ? _play.Press(Key.Escape) : _play.Tap(button);
        // Leaving by Escape must use up that key press, so wentBack is still 0; the next press
        // reaches the callback.
        Assert.Equal((runs, 0, false), (ran, wentBack, _play.Shows("AsItStands")));

        _play.Press(Key.Escape);
        Assert.Equal((1, false), (wentBack, Game._exitPanel.IsActive));
    }

    [Fact]
    public void The_loading_cover_blocks_at_once_and_shows_only_after_a_while_also_when_paused()
    {
        var look = Game._loadingPanel.Transform.Children[0].Owner.Require<CanvasGroup>();
        // With the game paused, the cover's delay and fade cannot depend on game time.
        GameManager.SetPaused(true);
        // The second round shows that hiding resets the cover to transparent and its delay to the
        // beginning.
        for (var showing = 0; showing < 2; showing++)
        {
            Game.ShowLoadingPanel();
            // No frame has passed yet, so the cover must block input from the call itself.
            Assert.Empty(_play.ReachableControls);
            _play.Seconds(0.2f);
            Assert.Equal(0, look.Alpha);
            _play.Seconds(1);
            Assert.Equal(1, look.Alpha);
            Game.HideLoadingPanel();
        }
    }

    [Fact]
    public void A_failed_reload_keeps_the_player_data_and_answers_when_the_popup_closes()
    {
        var (before, heard) = (GameManager.UserData, "");
        _play.AllowError("Error Code");
        _play.Server.Fail("GetPlayerData", ServerFault.Status500);

        GameManager.LoadDataFromServer(() => heard += "success", () => heard += "error");
        _play.Seconds(0.5f);
        // The answer has failed by now, but neither callback may run while the popup is open.
        // Appending to heard would also reveal a callback that ran twice.
        Assert.Equal("", heard);
        _play.Tap("OK");

        Assert.Equal("error", heard);
        Assert.Same(before, GameManager.UserData);
    }
}
