using SkiaSharp;

namespace TorvanX.Engine;

/// <summary>
/// What a <see cref="Graphic"/> draws with. The canvas is in the graphic's units, with the origin at the top left of
/// its rectangle and y down.
/// </summary>
public sealed class Painter : IDisposable
{
    /// <summary>Pure luminance looks muddy, so what is greyed is also lightened by this share.</summary>
    private const float GreyLift = 0.18f;

    private static readonly Vector3 Luminance = new(0.3f, 0.59f, 0.11f);

    private readonly SKPaint _paint = new();
    private readonly SKRoundRect _roundClip = new();
    private readonly Dictionary<(SKColor Tint, int Greyness), SKColorFilter> _filters = [];
    private readonly Action<Graphic> _drawGraphic;
    private float _greyness;

    internal Painter() => _drawGraphic = graphic => graphic.Draw(this);

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>The graphic's rectangle.</summary>
    public SKRect Bounds { get; private set; }

    /// <summary>The graphic's colour with its control's tint and its groups' alpha.</summary>
    public Color Color { get; private set; }

    /// <summary>The control's tint with the graphic's and the groups' alpha: for parts of another colour.</summary>
    public Color Tint { get; private set; }

    internal float GroupAlpha { get; private set; }

    /// <summary>Pixels for each unit, as drawn.</summary>
    internal float Scale { get; private set; }

    /// <summary>Pixels for each unit, leaving out the scales of the objects inside the canvas.</summary>
    internal float RestScale { get; private set; }

    internal RasterCache Rasters { get; } = new();
    internal SoftShadows Shadows { get; } = new();

    /// <summary>The shared paint, reset to fill with a colour.</summary>
    public SKPaint Fill(Color color)
    {
        _paint.Reset();
        _paint.IsAntialias = true;
        _paint.Color = Resolve(color);
        return _paint;
    }

    /// <summary>The shared paint, reset to draw a line.</summary>
    public SKPaint Stroke(Color color, float width)
    {
        var paint = Fill(color);
        (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.Stroke, width, SKStrokeJoin.Round);
        return paint;
    }

    /// <summary>The shared paint, reset to draw a picture in <see cref="Color"/>.</summary>
    public SKPaint PicturePaint()
    {
        var paint = Fill(Color);
        var key = (Tint: ToSkia(Color.WithAlpha(1)), Greyness: (int)(_greyness * 16));
        if (key != (SKColors.White, 0))
            paint.ColorFilter = FilterFor(key);
        return paint;
    }

    /// <summary>Cuts further drawing to a rounded rectangle, until the canvas is restored.</summary>
    public void Clip(SKRect rect, float radius)
    {
        _roundClip.SetRect(rect, radius, radius);
        Canvas.ClipRoundRect(_roundClip, antialias: radius > 0);
    }

    public void Dispose()
    {
        _paint.Dispose();
        _roundClip.Dispose();
        DropFilters();
        Rasters.Dispose();
        Shadows.Dispose();
    }

    internal static float ScaleOf(in Matrix3x2 m) =>
        MathF.Max(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());

    /// <summary>A colour as it reaches the screen, greyed with its group.</summary>
    internal SKColor Resolve(Color color)
    {
        var grey = float.Lerp(Vector3.Dot(new Vector3(color.R, color.G, color.B), Luminance), 1, GreyLift);
        return ToSkia(Color.Lerp(color, new Color(grey, grey, grey, color.A), _greyness));
    }

    internal void Draw(SKCanvas canvas, ReadOnlySpan<PlacedGraphic> items)
    {
        Canvas = canvas;
        Rasters.BeginFrame();
        var outside = canvas.Save();
        canvas.Concat(new SKMatrix(1, 0, 0, 0, -1, Screen.Height, 0, 0, 1));
        var inside = canvas.SaveCount;
        (SKRect Box, float Radius)? clip = null;
        foreach (ref readonly var item in items[FirstUncovered(items)..])
        {
            if (item.Alpha * item.Graphic.Color.A <= 0 || item.ToScreen.GetDeterminant() == 0)
                continue;

            if (clip != (item.Clip, item.ClipRadius))
            {
                clip = (item.Clip, item.ClipRadius);
                canvas.RestoreToCount(inside);
                canvas.Save();
                Clip(item.Clip, item.ClipRadius);
            }

            Draw(item);
        }

        canvas.RestoreToCount(outside);
    }

    private static int FirstUncovered(ReadOnlySpan<PlacedGraphic> items)
    {
        var screen = new SKRect(0.5f, 0.5f, Screen.Width - 0.5f, Screen.Height - 0.5f);
        for (var i = items.Length - 1; i > 0; i--)
        {
            ref readonly var item = ref items[i];
            if (item is { Alpha: >= 1, ClipRadius: 0, ToScreen.M12: 0 } && item.Box.Contains(screen)
                && item.Clip.Contains(screen) && item.Graphic.IsOpaque && item.Graphic.Tint.A >= 1)
                return i;
        }

        return 0;
    }

    private static SKColor ToSkia(Color color)
    {
        var bytes = Vector4.Clamp(new Vector4(color.R, color.G, color.B, color.A), Vector4.Zero, Vector4.One) * 255;
        bytes = Vector4.Round(bytes);
        return new SKColor((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
    }

    private void Draw(in PlacedGraphic item)
    {
        var (graphic, size) = (item.Graphic, item.Graphic.Rect.SettledSize);
        var topLeft = (Anchor.TopLeft - graphic.Rect.Pivot) * size;
        var m = new Matrix3x2(1, 0, 0, -1, topLeft.X, topLeft.Y) * item.ToScreen;

        Bounds = new SKRect(0, 0, size.X, size.Y);
        Tint = graphic.Tint * Color.White.WithAlpha(item.Alpha * graphic.Color.A);
        Color = graphic.Color.WithAlpha(1) * Tint;
        (Scale, RestScale, GroupAlpha, _greyness) = (ScaleOf(m), item.CanvasScale, item.Alpha, item.Greyness);

        var depth = Canvas.Save();
        Canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        Guard.Run(_drawGraphic, graphic);
        Canvas.RestoreToCount(depth);
    }

    private SKColorFilter FilterFor((SKColor Tint, int Greyness) key)
    {
        if (_filters.TryGetValue(key, out var known))
            return known;
        if (_filters.Count >= 256)
            DropFilters();

        Span<float> matrix = stackalloc float[20];
        var (tint, grey) = (new Vector3(key.Tint.Red, key.Tint.Green, key.Tint.Blue) / 255, key.Greyness / 16f);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var weight = float.Lerp(row == column ? 1 : 0, Luminance[column] * (1 - GreyLift), grey);
                matrix[row * 5 + column] = weight * tint[column];
            }

            matrix[row * 5 + 4] = GreyLift * grey;
        }

        matrix[18] = 1;
        return _filters[key] = SKColorFilter.CreateColorMatrix(matrix);
    }

    private void DropFilters()
    {
        foreach (var filter in _filters.Values)
            filter.Dispose();
        _filters.Clear();
    }
}
