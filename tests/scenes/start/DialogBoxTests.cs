/*
 * Plays the dialog box through typing, taps, skipping, auto mode and the two full-screen effects.
 * The constructor shows a set of two lines whose end raises a counter, so a set that ends twice or
 * not at all is noticed. A button below the box shows whether taps still get through. Most
 * expectations depend on typing time, which starts with the constructor.
 */
using TorvanX.Scenes;

namespace TorvanX.Tests;

public sealed class DialogBoxTests : IDisposable
{
    private const string First = "Biscuit has run off with a key";  // one second of typing
    /// <summary>
    /// Has 30 characters like the first line, so it also takes a second to type, and its opening
    /// "No" tells the two apart early.
    /// </summary>
    private const string Second = "Nobody says this line out loud";

    private readonly Headless _game = new(options => options with { Scenes = [new Scene("Start", SoundScene.Build)] });
    private int _endings;

    public DialogBoxTests()
    {
        Stage.Add(Ui.Canvas("Scene", UiLayer.Scene, Ui.Button("Below", Theme.Go).At(Anchor.Bottom, 0, 250)));
        Stage.Add(DialogBox.Build());
        // The manager has to be running before the first use of its Instance, so frames pass
        // before the dialog is shown.
        _game.Frames();
        Dialog.ShowDialog([new DialogData(0, "Mabel", First), new DialogData(1, "", Second)], () => _endings++);
    }

    private static DialogManager Dialog => DialogManager.Instance;
    private static string Line => Dialog._dialogText.Text;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_tap_completes_the_line_and_the_next_one_advances_to_the_end_of_the_set()
    {
        // Typing goes on while game time stands still: at 30 characters a second, half a second
        // gives about 15.
        Time.Scale = 0;
        _game.Seconds(0.5f);
        Assert.InRange(Line.Length, 14, 16);
        Assert.True(_game.Shows("Mabel") && _game.CanTap("Below"));

        // The line is only half typed, so this tap completes it without moving on.
        _game.Tap("DialogBox");
        Assert.Equal(First, Line);

        _game.Tap("DialogBox").Seconds(1.1f);
        Assert.Equal(Second, Line);
        // The second line has an empty speaker, which hides the name holder.
        Assert.False(Dialog._nameHolder.IsActive);

        _game.Tap("DialogBox");
        // The set is already over; neither a late click nor another end may raise the counter
        // again.
        Dialog.Clicked();
        Dialog.EndDialog();
        Assert.Equal(1, _endings);
        Assert.Equal(["Below"], _game.VisibleTexts);
    }

    [Fact]
    public void Every_line_of_the_levels_fits_the_box_in_large_type() => Assert.All(Shipped.DialogLines, line =>
    {
        Dialog.ShowDialogMessage($"{line["who"]}", $"{line["says"]}");
        // Completes the line at once so that the whole text is measured. The type may shrink to
        // fit, but not below size 20.
        Dialog.IsDialogMessageCompleted(forceComplete: true);
        _game.Frames();

        Assert.InRange(Dialog._dialogText.ShownFontSize, 20, Dialog._dialogText.FontSize);
    });

    [Fact]
    public void Skipping_ends_the_set_and_clears_the_screens_and_the_click_callback()
    {
        // The callback fails the test if it is ever called, so the click after Skip proves that it
        // was removed.
        Dialog.SetClickedCallback(() => Assert.Fail("The callback outlived its set"));
        Dialog.BlackScreenEffect(Transition.PopIn, 1);

        _game.Seconds(0.3f).Tap("Skip").Frames();
        Dialog.Clicked();

        Assert.Equal((1, false, 0f), (_endings, Dialog._dialogPanel.IsActive, Cover(Dialog._blackScreenAnimator)));
    }

    /// <summary>
    /// Typing ends at 1 second. Auto switched on at 0.5 therefore waits from 1 to 3, and switched
    /// on at 4 it waits until 6. The test looks 0.2 seconds before and after that moment.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 3)]
    [InlineData(4, 6)]
    public void Auto_advances_two_seconds_after_it_is_on_and_the_line_is_typed(float switchedOnAt, float advancesAt)
    {
        _game.Seconds(switchedOnAt).Tap("Auto").Seconds(advancesAt - switchedOnAt - 0.2f);
        Assert.Equal(First, Line);

        _game.Seconds(0.4f);
        Assert.StartsWith("No", Line);

        // The second line needs one second to type and two to wait, so the set ends within these
        // three seconds.
        _game.Seconds(3);
        Assert.Equal(1, _endings);
    }

    [Fact]
    public void The_auto_wait_stands_still_in_a_pause_and_a_tap_cancels_it()
    {
        // The line is typed in full during the pause, but five seconds do not use up the
        // two-second wait.
        Time.Scale = 0;
        _game.Tap("Auto").Seconds(5);
        Assert.Equal(First, Line);

        Time.Scale = 1;
        // Only one second of the wait has passed when the second tap on Auto switches it off. The
        // tap on the box then moves to the second line, which stays.
        _game.Seconds(1).Tap("Auto").Tap("DialogBox").Seconds(5);
        Assert.Equal((Second, 0), (Line, _endings));
    }

    [Fact]
    public void A_click_callback_takes_both_the_tap_and_the_end_of_the_auto_wait()
    {
        var clicks = 0;
        Dialog.SetClickedCallback(() => clicks++);

        // The tap at 1.5 seconds comes after typing, and the wait runs out later. Each calls the
        // callback once, and the line does not advance.
        _game.Tap("Auto").Seconds(1.5f).Tap("DialogBox").Seconds(5);

        Assert.Equal((First, 2), (Line, clicks));
    }

    [Theory]
    [InlineData(Transition.None, "clear")]
    [InlineData(Transition.FadeIn, "clear covered")]
    [InlineData(Transition.PopIn, "clear covered")]
    [InlineData(Transition.FadeOut, "covered clear")]
    [InlineData(Transition.PopOut, "covered clear")]
    [InlineData(Transition.OneTwoIn, "clear covered clear covered")]
    [InlineData(Transition.OneTwoInOut, "clear covered clear covered clear")]
    public void Both_screens_play_an_effect_once_and_let_taps_through(Transition effect, string expected)
    {
        var seen = new List<string>();
        for (var frame = 0; frame < 120; frame++)
        {
            // The black screen is given the effect in every frame, the white one once and Static
            // afterwards. As both must match, repeating an effect may not restart it and Static
            // may not stop it.
            Dialog.BlackScreenEffect(effect, 1);
            Dialog.WhiteScreenEffect(frame == 0 ? effect : Transition.Static, 1);
            var cover = Cover(Dialog._blackScreenAnimator);
            Assert.Equal(cover, Cover(Dialog._whiteScreenAnimator));
            // Values between 0.1 and 0.9 are passed over and repeats are dropped, so a slow fade
            // and a sudden change both read "clear covered".
            if (cover switch { < 0.1f => "clear", > 0.9f => "covered", _ => null } is { } look
                && look != seen.LastOrDefault())
                seen.Add(look);
            _game.Frames();
        }

        Assert.Equal(expected, string.Join(' ', seen));
        // The screen must come to rest at exactly 0 or 1, beyond the looser limits used for the
        // list.
        Assert.Equal(seen[^1] == "covered" ? 1 : 0, Cover(Dialog._blackScreenAnimator));
        Assert.True(_game.CanTap("Below"));
    }

    private static float Cover(Animator screen) => screen.Owner.Require<CanvasGroup>().Alpha;
}
