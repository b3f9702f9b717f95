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
    // and the 64 MB that a picture of 4096 pixels takes while it is decoded come on top.
    private const long Budget = 64 << 20;  // bytes
    private const int LeastShrunk = 64;     // pixels

    private static readonly SKPngEncoderOptions QuickPng = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 1);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    private static long s_bytes;

    private readonly SKSizeI _bound;
    private readonly long _bytes;
    private int _released;

    private Texture(SKImage pixels, SKSizeI bound, bool isCutToBound)
    {
        (Pixels, Width, Height, _bound, IsCutToBound, _bytes) =
            (pixels, pixels.Width, pixels.Height, bound, isCutToBound, pixels.Info.BytesSize64);
        Interlocked.Add(ref s_bytes, _bytes);

        // Most textures are shared and never disposed, so the collector has to know what they weigh.
        GC.AddMemoryPressure(_bytes);
    }

    ~Texture() => Release();

    public int Width { get; }
    public int Height { get; }

    /// <summary>
    /// Whether its file has more pixels than a picture is ever drawn with, so that it is decoded smaller whatever the
    /// budget; a texture decoded smaller only for the budget is not.
    /// </summary>
    public bool IsCutToBound { get; }

    /// <summary>None once the texture is disposed.</summary>
    internal SKImage? Pixels { get; private set; }

    /// <summary>
    /// Reads a PNG, JPEG, WebP, GIF, BMP or ICO file, the first frame of an animation; none when the bytes are not a
    /// whole picture, or one over 4096 pixels. A larger picture than is ever drawn is decoded smaller.
    /// </summary>
    public static Texture? Decode(byte[] file) => OpenCodec(file, codec =>
    {
        var bound = SizeToDecode(codec.Info.Size, room: long.MaxValue);
        var size = SizeToDecode(codec.Info.Size, Math.Max(0, Budget - Interlocked.Read(ref s_bytes)));
        using var bitmap = DecodeBitmap(codec, size);
        if (bitmap is null)
            return null;

        bitmap.SetImmutable();
        return new Texture(SKImage.FromBitmap(bitmap), bound, isCutToBound: bound != codec.Info.Size);
    });

    /// <summary>Whether a picture of this size, read from its header, is refused before it is decoded.</summary>
    internal static bool IsTooLarge(SKImageInfo size) => size.Width > LongestSide || size.Height > LongestSide;

    public static bool IsPng(ReadOnlySpan<byte> file) => file is [0x89, (byte)'P', (byte)'N', (byte)'G', ..];

    public byte[] EncodePng()
    {
        ObjectDisposedException.ThrowIf(Pixels is null, this);
        using var pixels = Pixels.PeekPixels();
        return Encode(pixels);
    }

    /// <summary>
    /// The picture as PNG at the size of the bound alone, however small the budget had it decoded: of its own pixels
    /// when it has that size, else of its file decoded anew, outside the budget. None when that fails.
    /// </summary>
    public byte[]? EncodePngAtBound(byte[] file)
    {
        if (new SKSizeI(Width, Height) == _bound)
            return EncodePng();

        return OpenCodec(file, codec =>
        {
            using var bitmap = DecodeBitmap(codec, _bound);
            using var pixels = bitmap?.PeekPixels();
            return pixels is null ? null : Encode(pixels);
        });
    }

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

    /// <summary>Lets the codec scale where it can, which costs no more than the pixels wanted.</summary>
    private static SKBitmap? DecodeBitmap(SKCodec codec, SKSizeI size)
    {
        var alpha = codec.Info.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var wanted = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, alpha);
        var native = codec.GetScaledDimensions((float)wanted.Width / codec.Info.Width);
        if (native.Width < wanted.Width || native.Height < wanted.Height)
            native = codec.Info.Size;

        var read = DecodeAsIs(codec, wanted.WithSize(native));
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
