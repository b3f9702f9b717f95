namespace TorvanX.Engine;

/// <summary>Breaks letters into lines, at the largest font size at which they fit a box.</summary>
internal sealed class TextLines
{
    /// <summary>From one baseline to the next, as a share of the font size.</summary>
    public const float Pitch = 1.25f;

    private const float ShrinkStep = 0.95f;
    private const float SmallestSize = 2;
    private const float Tolerance = 0.01f;

    /// <summary>A word is split only when it is still too long at this share of the font size.</summary>
    private const float SplitsWordsBelow = 0.6f;

    /// <summary>Indices of letters, the end excluded; the width is in font sizes, without trailing spaces.</summary>
    public List<(int Start, int End, float Width)> Lines { get; } = [];

    public float FontSize { get; private set; }
    public float Width { get; private set; }
    public float Height => Lines.Count * Pitch * FontSize;

    public void Fit(List<Letter> letters, float fontSize, Vector2 box, bool wraps)
    {
        for (FontSize = fontSize; ; FontSize *= ShrinkStep)
        {
            var room = wraps ? (box.X + Tolerance) / FontSize : float.PositiveInfinity;
            Break(letters, room, splitsWords: FontSize < fontSize * SplitsWordsBelow);

            // The air above the first line and below the last may stick out.
            var inkHeight = Height - (Pitch - 1) * FontSize;
            if (FontSize <= SmallestSize || Width <= box.X + 2 * Tolerance && inkHeight <= box.Y + Tolerance)
                return;
        }
    }

    private void Break(List<Letter> letters, float room, bool splitsWords)
    {
        Lines.Clear();
        Width = 0;
        for (var start = 0; start < letters.Count; start = Lines[^1].End)
        {
            Lines.Add(NextLine(letters, start, room, splitsWords));
            Width = MathF.Max(Width, Lines[^1].Width * FontSize);
        }
    }

    private static (int, int, float) NextLine(List<Letter> letters, int start, float room, bool splitsWords)
    {
        var (pen, width) = (0f, 0f);
        (int, int, float)? atLastBreak = null;
        for (var i = start; i < letters.Count; i++)
        {
            var letter = letters[i];
            if (letter.Character == '\n')
                return (start, i + 1, width);
            if (i > start && letter.MayStartLineAfter(letters[i - 1]))
                atLastBreak = (start, i, width);

            pen += letter.Advance;
            if (letter.IsSpace)
                continue;
            if (pen > room && i > start && (atLastBreak is not null || splitsWords))
                return atLastBreak ?? (start, i, width);
            width = pen;
        }

        return (start, letters.Count, width);
    }
}
