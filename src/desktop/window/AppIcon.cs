/*
 * Renders the SVG app icon into a square bitmap, which GameWindow prepares on a background task,
 * passes to Display.SetIcon and disposes.
 */
using SkiaSharp;
using Svg.Skia;

namespace TorvanX.Desktop;

internal static class AppIcon
{
    private const int Side = 128;  // pixels

    /// <summary>The icon in RGBA bytes with straight alpha.</summary>
    public static SKBitmap Draw(string assetsFolder)
    {
        using var svg = SKSvg.CreateFromFile(Path.Combine(assetsFolder, "art", "app-icon.svg"));
        var icon = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        // The width alone sets the scale: 512 units wide gives 128 / 512 = 0.25.
        canvas.Scale(Side / svg.Picture!.CullRect.Width);
        canvas.DrawPicture(svg.Picture);
        return icon;
    }
}
