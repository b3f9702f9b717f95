/*
 * Tests the controllers built on top of a plain panel: the loading panel, the sequence of pages,
 * the view manager with its history, and the single-instance panel. The Panel helpers give each
 * controller a separate inactive view and add it to the app. Sequence and manager tests play a
 * string of moves, one character at a time, with frames in between so that each change can settle.
 * OpenOf and LettersOf then turn panels into letters by their array index, A being the first.
 */
using static TorvanX.LoadingViewController;

namespace TorvanX.Tests;

public sealed class PanelKindTests : IDisposable
{
    private readonly Headless _app = new();

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// The panel closes by itself only when the flag for the reached state is set. Loading stays
    /// open even with both flags on.
    /// </summary>
    [Theory]
    [InlineData(State.Failed, false, true, true)]
    [InlineData(State.Succeeded, false, true, false)]
    [InlineData(State.Succeeded, true, false, true)]
    [InlineData(State.Loading, true, true, false)]
    public void A_loading_panel_shows_its_states_content_and_closes_if_set_to(
        State state, bool afterSuccess, bool afterFailure, bool closes)
    {
        // Select is lazy, so the components are added when the spread below copies them into
        // stateContents, and only once.
        var contents = Enum.GetValues<State>().Select(each => _app.Add(new LoadingViewStateContent { state = each }));
        var panel = Panel(new LoadingViewController
        {
            autoCloseForSucceededState = afterSuccess,
            autoCloseForFailedState = afterFailure,
            stateContents = [.. contents],
        });
        panel.Show(State.Loading);

        panel.ChangeState(state);
        Assert.Equal(state, panel.stateContents.Single(content => content.Owner.IsActive).state);
        // Going back to Loading does not call off a close that has been set going. It still comes
        // between 0.9 s and 1.1 s after the state was reached.
        panel.ChangeState(State.Loading);

        _app.Seconds(0.9f);
        Assert.Equal(ViewState.Ready, panel.viewState);
        _app.Seconds(0.2f);
        Assert.Equal(closes, panel.viewState == ViewState.Closed);
    }

    /// <summary>
    /// Stepping past the last page stays on C, closing the sequence leaves no page open, and
    /// showing it again begins at A rather than at the page it had reached.
    /// </summary>
    [Theory]
    [InlineData(">", "B")]
    [InlineData(">>>", "C")]
    [InlineData(">x", "")]
    [InlineData(">xo", "A")]
    public void A_sequence_steps_to_its_end_and_starts_afresh(string moves, string open)
    {
        UIViewController[] pages = [Panel(), Panel(), Panel()];
        var sequence = Panel(new UISequentialViewsController { viewControllers = pages });

        foreach (var move in "o" + moves)
        {
            Action act = move switch { 'o' => sequence.Show, 'x' => sequence.Close, _ => sequence.SwitchNextView };
            act();
            _app.Frames(3);
        }

        Assert.Equal(open, OpenOf(pages));
    }

    [Fact]
    public void A_sequence_without_pages_just_shows_and_closes()
    {
        var sequence = Panel(new UISequentialViewsController());

        sequence.Show();
        _app.Until(sequence.CanCloseView);
        // With no pages there is nothing to step to, and the call must leave the sequence able to
        // close.
        sequence.SwitchNextView();
        sequence.Close();
        _app.Frames(3);

        Assert.Equal(ViewState.Closed, sequence.viewState);
    }

    // A capital switches to that panel, a small letter opens it over the current one, < goes back, x closes directly.
    [Theory]
    [InlineData("BA", "A", "BA")]
    [InlineData("BA<", "B", "AB")]
    [InlineData("BA<<<", "A", "A")]
    [InlineData("b<", "AB", "AB")]
    [InlineData("bA", "AB", "AB")]
    [InlineData("xB", "", "A")]
    public void The_view_manager_keeps_the_way_back(string moves, string open, string endOfHistory)
    {
        // Panel A is the startup view, so histories begin with it. In "b<" and "bA" the target A
        // is still open under B, and the move changes nothing. In "xB" A was closed behind the
        // manager's back: B does not open and A remains the current view.
        UIViewController[] panels = [Panel(), Panel()];
        var manager = _app.Add(new UIViewManager { startupViewController = panels[0] });

        foreach (var move in moves)
        {
            // Waiting before each move also lets the startup panel open before the first one.
            _app.Frames(3);
            if (move == '<')
                manager.SwitchToPreviousView();
            else if (move == 'x')
                manager.GetCurrentView()!.Close();
            else
                manager.SwitchView(panels[char.ToUpper(move) - 'A'], closeCurrentView: char.IsUpper(move));
        }

        _app.Frames(3);
        // GetPreviousView gives null at the start of the history, and OfType drops it, which is
        // why "BA<<<" ends in "A" alone.
        var history = new[] { manager.GetPreviousView(), manager.GetCurrentView() }.OfType<UIViewController>();
        Assert.Equal(open, OpenOf(panels));
        Assert.Equal(endOfHistory, LettersOf(history, panels));
    }

    [Fact]
    public void A_single_panel_is_the_one_that_showed_until_it_is_destroyed()
    {
        // The other panel is created first, so a lookup that took the first instance would return
        // the wrong one.
        var (other, shown) = (Panel(new SinglePanel()), Panel(new SinglePanel()));

        shown.Show();
        Assert.Same(shown, SinglePanel.instance);
        shown.Owner.Destroy();
        _app.Frames();
        Assert.Same(other, SinglePanel.instance);
    }

    private static string OpenOf(UIViewController[] panels) =>
        LettersOf(panels.Where(panel => panel.viewState == ViewState.Ready), panels);

    private static string LettersOf(IEnumerable<UIViewController> some, UIViewController[] all) =>
        string.Concat(some.Select(panel => (char)('A' + Array.IndexOf(all, panel))));

    private UIViewController Panel() => Panel(new UIViewController());

    private T Panel<T>(T panel) where T : ViewController
    {
        // The view is set before the panel joins the stage, so it is already there when the panel
        // is created.
        panel.view = Stage.Add(new SceneObject("View").Inactive()).Transform;
        return _app.Add(panel);
    }

    private sealed class SinglePanel : UIViewSingleton<SinglePanel>;
}
