/*
 * Checks the popup that the static ShowErrorMessage fills on the one ErrorManager added by the
 * constructor.
 */
namespace TorvanX.Tests;

public sealed class ErrorPopupTests : IDisposable
{
    private readonly Headless _game = new();
    private readonly ErrorManager _popup;

    public ErrorPopupTests() => _popup = _game.Add(new ErrorManager
    {
        _errorPanel = new SceneObject("Panel").Inactive(),
        _errorTitle = new Label(),
        _errorMessage = new Label(),
    });

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A space goes before each capital, also after an existing space, which is why "Image Load"
    /// ends up with two; the leading space is trimmed.
    /// </summary>
    [Theory]
    [InlineData("ErrorInvalidSession", "Error Invalid Session")]
    [InlineData("Image Load Failed", "Image  Load  Failed")]
    [InlineData(" großerÄrger", "großer Ärger")]
    [InlineData("", "")]
    public void The_title_is_spaced_and_the_message_is_not(string name, string title)
    {
        ErrorManager.ShowErrorMessage(name, "NotSpaced");

        Assert.Equal((title, "NotSpaced"), (_popup._errorTitle.Text, _popup._errorMessage.Text));
    }

    [Fact]
    public void Closing_runs_only_the_latest_callback_which_may_open_the_next_popup()
    {
        ErrorManager.ShowErrorMessage("First", "", () => Assert.Fail());
        ErrorManager.ShowErrorMessage("Second", "", () => ErrorManager.ShowErrorMessage("ThirdError", ""));

        // The panel has to be hidden before the callback runs, or closing would also hide the
        // popup that the callback opens. The first callback was replaced and must not run.
        _popup.CloseMessage();
        Assert.True(_popup._errorPanel.IsActive);
        _popup.CloseMessage();

        Assert.False(_popup._errorPanel.IsActive);
        Assert.Equal([new LogEntry(LogLevel.Info, "ThirdError")], _game.Logged);
    }
}
