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

    // For all textures together. The game's own pictures, all of them at once, take less than 50 MB of it; beyond it,
    // a picture is decoded smaller, so that however many come, each still shows. The screen's copies of those drawn
    // come on top, and so do the 64 MB that a picture of 4096 pixels takes while it is decoded whole, as one that the
    // codec cannot scale is, unless it is a PNG that is not interlaced.
    private const long Budget = 64 << 20;  // bytes
    private const int LeastShrunk = 64;     // pixels

    private static readonly SKPngEncoderOptions QuickPng = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 1);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    private static long s_bytes;

    private readonly long _bytes;
    private int _released;

    private Texture(SKImage pixels)
    {
        (Pixels, Width, Height, _bytes) = (pixels, pixels.Width, pixels.Height, pixels.Info.BytesSize64);
        Interlocked.Add(ref s_bytes, _bytes);

        // Most textures are shared and never disposed, so the collector has to know what they weigh.
        GC.AddMemoryPressure(_bytes);
    }

    ~Texture() => Release();

    public int Width { get; }
    public int Height { get; }

    /// <summary>None once the texture is disposed.</summary>
    internal SKImage? Pixels { get; private set; }

    /// <summary>
    /// Reads a PNG, JPEG, WebP, GIF, BMP or ICO file, the first frame of an animation; none when the bytes are not a
    /// whole picture, or one over 4096 pixels. A larger picture than is ever drawn is decoded smaller.
    /// </summary>
    public static Texture? Decode(byte[] file) => DecodeKeeping(file, static _ => false)?.Texture;

    /// <summary>
    /// Reads a picture as <see cref="Decode"/> does, and with it, when <paramref name="isKept"/> says so, the picture as a
    /// PNG no larger than it is ever drawn: the file itself when it is such a PNG, else its pixels at that size, however
    /// small the momentary budget has the texture decoded. One decode of the file makes both.
    /// </summary>
    /// <param name="isKept">Told whether the file has more pixels than a picture is ever drawn with.</param>
    public static DecodedPicture? DecodeKeeping(byte[] file, Func<bool, bool> isKept) => OpenCodec(file, codec =>
    {
        var whole = codec.Info.Size;
        var bound = SizeToDecode(whole, room: long.MaxValue);
        var size = SizeToDecode(whole, Math.Max(0, Budget - Interlocked.Read(ref s_bytes)));
        var isCutToBound = bound != whole;
        var wantsPng = isKept(isCutToBound);
        if (!wantsPng || !isCutToBound && IsPng(file))
        {
            return DecodeBitmap(codec, file, size) is { } bitmap
                ? new DecodedPicture(Of(bitmap), wantsPng ? file : null)
                : null;
        }

        if (DecodeBitmap(codec, file, bound) is not { } atBound)
            return null;

        byte[] png;
        using (var pixels = atBound.PeekPixels())
            png = Encode(pixels);
        if (size == bound)
            return new DecodedPicture(Of(atBound), png);

        using (atBound)
            return Scale(atBound, size) is { } smaller ? new DecodedPicture(Of(smaller), png) : null;
    });

    /// <summary>Whether a picture of this size, read from its header, is refused before it is decoded.</summary>
    internal static bool IsTooLarge(SKImageInfo size) => size.Width > LongestSide || size.Height > LongestSide;

    public static bool IsPng(ReadOnlySpan<byte> file) => file is [0x89, (byte)'P', (byte)'N', (byte)'G', ..];

    public void Dispose()
    {
        Pixels?.Dispose();
        Pixels = null;
        Release();
        GC.SuppressFinalize(this);
    }

    /// <summary>What is made of a file's codec; none when the bytes are no whole picture, or one too large.</summary>
    private static T? OpenCodec<T>(byte[] file, Func<SKCodec, T?> make) where T : class
    {
        if (file.Length == 0)
            return null;

        // Read where it lies: a copy would hold a download twice.
        var pinned = GCHandle.Alloc(file, GCHandleType.Pinned);
        try
        {
            using var data = SKData.Create(pinned.AddrOfPinnedObject(), file.Length);
            using var codec = SKCodec.Create(data);
            return codec is null || IsTooLarge(codec.Info) ? null : make(codec);
        }
        finally
        {
            pinned.Free();
        }
    }

    private static byte[] Encode(SKPixmap pixels)
    {
        using var file = pixels.Encode(QuickPng)!;
        return file.ToArray();
    }

    private static SKSizeI SizeToDecode(SKSizeI whole, long room)
    {
        var longest = Math.Max(whole.Width, whole.Height);
        var scale = Math.Min(1, (double)LongestDecoded / longest);
        scale = Math.Min(scale, Math.Sqrt(room / (4.0 * whole.Width * whole.Height)));
        scale = Math.Max(scale, Math.Min(1, (double)LeastShrunk / longest));
        return scale >= 1 ? whole : new SKSizeI(
            Math.Max(1, (int)Math.Round(whole.Width * scale)), Math.Max(1, (int)Math.Round(whole.Height * scale)));
    }

    /// <summary>
    /// Lets the codec scale where it can, which costs no more than the pixels wanted. Where it cannot, a PNG that is
    /// not interlaced, with more pixels than any picture drawn, is averaged down a row at a time rather than decoded
    /// whole.
    /// </summary>
    private static SKBitmap? DecodeBitmap(SKCodec codec, byte[] file, SKSizeI size)
    {
        var alpha = codec.Info.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var wanted = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, alpha);
        var native = codec.GetScaledDimensions((float)wanted.Width / codec.Info.Width);
        if (native.Width < wanted.Width || native.Height < wanted.Height)
            native = codec.Info.Size;
        if (native != wanted.Size && (long)native.Width * native.Height > LongestDecoded * LongestDecoded &&
            PngShrinker.Reads(file))
            return PngShrinker.Decode(file, size, alpha);

        var read = DecodeAsIs(codec, wanted.WithSize(native));
        if (read is null || native == wanted.Size)
            return read;

        using (read)
            return Scale(read, size);
    }

    private static SKBitmap? Scale(SKBitmap bitmap, SKSizeI size)
    {
        var scaled = new SKBitmap();
        if (scaled.TryAllocPixels(bitmap.Info.WithSize(size)) && bitmap.ScalePixels(scaled, Smooth))
            return scaled;

        scaled.Dispose();
        return null;
    }

    /// <summary>The texture of a bitmap, which is its own from now on.</summary>
    private static Texture Of(SKBitmap bitmap)
    {
        using (bitmap)
        {
            bitmap.SetImmutable();
            return new Texture(SKImage.FromBitmap(bitmap));
        }
    }

    private static SKBitmap? DecodeAsIs(SKCodec codec, SKImageInfo format)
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
