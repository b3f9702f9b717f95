using SkiaSharp;

namespace TorvanX.Desktop;

/// <summary>The largest upright 9:16 picture that fits a window, in its middle; in pixels from the top left.</summary>
internal readonly struct Letterbox
{
    private const float Aspect = 9 / 16f;

    public Letterbox(int windowWidth, int windowHeight)
    {
        Window = new SKSizeI(Math.Max(1, windowWidth), Math.Max(1, windowHeight));
        var width = Math.Min(Window.Width, (int)MathF.Round(Window.Height * Aspect));
        var height = Math.Min(Window.Height, (int)MathF.Round(Window.Width / Aspect));
        Picture = SKRectI.Create((Window.Width - width) / 2, (Window.Height - height) / 2, width, height);
    }

    public SKSizeI Window { get; }
    public SKRectI Picture { get; }
    public bool HasBars => Picture.Size != Window;

    /// <summary>A pixel of the window as a point of the game's screen, whose origin is at the bottom left.</summary>
    public Vector2 ToScreen(Vector2 pixel) => new(pixel.X - Picture.Left, Picture.Bottom - pixel.Y);
}
