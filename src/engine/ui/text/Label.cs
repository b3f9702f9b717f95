using System.Diagnostics.CodeAnalysis;

namespace TorvanX.Engine;

/// <summary>Text that wraps, and shrinks when that is not enough, so that it always stays in its rectangle.</summary>
public partial class Label : Graphic, IMeasurable
{
    private readonly RichText _richText = new();
    private readonly TextLines _lines = new();
    private bool _isRead;
    private Vector2? _fittedBox;

    [AllowNull]
    public string Text { get; set => Change(ref field, value ?? ""); } = "";

    /// <summary>Whether the tags b, i and color are followed or shown.</summary>
    public bool IsRichText { get; set => Change(ref field, value); } = true;

    /// <summary>The size at which the text is shown when it fits.</summary>
    public float FontSize { get; set => Change(ref field, value); } = 20;

    public bool IsBold { get; set => Change(ref field, value); } = true;
    public bool Wraps { get; set => Change(ref field, value); } = true;

    /// <summary>An <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Centre;

    public TextMaterial? Material { get; set; }

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize => LinesIn(Rect.LaidOutSize).FontSize;

    /// <summary>The text as the player reads it, without tags.</summary>
    public string PlainText => string.Concat(Letters.Select(letter => char.ConvertFromUtf32(letter.Character)));

    /// <summary>Where in <see cref="Text"/> each laid-out line begins.</summary>
    public IReadOnlyList<int> LineStarts =>
        [.. LinesIn(Rect.LaidOutSize).Lines.Select(line => line.Start == 0 ? 0 : Letters[line.Start].Index)];

    private List<Letter> Letters
    {
        get
        {
            if (!_isRead)
                _richText.Read(Text, IsRichText, IsBold);
            _isRead = true;
            return _richText.Letters;
        }
    }

    float IMeasurable.MeasureWidth() => MathF.Ceiling(LinesIn(Vector2.PositiveInfinity).Width);

    float IMeasurable.MeasureHeight(float width) =>
        MathF.Max(LinesIn(new Vector2(width, float.PositiveInfinity)).Height, FontSize * TextLines.Pitch);

    private TextLines LinesIn(Vector2 box)
    {
        if (_fittedBox != box)
            _lines.Fit(Letters, FontSize, box, Wraps);
        _fittedBox = box;
        return _lines;
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        (setting, _isRead, _fittedBox, _shapedBox) = (value, false, null, null);
        if (Owner?.Transform is UiRect { Fit: not Fit.None } rect)
            rect.NoteChange();
    }
}
