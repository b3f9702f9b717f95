using SkiaSharp;

namespace TorvanX.Engine;

/// <summary>A picture made of pixels.</summary>
public sealed class Texture : IDisposable
{
    // A small file may unpack to gigabytes: its header is read first.
    private const int LongestSide = 4096;  // pixels

    private static readonly SKPngEncoderOptions QuickPng = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 1);

    private readonly long _bytes;

    private Texture(SKImage pixels)
    {
        (Pixels, Width, Height, _bytes) = (pixels, pixels.Width, pixels.Height, pixels.Info.BytesSize64);

        // Most textures are shared and never disposed, so the collector has to know what they weigh.
        GC.AddMemoryPressure(_bytes);
    }

    ~Texture() => GC.RemoveMemoryPressure(_bytes);

    public int Width { get; }
    public int Height { get; }

    /// <summary>None once the texture is disposed.</summary>
    internal SKImage? Pixels { get; private set; }

    /// <summary>Reads a PNG or JPEG file; none when the bytes are not a whole picture, or one over 4096 pixels.</summary>
    public static Texture? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || IsTooLarge(codec.Info))
            return null;

        var alpha = codec.Info.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var format = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, alpha);
        using var bitmap = new SKBitmap();
        if (!bitmap.TryAllocPixels(format) || codec.GetPixels(format, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;

        bitmap.SetImmutable();
        return new Texture(SKImage.FromBitmap(bitmap));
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
    }
}
