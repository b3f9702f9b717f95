using SkiaSharp;

namespace TorvanX.Tests;

/// <summary>A control to click: where it is and how it looks once it is in view, undimmed and at rest.</summary>
/// <param name="Screen">Names the screenshot that is kept of it.</param>
public sealed record Cue(string Screen, SKRectI Box, SKColor[] Looks)
{
    // For each pixel, over its three channels; the window smooths edges a little differently.
    private const int Tolerance = 24;

    /// <summary>Notes the middle of a control of a headless game, which looks the same as in the window.</summary>
    public static Cue Of(string screen, Headless game, string control)
    {
        var box = game.Until(() => game.CanTap(control), what: control).Seconds(1.5f).BoxOf(control);
        box.Inflate(-box.Width / 4, -box.Height / 4);
        using var picture = game.Render();
        return new Cue(screen, box, [.. PixelsOf(picture, box)]);
    }

    public bool IsIn(SKBitmap picture) => PixelsOf(picture, Box).Zip(Looks, Difference).Average() < Tolerance;

    private static IEnumerable<SKColor> PixelsOf(SKBitmap picture, SKRectI box) =>
        from y in Enumerable.Range(box.Top, box.Height)
        from x in Enumerable.Range(box.Left, box.Width)
        select picture.GetPixel(x, y);

    private static int Difference(SKColor one, SKColor other) =>
        Math.Abs(one.Red - other.Red) + Math.Abs(one.Green - other.Green) + Math.Abs(one.Blue - other.Blue);
}
