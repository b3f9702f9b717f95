using SkiaSharp;

namespace TorvanX.Engine;

/// <summary>Keeps vector sprites as pixels, at a few sizes each, and drops those unused for longest.</summary>
internal sealed class RasterCache : IDisposable
{
    private const int BucketsPerDoubling = 4;
    private const float LongestSide = 4096;     // pixels
    private const long Budget = 160 << 20;      // bytes

    private readonly Dictionary<(Sprite Sprite, int Bucket), Entry> _entries = [];
    private long _bytes;
    private long _uses;

    /// <summary>The sprite with at least so many pixels for each of its units, within a limit.</summary>
    public SKImage Get(Sprite sprite, float scale)
    {
        var size = sprite.Size;
        var largest = MathF.Floor(MathF.Log2(LongestSide / MathF.Max(size.X, size.Y)) * BucketsPerDoubling);
        var bucket = (int)MathF.Min(MathF.Ceiling(MathF.Log2(scale) * BucketsPerDoubling - 0.01f), largest);
        if (!_entries.TryGetValue((sprite, bucket), out var entry))
        {
            entry = new Entry(Rasterise(sprite, MathF.Pow(2, (float)bucket / BucketsPerDoubling)));
            MakeRoom(entry.Bytes);
            _entries[(sprite, bucket)] = entry;
            _bytes += entry.Bytes;
        }

        entry.LastUse = ++_uses;
        return entry.Pixels;
    }

    public void Dispose() => MakeRoom(Budget);

    private static SKImage Rasterise(Sprite sprite, float scale)
    {
        var pixels = Vector2.Max(Vector2.Round(sprite.Size * scale), Vector2.One);
        using var bitmap = new SKBitmap((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(pixels.X / sprite.Size.X, pixels.Y / sprite.Size.Y);
        canvas.DrawPicture(sprite.Drawing);

        // A picture known to be opaque is drawn without blending, and may hide all that is beneath it.
        using var drawn = bitmap.PeekPixels();
        using var result = drawn.WithAlphaType(drawn.ComputeIsOpaque() ? SKAlphaType.Opaque : SKAlphaType.Premul);
        return SKImage.FromPixelCopy(result);
    }

    private void MakeRoom(long bytes)
    {
        while (_entries.Count > 0 && _bytes + bytes > Budget)
        {
            var (key, oldest) = _entries.MinBy(pair => pair.Value.LastUse);
            _entries.Remove(key);
            _bytes -= oldest.Bytes;
            oldest.Pixels.Dispose();
        }
    }

    private sealed class Entry(SKImage pixels)
    {
        public SKImage Pixels => pixels;
        public long Bytes { get; } = pixels.Info.BytesSize64;
        public long LastUse { get; set; }
    }
}
