/*
 * Unpacks a bundle held in memory, JSON into objects and pictures into images. Both ways go
 * through Open and Unpack. Spend charges each unpacked entry and each decoded picture to one
 * allowance, which lasts for the life of the archive, before the memory for it is set aside. An
 * overrun ends in an exception, as does a missing entry or a damaged picture.
 */
using System.IO.Compression;
using System.Text.Json;
using SkiaSharp;

namespace TorvanX.Engine;

/// <summary>Reads the entries of a bundle's zip, and throws once they unpack to an absurd size.</summary>
internal sealed class BundleArchive(byte[] bytes) : IDisposable
{
    private const long MaxJsonBytes = 1 << 20;

    private static readonly JsonSerializerOptions JsonOptions = new(JsonSerializerDefaults.Web)
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly ZipArchive _zip = new(new MemoryStream(bytes));
    /// <summary>
    /// 128 MiB, counted down and never given back; at 4 bytes a pixel, a picture of 4096 by 4096
    /// takes 64 of them.
    /// </summary>
    private long _bytesLeft = 128 << 20;

    public T ReadJson<T>(string entry)
    {
        var file = Open(entry);
        if (file.Length > MaxJsonBytes)
            throw new InvalidDataException($"\"{entry}\" is too long.");

        // A file that holds only the word null deserialises to null, which is refused here.
        return JsonSerializer.Deserialize<T>(Unpack(file), JsonOptions)
            ?? throw new InvalidDataException($"\"{entry}\" is empty.");
    }

    /// <summary>Decodes pictures side by side, since a frame waits for them.</summary>
    public SKImage[] ReadPictures(IEnumerable<string> entries)
    {
        // ToArray finishes the unpacking on this thread, since a ZipArchive is not made for
        // several at once; only the decoding runs in parallel.
        var files = entries.Select(entry => (Entry: entry, Bytes: Unpack(Open(entry)))).ToArray();
        var pictures = new SKImage[files.Length];
        Parallel.For(0, files.Length, i => pictures[i] = Decode(files[i].Entry, files[i].Bytes));
        return pictures;
    }

    public void Dispose() => _zip.Dispose();

    private SKImage Decode(string entry, byte[] file)
    {
        using var encoded = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(encoded) ?? throw new InvalidDataException($"\"{entry}\" is no picture.");
        if (Texture.IsTooLarge(codec.Info))
            throw new InvalidDataException($"\"{entry}\" is too large a picture.");

        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKImageInfo.PlatformColorType);
        Spend(info.BytesSize64);

        using var bitmap = new SKBitmap(info);
        if (codec.GetPixels(info, bitmap.GetPixels()) != SKCodecResult.Success)
            throw new InvalidDataException($"\"{entry}\" is damaged.");

        // An immutable bitmap lets the image share its pixels instead of copying them, and they
        // outlive the bitmap's disposal.
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private ZipArchiveEntry Open(string entry) =>
        _zip.GetEntry(entry) ?? throw new InvalidDataException($"\"{entry}\" is missing.");

    private byte[] Unpack(ZipArchiveEntry file)
    {
        Spend(file.Length);
        var contents = new byte[file.Length];
        using var stream = file.Open();
        stream.ReadExactly(contents);
        return contents;
    }

    private void Spend(long size)
    {
        // Atomic, because pictures being decoded in parallel draw on the same allowance.
        if (Interlocked.Add(ref _bytesLeft, -size) < 0)
            throw new InvalidDataException("It unpacks to too much.");
    }
}
