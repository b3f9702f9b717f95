using SkiaSharp;

namespace TorvanX.Engine;

/// <summary>
/// Keeps vector sprites as pixels, at a few sizes each, and drops those unused for longest. A large picture gets a new
/// size off the main thread, and shows at its last one meanwhile.
/// </summary>
internal sealed class RasterCache : IDisposable
{
    private const int BucketsPerDoubling = 4;
    private const float LongestSide = 4096;     // pixels
    private const float LargeArea = 160 * 160;  // pixels
    private const long Budget = 160 << 20;      // bytes
    private const int FramesKept = 600;         // for any size but a sprite's latest

    private readonly Dictionary<(Sprite Sprite, int Bucket), Entry> _entries = [];
    private readonly Dictionary<Sprite, Entry> _latest = [];
    private readonly Dictionary<Sprite, (int Bucket, Task<SKImage> Pixels)> _underWay = [];
    private long _bytes;
    private long _frame;

    public bool IsBusy => _underWay.Count > 0;

    /// <summary>The sprite with at least so many pixels for each of its units, within a limit, or a stand-in.</summary>
    public SKImage Get(Sprite sprite, float scale)
    {
        var size = sprite.Size;
        var largest = MathF.Floor(MathF.Log2(LongestSide / MathF.Max(size.X, size.Y)) * BucketsPerDoubling);
        var bucket = (int)MathF.Min(MathF.Ceiling(MathF.Log2(scale) * BucketsPerDoubling - 0.01f), largest);
        if (!_entries.TryGetValue((sprite, bucket), out var entry))
        {
            if (size.X * size.Y * scale * scale > LargeArea && _latest.TryGetValue(sprite, out entry))
                Order(sprite, bucket);
            else
                entry = Store(sprite, bucket, Rasterise(sprite, bucket));
        }

        entry.LastFrame = _frame;
        _latest[sprite] = entry;
        return entry.Pixels;
    }

    public void BeginFrame()
    {
        foreach (var (sprite, (bucket, pixels)) in _underWay)
        {
            if (pixels.IsCompleted && _underWay.Remove(sprite))
                Store(sprite, bucket, pixels.GetAwaiter().GetResult());
        }

        if (++_frame % FramesKept != 0)
            return;

        foreach (var (key, entry) in _entries)
        {
            if (_frame - entry.LastFrame > FramesKept && _latest.GetValueOrDefault(key.Sprite) != entry)
                Drop(key);
        }
    }

    public void Dispose() => MakeRoom(Budget);

    private static SKImage Rasterise(Sprite sprite, int bucket)
    {
        var scale = MathF.Pow(2, (float)bucket / BucketsPerDoubling);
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

    private void Order(Sprite sprite, int bucket)
    {
        if (!_underWay.ContainsKey(sprite))
            _underWay[sprite] = (bucket, Task.Run(() => Rasterise(sprite, bucket)));
    }

    private Entry Store(Sprite sprite, int bucket, SKImage pixels)
    {
        var entry = new Entry(pixels) { LastFrame = _frame };
        Drop((sprite, bucket));
        MakeRoom(entry.Bytes);
        _bytes += entry.Bytes;
        return _entries[(sprite, bucket)] = _latest[sprite] = entry;
    }

    private void MakeRoom(long bytes)
    {
        while (_entries.Count > 0 && _bytes + bytes > Budget)
            Drop(_entries.MinBy(pair => pair.Value.LastFrame).Key);
    }

    private void Drop((Sprite Sprite, int Bucket) key)
    {
        if (!_entries.Remove(key, out var entry))
            return;

        if (_latest.GetValueOrDefault(key.Sprite) == entry)
            _latest.Remove(key.Sprite);
        _bytes -= entry.Bytes;
        entry.Pixels.Dispose();
    }

    private sealed class Entry(SKImage pixels)
    {
        public SKImage Pixels => pixels;
        public long Bytes { get; } = pixels.Info.BytesSize64;
        public long LastFrame { get; set; }
    }
}
