/*
 * Tries the building blocks of the user interface on a stage without a window: popups, scrolling
 * lists and translated labels. Each test puts a small canvas on the stage and then taps, waits and
 * reads the visible texts through Headless.
 */
using TorvanX.Scenes;

namespace TorvanX.Tests;

public sealed class KitTests : IDisposable
{
    private readonly Headless _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_popup_arrives_while_the_game_is_paused_and_shields_what_is_behind_it()
    {
        var popup = Ui.Popup("Exit", Ui.Title("Leave the game?")).Inactive();
        popup.Closable(() => popup.SetActive(false));
        var open = Ui.Button("Open", Theme.Go, () => popup.SetActive(true)).At(Anchor.Bottom);
        Stage.Add(Ui.Canvas("Screen", UiLayer.Scene, open, popup));
        var card = popup.Require<Panel>().Card.Transform;
        // With game time stopped, the popup can only grow to full size if its arrival ignores the
        // time scale.
        Time.Scale = 0;

        _game.Tap("Open");
        // Straight after the tap the card is still smaller than its final size, which 0.3 seconds
        // later must be exactly one.
        Assert.True(card.LocalScale.X < 1);
        _game.Seconds(0.3f);
        Assert.Equal(Vector3.One, card.LocalScale);
        // The button still exists behind the popup, so the tap must be refused as covered, not as
        // unknown.
        Assert.Contains("covered", Assert.Throws<InvalidOperationException>(() => _game.Tap("Open")).Message);
        Assert.Equal(["Close"], _game.ReachableControls.Select(control => control.Name));

        Assert.False(_game.Tap("Close").Shows("Leave the game?"));
    }

    [Fact]
    public void The_last_row_of_a_long_sheet_is_out_of_view_until_it_is_scrolled_to()
    {
        var tapped = new List<int>();
        var rows = Enumerable.Range(1, 30).Select(n => Ui.Inset(Ui.Button($"Row {n}", Theme.Go, () => tapped.Add(n))));
        Stage.Add(Ui.Canvas("Screen", UiLayer.Scene, Ui.Sheet("Rows", Ui.List(out _, [.. rows]))));
        Assert.False(_game.Seconds(0.3f).Shows("Row 30"));

        // Going from the last row to the first needs scrolling in both directions.
        _game.Tap("Row 30").Tap("Row 1");

        Assert.Equal([30, 1], tapped);
    }

    [Fact]
    public void Fixed_labels_follow_the_language_and_filled_ones_do_not()
    {
        LocalizationManager.LoadLocalizationData(new TextResource("Key,English,Chinese\nKite,Kite,风筝"));
        // Both texts read "Kite", which is a key in the table, so only the kind of label decides
        // whether it is translated.
        Stage.Add(Ui.Canvas("Screen", UiLayer.Scene, Ui.Column(Ui.Button("Kite", Theme.Go), Ui.Body(out _, "Kite"))));

        LocalizationManager.ChangeLanguage("Chinese");

        Assert.Equal(["风筝", "Kite"], _game.VisibleTexts);
    }
}
