namespace TorvanX.Engine;

/// <summary>One character of a label, with its place in the label's text and its style.</summary>
internal readonly record struct Letter(int Index, int Character, Typeface.Glyph Glyph, bool IsItalic, Color? Color)
{
    private const string NeverFirst = "、。，．・：；？！ー～…）」』】》〉’”々ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.:;!?)%";
    private const string NeverLast = "（「『【《〈‘“(";

    public bool IsSpace => Character is ' ' or '\n' or '\u3000';
    public float Advance => Character == '\n' ? 0 : Glyph.Advance;

    /// <summary>Chinese and Japanese have no spaces, and break between nearly any two characters.</summary>
    private bool IsIdeographic => Character >= 0x2E80;

    public bool MayStartLineAfter(in Letter previous) =>
        !IsSpace && (previous.IsSpace || previous.Character == '-' && Character > '9'
            || (IsIdeographic || previous.IsIdeographic) && !IsIn(NeverFirst) && !previous.IsIn(NeverLast));

    private bool IsIn(string characters) => Character <= char.MaxValue && characters.Contains((char)Character);
}
