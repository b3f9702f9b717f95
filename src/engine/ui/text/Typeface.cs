/*
 * Finds a font and glyph for each character, and makes the fonts and blobs that labels draw with.
 * Find answers from a cache that Search fills, from the preferred font of that weight or, when
 * that lacks the character, from another system font. A Glyph carries its Typeface, so a label can
 * go straight from a letter to CreateFont or BlobOf.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace TorvanX.Engine;

/// <summary>One of the system's fonts. Each character is looked up once, in the first font that has it.</summary>
internal sealed class Typeface
{
    private const float MeasuringSize = 256;

    private static readonly string[] Families = ["Quicksand", "Arial Rounded MT Bold", "Segoe UI", "DejaVu Sans"];
    private static readonly ConcurrentDictionary<(string Family, bool Bold), Typeface> Loaded = new();
    private static readonly ConcurrentDictionary<(int Character, bool Bold), Glyph> Glyphs = new();
    /// <summary>
    /// Static fields are set in the order they are written, so Families must stand above these two,
    /// which read it through Preferred.
    /// </summary>
    private static readonly Typeface Medium = Preferred(bold: false);
    private static readonly Typeface Bold = Preferred(bold: true);

    private readonly Dictionary<(ushort Glyph, float Size, bool Italic), SKTextBlob?> _blobs = [];
    private readonly SKTypeface _face;
    private readonly bool _needsThickening;

    private Typeface(SKTypeface face, bool bold) => (_face, _needsThickening) = (face, bold && !face.IsBold);

    public static Glyph Find(int character, bool bold) =>
        Glyphs.GetOrAdd((character, bold), static key => Search(key.Character, key.Bold));

    public SKFont CreateFont(float size, bool italic = false) => new(_face, size, 1, italic ? -0.2f : 0)
    {
        Embolden = _needsThickening,
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };

    /// <summary>One glyph standing at the origin, shared by all who ask for it.</summary>
    public SKTextBlob? BlobOf(ushort glyph, float size, bool italic)
    {
        if (_blobs.TryGetValue((glyph, size, italic), out var known))
            return known;

        using var font = CreateFont(size, italic);
        using var builder = new SKTextBlobBuilder();
        builder.AddRun([glyph], font);
        // A null result is stored too, and not built again. The cache keeps ownership: a caller
        // that disposed a blob would break it for other labels.
        return _blobs[(glyph, size, italic)] = builder.Build();
    }

    private static SKFontStyle Style(bool bold) => bold
        ? SKFontStyle.Bold
        : new SKFontStyle(SKFontStyleWeight.Medium, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);

    private static Typeface Preferred(bool bold)
    {
        var installed = Families.Select(family => SKFontManager.Default.MatchFamily(family, Style(bold)));
        return new Typeface(installed.FirstOrDefault(face => face is not null) ?? SKTypeface.Default, bold);
    }

    private static Glyph Search(int character, bool bold)
    {
        var preferred = (bold ? Bold : Medium).Measure(character);
        // Glyph 0 means that the font lacks the character. If no other font is found either, that
        // glyph of the preferred font is used.
        var other = preferred.Id == 0 ? SKFontManager.Default.MatchCharacter(null, Style(bold), null, character) : null;
        if (other is null)
            return preferred;

        // Keyed by family and weight, so characters from one fallback font share a Typeface, and
        // neighbours can join one run in a label.
        return Loaded.GetOrAdd((other.FamilyName, bold), _ => new Typeface(other, bold)).Measure(character);
    }

    private Glyph Measure(int character)
    {
        using var font = CreateFont(MeasuringSize);
        var id = font.GetGlyph(character);
        // Divided back to a share: a glyph 128 wide at size 256 has an advance of 0.5, and takes
        // 10 at size 20.
        return new Glyph(this, id, font.MeasureText([id]) / MeasuringSize);
    }

    /// <param name="Advance">As a share of the font size.</param>
    public readonly record struct Glyph(Typeface Typeface, ushort Id, float Advance);
}
