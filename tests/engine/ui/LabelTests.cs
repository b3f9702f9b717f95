/*
 * Checks how a Label breaks lines, which characters it hides and whether its ink stays within its
 * box. Line breaks and plain text are read straight from the label, while the last test renders a
 * frame and searches its pixels.
 */
using static TorvanX.Tests.UiObjects;

namespace TorvanX.Tests;

public sealed class LabelTests : IDisposable
{
    private readonly Headless _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Starts are positions in the raw text, tags included: the second word begins at 8, after five
    /// characters and "&lt;b&gt;". Four ideographs fit into 85, but a full stop may not open a line
    /// and an opening bracket may not close one, so the break moves back to 3.
    /// </summary>
    [Theory]
    [InlineData("one line", 400, new[] { 0 })]
    [InlineData("one\n\ntwo", 400, new[] { 0, 4, 5 })]
    [InlineData("mmmm <b>mmmm</b>", 110, new[] { 0, 8 })]
    [InlineData("一二三四五六", 85, new[] { 0, 4 })]
    [InlineData("一二三四。五", 85, new[] { 0, 3 })]
    [InlineData("一二三「四」", 85, new[] { 0, 3 })]
    public void Lines_break_between_words_and_ideographs_but_not_at_their_punctuation(
        string text, float width, int[] starts) =>
        Assert.Equal(starts, Box(width, 500).Add(new Label { Text = text }).LineStarts);

    [Theory]
    [InlineData("<b>a</b><i>b</i><color=#FF0000>c</color><color=red>d</color>", true, "abcd")]
    [InlineData("1 < 2 > 0 <3 <color=nonsense>", true, "1 < 2 > 0 <3 <color=nonsense>")]
    [InlineData("<b>a</b>", false, "<b>a</b>")]
    [InlineData("\u061C-5", false, "-5")]
    [InlineData(null, true, "")]
    public void Only_known_tags_and_invisible_marks_are_hidden(string? text, bool isRich, string read) =>
        Assert.Equal(read, new Label { Text = text, IsRichText = isRich }.PlainText);

    [Theory]
    [InlineData("A sentence that is far too long for so small a box as this", true)]
    [InlineData("A sentence that is far too long for so small a box as this", false)]
    [InlineData("Unbreakableunbreakableunbreakable", true)]
    [InlineData("一回のランで、転ばずにハードルを二十個ジャンプしよう。", true)]
    public void Text_is_drawn_inside_its_rectangle(string text, bool wraps)
    {
        Show(Box(120, 40, new Label { Text = text, Wraps = wraps, FontSize = 30, Color = Color.Black }));

        using var picture = _game.Render();
        var pixels = picture.Pixels;
        var inked = Enumerable.Range(0, pixels.Length).Where(i => pixels[i] != pixels[0]).ToList();

        // Without this check a label that drew nothing would pass the next one.
        Assert.NotEmpty(inked);
        // Turns the index into x and y on a picture 540 wide. The box reaches 60 and 20 from the
        // centre, and 2 pixels are allowed for soft edges.
        Assert.DoesNotContain(inked, i => Math.Abs(i % 540 - 270) > 62 || Math.Abs(i / 540 - 480) > 22);
    }
}
