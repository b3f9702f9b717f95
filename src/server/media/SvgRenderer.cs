using SkiaSharp;
using Svg.Skia;

namespace TorvanX.Server;

internal static class SvgRenderer
{
    // A picture travels no further than loopback, so speed matters more than size.
    private static readonly SKPngEncoderOptions _quick = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 1);

    /// <summary>Draws an SVG file at the size that it declares.</summary>
    public static byte[] ToPng(string file)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(file) ?? throw new InvalidDataException($"{file} is not a picture.");
        var size = SKRectI.Ceiling(picture.CullRect).Size;

        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        surface.Canvas.Clear();
        surface.Canvas.DrawPicture(picture);

        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(_quick) ?? throw new InvalidDataException($"{file} cannot be encoded.");
        return png.ToArray();
    }
}
