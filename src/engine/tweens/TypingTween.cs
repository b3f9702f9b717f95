/*
 * Shows a growing prefix of the text, cut at letter positions that RichText finds once, in the
 * constructor.
 */
namespace TorvanX.Engine;

/// <summary>Types a text into a label letter by letter. Tags take no time and are written whole.</summary>
internal sealed class TypingTween : Tween
{
    private const float RoundingSlack = 1e-3f;  // letters

    private readonly Label _label;
    private readonly string _text;
    private readonly List<Letter> _letters;
    /// <summary>
    /// Matches no letter count, so the first Apply sets the label even when no letter is due yet.
    /// </summary>
    private int _typed = -1;

    public TypingTween(Label label, string text, float charactersPerSecond) : base(label, 0)
    {
        var reader = new RichText();
        reader.Read(text, label.IsRichText, label.IsBold);
        (_label, _text, _letters) = (label, text, reader.Letters);
        // Twenty letters at 10 per second take 2 seconds; a pace of zero or less gives 0, so the
        // first advance shows everything.
        Duration = charactersPerSecond > 0 ? _letters.Count / charactersPerSecond : 0;
        Ease = Ease.Linear;
    }

    private protected override void Apply(float progress)
    {
        // The slack absorbs float error, so 2.9995 counts as 3 letters; the clamp holds eases that
        // overshoot.
        var typed = Math.Clamp((int)(progress * _letters.Count + RoundingSlack), 0, _letters.Count);
        if (typed == _typed)
            return;

        _typed = typed;
        _label.Text = typed == _letters.Count ? _text : _text[.._letters[typed].Index];
    }
}
