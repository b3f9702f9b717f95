using System.Runtime.InteropServices;
using SkiaSharp;

namespace TorvanX.Engine;

/// <summary>A picture made of pixels.</summary>
public sealed class Texture : IDisposable
{
    // A small file may unpack to gigabytes: its header is read first.
    private const int LongestSide = 4096;  // pixels

    // No picture is drawn larger than the screen, 960 units tall, and the game's own have a pixel for each unit: one
    // decoded this large shows as sharp as they do.
    private const int LongestDecoded = 1024;  // pixels

    // For all textures together. The game's own pictures take a fraction of it; beyond it, a picture is decoded
    // smaller, so that however many come, each still shows.
    private const long Budget = 128 << 20;  // bytes
    private const int LeastShrunk = 64;     // pixels

    private static readonly SKPngEncoderOptions QuickPng = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 1);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    private static long s_bytes;

    private readonly long _bytes;
    private int _released;

    private Texture(SKImage pixels, bool isShrunk)
    {
        (Pixels, Width, Height, IsShrunk, _bytes) =
            (pixels, pixels.Width, pixels.Height, isShrunk, pixels.Info.BytesSize64);
        Interlocked.Add(ref s_bytes, _bytes);

        // Most textures are shared and never disposed, so the collector has to know what they weigh.
        GC.AddMemoryPressure(_bytes);
    }

    ~Texture() => Release();

    public int Width { get; }
    public int Height { get; }

    /// <summary>Whether it holds fewer pixels than the file it was decoded from.</summary>
    public bool IsShrunk { get; }

    /// <summary>None once the texture is disposed.</summary>
    internal SKImage? Pixels { get; private set; }

    /// <summary>
    /// Reads a PNG, JPEG, WebP, GIF, BMP or ICO file, the first frame of an animation; none when the bytes are not a
    /// whole picture, or one over 4096 pixels. A larger picture than is ever drawn is decoded smaller.
    /// </summary>
    public static Texture? Decode(byte[] file)
    {
        if (file.Length == 0)
            return null;

        // Read where it lies: a copy would hold a download twice.
        var pinned = GCHandle.Alloc(file, GCHandleType.Pinned);
        try
        {
            using var data = SKData.Create(pinned.AddrOfPinnedObject(), file.Length);
            return Decode(data);
        }
        finally
        {
            pinned.Free();
        }
    }

    /// <summary>Whether a picture of this size, read from its header, is refused before it is decoded.</summary>
    internal static bool IsTooLarge(SKImageInfo size) => size.Width > LongestSide || size.Height > LongestSide;

    public static bool IsPng(ReadOnlySpan<byte> file) => file is [0x89, (byte)'P', (byte)'N', (byte)'G', ..];

    public byte[] EncodePng()
    {
        ObjectDisposedException.ThrowIf(Pixels is null, this);
        using var pixels = Pixels.PeekPixels();
        using var file = pixels.Encode(QuickPng)!;
        return file.ToArray();
    }

    public void Dispose()
    {
        Pixels?.Dispose();
        Pixels = null;
        Release();
        GC.SuppressFinalize(this);
    }

    private static Texture? Decode(SKData data)
    {
        using var codec = SKCodec.Create(data);
        if (codec is null || IsTooLarge(codec.Info))
            return null;

        var alpha = codec.Info.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var size = SizeToDecode(codec.Info.Size);
        using var bitmap = Read(codec, new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, alpha));
        if (bitmap is null)
            return null;

        bitmap.SetImmutable();
        return new Texture(SKImage.FromBitmap(bitmap), isShrunk: size != codec.Info.Size);
    }

    private static SKSizeI SizeToDecode(SKSizeI whole)
    {
        var longest = Math.Max(whole.Width, whole.Height);
        var room = Math.Max(0, Budget - Interlocked.Read(ref s_bytes));
        var scale = Math.Min(1, (double)LongestDecoded / longest);
        scale = Math.Min(scale, Math.Sqrt(room / (4.0 * whole.Width * whole.Height)));
        scale = Math.Max(scale, Math.Min(1, (double)LeastShrunk / longest));
        return scale >= 1 ? whole : new SKSizeI(
            Math.Max(1, (int)Math.Round(whole.Width * scale)), Math.Max(1, (int)Math.Round(whole.Height * scale)));
    }

    /// <summary>Lets the codec scale where it can, which costs no more than the pixels wanted.</summary>
    private static SKBitmap? Read(SKCodec codec, SKImageInfo wanted)
    {
        var native = codec.GetScaledDimensions((float)wanted.Width / codec.Info.Width);
        if (native.Width < wanted.Width || native.Height < wanted.Height)
            native = codec.Info.Size;

        var read = ReadAsIs(codec, wanted.WithSize(native));
        if (read is null || native == wanted.Size)
            return read;

        using (read)
        {
            var scaled = new SKBitmap();
            if (scaled.TryAllocPixels(wanted) && read.ScalePixels(scaled, Smooth))
                return scaled;

            scaled.Dispose();
            return null;
        }
    }

    private static SKBitmap? ReadAsIs(SKCodec codec, SKImageInfo format)
    {
        var bitmap = new SKBitmap();
        if (bitmap.TryAllocPixels(format) && codec.GetPixels(format, bitmap.GetPixels()) == SKCodecResult.Success)
            return bitmap;

        bitmap.Dispose();
        return null;
    }

    private void Release()
    {
        if (Interlocked.Exchange(ref _released, 1) != 0)
            return;

        Interlocked.Add(ref s_bytes, -_bytes);
        GC.RemoveMemoryPressure(_bytes);
    }
}
