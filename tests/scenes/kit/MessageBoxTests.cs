/*
 * Checks which buttons a message box offers, what it answers and when it closes. The constructor
 * puts one box on the stage, and its callback collects answers in a list, so a missing or doubled
 * answer shows up in the comparison.
 */
using TorvanX.Scenes;

namespace TorvanX.Tests;

public sealed class MessageBoxTests : IDisposable
{
    private readonly Headless _app = new();
    private readonly List<MessageBoxResult> _results = [];
    private readonly MessageBox _box;

    /// <summary>
    /// The headless game is created by a field initializer, which runs before this body, so the
    /// stage is ready for the canvas.
    /// </summary>
    public MessageBoxTests() => Stage.Add(Ui.Canvas("Screen", UiLayer.Scene, Ui.MessageBox("Notice", out _box)));

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// The offered names are in alphabetical order because the test sorts the controls. Close is
    /// there in every case, and in the last row it ends the box without any answer.
    /// </summary>
    [Theory]
    [InlineData(MessageBoxButtons.Ok, "Close OK", "OK", MessageBoxResult.Ok)]
    [InlineData(MessageBoxButtons.YesNo, "Close No Yes", "Yes", MessageBoxResult.Yes)]
    [InlineData(MessageBoxButtons.YesNo, "Close No Yes", "No", MessageBoxResult.No)]
    [InlineData(MessageBoxButtons.Cancel, "Cancel Close", "Cancel", MessageBoxResult.Cancel)]
    [InlineData(MessageBoxButtons.None, "Close", "Close", null)]
    public void A_box_offers_its_buttons_and_closes_with_the_answer(
        MessageBoxButtons buttons, string offered, string tapped, MessageBoxResult? result)
    {
        _box.Show("Seen a ginger cat?", buttons, _results.Add);
        _app.Seconds(0.5f);
        Assert.True(_app.Shows("Seen a ginger cat?"));
        Assert.Equal(offered.Split(), _app.ReachableControls.Select(control => control.Name).Order());

        _app.Tap(tapped).Frames(3);

        // A null result stands for no call of the callback at all, so the list must then be empty.
        Assert.Equal(result is { } answer ? [answer] : [], _results);
        Assert.Empty(_app.VisibleTexts);
    }

    [Fact]
    public void A_box_that_stays_open_can_change_and_answers_once_for_each_click_while_unlocked()
    {
        _box.closeViewOnButtonSelected = false;
        _box.Show("First", MessageBoxButtons.Ok, null);
        _app.Seconds(0.5f).Tap("OK");
        // Switching the box off and on would reveal click handlers that are attached twice: the
        // later Yes would be recorded two times.
        _box.Enabled = false;
        _box.Enabled = true;
        _box.ChangeContentAndButtons("Second", MessageBoxButtons.YesNo, _results.Add);

        // No is tapped under the lock and must leave no trace; the same box then answers Yes once
        // unlocked.
        _box.isLocked = true;
        _app.Tap("No");
        _box.isLocked = false;
        _app.Tap("Yes");

        Assert.Equal([MessageBoxResult.Yes], _results);
        Assert.True(_app.Shows("Second"));
    }
}
