/*
 * Draws a label's letters from text blobs that are kept between draws. OnDraw has BuildRuns shape
 * them again when the settled size differs from the box they were shaped for; a changed setting
 * clears that box to null, which forces the same. Each line from LinesIn becomes either single
 * shared letters or runs of one style.
 */
using SkiaSharp;

namespace TorvanX.Engine;

public partial class Label
{
    /// <summary>From the top of a line, in font sizes: it centres capitals and ideographs alike.</summary>
    private const float Baseline = 0.98f;

    /// <summary>In letters.</summary>
    private const int LongestCounter = 8;

    private readonly List<(SKTextBlob Blob, SKPoint At, Color? Color)> _runs = [];
    /// <summary>
    /// Tells who owns the blobs in _runs: when true, they belong to the Typeface cache and must not
    /// be disposed here.
    /// </summary>
    private bool _sharesBlobs;
    private Vector2? _shapedBox;
    private float _shapedSize;

    protected override void OnDraw(Painter painter)
    {
        if (_shapedBox != Rect.SettledSize)
            BuildRuns(Rect.SettledSize);

        if (Material is { OutlineWidth: > 0 } material)
        {
            var color = material.OutlineColor.WithAlpha(material.OutlineColor.A * painter.Tint.A);
            var width = material.OutlineWidth * _shapedSize;
            // A stroke is centred on the letter's edge, so only half of it reaches outside: an
            // outline of 2 needs a stroke of 4.
            var outline = painter.Stroke(color, 2 * width);
            foreach (var (blob, at, _) in _runs)
            {
                // Drawn again a little lower, the outline doubles as a shadow.
                painter.Canvas.DrawText(blob, at.X, at.Y, outline);
                painter.Canvas.DrawText(blob, at.X, at.Y + width * 0.6f, outline);
            }
        }

        var face = painter.Color * (Material?.FaceColor ?? Color.White);
        // A letter with a colour tag takes that colour times the tint. Without one the product is
        // null, and the face colour steps in.
        foreach (var (blob, at, color) in _runs)
            painter.Canvas.DrawText(blob, at.X, at.Y, painter.Fill(color * painter.Tint ?? face));
    }

    protected override void OnDestroy() => DropRuns();

    private void BuildRuns(Vector2 box)
    {
        // Must come before _sharesBlobs is set anew, because DropRuns reads it to judge the old
        // runs.
        DropRuns();

        // A short text that changes, such as a score, is put together from ready-made letters, which makes no garbage.
        _sharesBlobs = _shapedSize > 0 && Letters.Count <= LongestCounter;
        var lines = LinesIn(box);
        (_shapedBox, _shapedSize) = (box, lines.FontSize);
        // Canvas y grows downwards, so an Alignment.Y of 1 means the top. In a box 100 high, two
        // lines at size 20 are 50 high; with 0.5 the first baseline lies at 25 + 19.6 = 44.6.
        var y = (box.Y - lines.Height) * (1 - Alignment.Y) + Baseline * _shapedSize;
        foreach (var (start, end, width) in lines.Lines)
        {
            var pen = new SKPoint((box.X - width * _shapedSize) * Alignment.X, y);
            for (var next = start; next < end;)
                next = _sharesBlobs ? AddLetter(next, ref pen) : AddRun(next, end, ref pen);
            y += TextLines.Pitch * _shapedSize;
        }
    }

    private int AddLetter(int index, ref SKPoint pen)
    {
        var letter = Letters[index];
        if (letter.Glyph.Typeface.BlobOf(letter.Glyph.Id, _shapedSize, letter.IsItalic) is { } blob)
            _runs.Add((blob, pen, letter.Color));
        pen.X += letter.Advance * _shapedSize;
        return index + 1;
    }

    /// <summary>Adds the letters that share the style of the first, and returns the index after them.</summary>
    private int AddRun(int start, int lineEnd, ref SKPoint pen)
    {
        static (Typeface, bool, Color?) StyleOf(Letter each) => (each.Glyph.Typeface, each.IsItalic, each.Color);

        var (first, end) = (Letters[start], start + 1);
        while (end < lineEnd && StyleOf(Letters[end]) == StyleOf(first))
            end++;

        using var font = first.Glyph.Typeface.CreateFont(_shapedSize, first.IsItalic);
        using var builder = new SKTextBlobBuilder();
        var run = builder.AllocateRawHorizontalRun(font, end - start, pen.Y);
        for (var i = start; i < end; i++)
        {
            (run.Glyphs[i - start], run.Positions[i - start]) = (Letters[i].Glyph.Id, pen.X);
            pen.X += Letters[i].Advance * _shapedSize;
        }

        // The run's positions already hold the pen, so the blob is drawn at the origin, unlike a
        // shared letter.
        if (builder.Build() is { } blob)
            _runs.Add((blob, default, first.Color));
        return end;
    }

    private void DropRuns()
    {
        if (!_sharesBlobs)
            _runs.ForEach(static run => run.Blob.Dispose());
        _runs.Clear();
    }
}
