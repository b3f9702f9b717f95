/*
 * Draw looks up a blurred disc by whole radius and blur, has BlurDisc make it on first use, and
 * stretches it in patches around the rectangle: corners from the disc's quarters, edges from its
 * one-pixel middle row and column. Discs stay cached until Dispose.
 */
using SkiaSharp;

namespace TorvanX.Engine;

/// <summary>Draws the shadows of rounded rectangles by stretching discs that were blurred once.</summary>
internal sealed class SoftShadows : IDisposable
{
    private static readonly SKColor Dusk = new(0xFF1A1238);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Dictionary<(int Radius, int Blur), SKImage> _discs = [];

    /// <summary>The shadow fades over <paramref name="blur"/> units to each side of the rectangle's edge.</summary>
    public void Draw(SKCanvas canvas, SKRect rect, float radius, float blur, SKPaint paint)
    {
        // Rounding lets similar shadows share a disc: radius 4.6 and blur 6.2 give (6, 7), a disc
        // 27 pixels wide whose cuts lie at 0, 13, 14 and 27.
        var key = (Radius: (int)MathF.Max(radius, blur), Blur: (int)MathF.Ceiling(blur));
        if (!_discs.TryGetValue(key, out var disc))
            _discs[key] = disc = BlurDisc(key.Radius, key.Blur);

        rect.Inflate(key.Blur, key.Blur);
        var half = disc.Width / 2;
        // On a small rectangle the corners shrink to half its shorter side, or they would overlap.
        var corner = MathF.Min(half, MathF.Min(rect.Width, rect.Height) / 2);
        ReadOnlySpan<float> cuts = [0, half, half + 1, disc.Width];
        ReadOnlySpan<float> xs = [rect.Left, rect.Left + corner, rect.Right - corner, rect.Right];
        ReadOnlySpan<float> ys = [rect.Top, rect.Top + corner, rect.Bottom - corner, rect.Bottom];
        // Smoothed edges would leave visible seams where patches meet.
        paint.IsAntialias = false;

        for (var patch = 0; patch < 9; patch++)
        {
            // The middle patch, the largest by far, would lie hidden under the shape.
            var (y, x) = Math.DivRem(patch, 3);
            if ((x, y) == (1, 1))
                continue;

            var source = new SKRect(cuts[x], cuts[y], cuts[x + 1], cuts[y + 1]);
            canvas.DrawImage(disc, source, new SKRect(xs[x], ys[y], xs[x + 1], ys[y + 1]), Smooth, paint);
        }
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
        // The margin of blur pixels spans 2.5 standard deviations, so the shadow has all but faded
        // at the image's edge.
        using var softness = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2.5f);
        using var paint = new SKPaint { IsAntialias = true, MaskFilter = softness, Color = Dusk };
        surface.Canvas.DrawCircle(side / 2f, side / 2f, radius, paint);
        return surface.Snapshot();
    }
}
