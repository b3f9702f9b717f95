/*
 * Turns a string into styled letters in one pass, each with its glyph already looked up. At an
 * opening bracket, Read offers what stands before the next closing one to TryApply, which changes
 * the open styles or refuses; then the bracket is read as an ordinary character. Read resets the
 * styles and Letters at its start, so an instance can be reused but holds only the last text.
 */
using System.Globalization;
using System.Text;

namespace TorvanX.Engine;

/// <summary>Reads a text with the tags b, i and color into letters. Anything else in angle brackets is text.</summary>
internal sealed class RichText
{
    private static readonly Dictionary<string, int> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = 0x000000,
        ["white"] = 0xFFFFFF,
        ["red"] = 0xFF0000,
        ["green"] = 0x008000,
        ["blue"] = 0x0000FF,
        ["yellow"] = 0xFFFF00,
        ["orange"] = 0xFFA500,
        ["purple"] = 0x800080,
    };

    private readonly Stack<Color> _colors = new();
    private int _bold;
    private int _italic;

    public List<Letter> Letters { get; } = [];

    public void Read(string text, bool hasTags, bool bold)
    {
        Letters.Clear();
        _colors.Clear();
        (_bold, _italic) = (0, 0);
        for (var index = 0; index < text.Length;)
        {
            var rest = text.AsSpan(index);
            if (hasTags && rest[0] == '<' && rest.IndexOf('>') is > 0 and var end && TryApply(rest[1..end]))
            {
                index += end + 1;
                continue;
            }

            // A character outside the basic plane takes two chars. A lone surrogate comes out as
            // the replacement character with length 1, so the loop still moves on.
            Rune.DecodeFromUtf16(rest, out var rune, out var length);
            var character = rune.Value == '\t' ? ' ' : rune.Value;

            // Direction marks, which some cultures put before a minus sign, have no shape to draw.
            if (character != '\r' && Rune.GetUnicodeCategory(rune) != UnicodeCategory.Format)
            {
                // A line break borrows the glyph of a space but stays '\n' in the letter, which is
                // what TextLines breaks at.
                var glyph = Typeface.Find(character == '\n' ? ' ' : character, bold || _bold > 0);
                Color? color = _colors.Count > 0 ? _colors.Peek() : null;
                Letters.Add(new Letter(index, character, glyph, _italic > 0, color));
            }

            index += length;
        }
    }

    private static Color? ParseColor(ReadOnlySpan<char> value)
    {
        if (value is not ['#', .. var digits])
            return NamedColors.TryGetValue(value.ToString(), out var named) ? Color.Hex(named) : null;
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var hex))
            return null;

        // Eight digits end in the alpha: #FF000080 gives the colour FF0000 and 128 / 255, about
        // half.
        return digits.Length == 6 ? Color.Hex((int)hex) : Color.Hex((int)(hex >> 8)).WithAlpha((hex & 255) / 255f);
    }

    private bool TryApply(ReadOnlySpan<char> tag)
    {
        switch (tag)
        {
            case "b": _bold++; return true;
            // A closing tag with nothing open is still swallowed, and the count stays at zero.
            case "/b": _bold = Math.Max(_bold - 1, 0); return true;
            case "i": _italic++; return true;
            case "/i": _italic = Math.Max(_italic - 1, 0); return true;
            case "/color": _colors.TryPop(out _); return true;
        }

        if (!tag.StartsWith("color=") || ParseColor(tag["color=".Length..].Trim('"')) is not { } color)
            return false;

        _colors.Push(color);
        return true;
    }
}
