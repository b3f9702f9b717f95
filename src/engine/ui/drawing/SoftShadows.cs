using SkiaSharp;

namespace TorvanX.Engine;

/// <summary>Draws the shadows of rounded rectangles by stretching discs that were blurred once.</summary>
internal sealed class SoftShadows : IDisposable
{
    private static readonly SKColor Dusk = new(0xFF1A1238);

    private readonly Dictionary<(int Radius, int Blur), SKImage> _discs = [];

    /// <summary>The shadow fades over <paramref name="blur"/> units to each side of the rectangle's edge.</summary>
    public void Draw(SKCanvas canvas, SKRect rect, float radius, float blur, SKPaint paint)
    {
        var key = (Radius: (int)MathF.Max(radius, blur), Blur: (int)MathF.Ceiling(blur));
        if (!_discs.TryGetValue(key, out var disc))
            _discs[key] = disc = BlurDisc(key.Radius, key.Blur);

        var middle = SKRectI.Create(disc.Width / 2, disc.Height / 2, 1, 1);
        canvas.DrawImageNinePatch(disc, middle, SKRect.Inflate(rect, key.Blur, key.Blur), SKFilterMode.Linear, paint);
    }

    public void Dispose()
    {
        foreach (var disc in _discs.Values)
            disc.Dispose();
    }

    private static SKImage BlurDisc(int radius, int blur)
    {
        var side = 2 * (radius + blur) + 1;
        using var surface = SKSurface.Create(new SKImageInfo(side, side, SKColorType.Rgba8888));
        using var softness = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2.5f);
        using var paint = new SKPaint { IsAntialias = true, MaskFilter = softness, Color = Dusk };
        surface.Canvas.DrawCircle(side / 2f, side / 2f, radius, paint);
        return surface.Snapshot();
    }
}
