/*
 * Checks PngShrinker, which decodes a PNG straight to a smaller size, against SkiaSharp's full
 * decode averaged down by Average. The pictures are built here byte by byte: Png and Interlaced
 * filter and compress the rows, and Header, Chunk and Crc wrap them in the PNG format. Rechunk
 * takes such a picture apart and rebuilds it with chunks changed, dropped or added, under fresh
 * check sums. Two tests go through Texture.Decode instead, to see when the shrinker is used and
 * when the codec.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using SkiaSharp;

namespace TorvanX.Tests;

public sealed class PngShrinkerTests
{
    private const int Width = 301;  // pixels: no whole number of output pixels
    private const int Height = 203;

    private static readonly byte[] Signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10];
    /// <summary>
    /// The three channels run differently, entry 100 being 100, 155, 50, so a wrong index or
    /// swapped channels change the colour.
    /// </summary>
    private static readonly byte[] Palette =
        [.. Enumerable.Range(0, 256).SelectMany(i => new[] { (byte)i, (byte)(255 - i), (byte)(i / 2) })];

    /// <summary>
    /// These names are also the keys of the switch in Png. A name unknown there falls to its last
    /// arm and becomes grey of 2 bits.
    /// </summary>
    public static TheoryData<string> Kinds =>
    [
        "colour with alpha", "colour", "grey", "colour of 16 bits", "palette with alpha",
        "grey of 2 bits with a clear level", "colour with a clear colour", "grey with alpha of 16 bits",
        "grey of 16 bits with a clear level",
    ];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_large_png_read_a_row_at_a_time_shows_what_the_codec_shows_averaged_down(string kind)
    {
        var file = Png(kind);
        using var whole = Whole(file, Width, Height);
        // Neither side divides evenly: an output pixel covers 4 or 5 columns and 4 or 5 rows, so
        // the borders between them are tested as well.
        var size = new SKSizeI(64, 45);

        using var shrunk = PngShrinker.Decode(file, size, SKAlphaType.Premul)!;

        Assert.Equal(Average(whole, size), shrunk.GetPixelSpan().ToArray());
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("a damaged byte")]
    [InlineData("an unknown filter")]
    [InlineData("a damaged palette")]
    [InlineData("damaged data under sound check sums")]
    public void A_png_that_is_not_whole_is_no_picture(string damage)
    {
        // Damage to a palette needs a picture that has one, and 7 lies beyond the filter types 0
        // to 4.
        var file = Png(damage == "a damaged palette" ? "palette with alpha" : "colour with alpha",
            filter: damage == "an unknown filter" ? 7 : null);
        // The flipped bits leave the stored check sums as they were, so these no longer match. The
        // palette offset counts 8 bytes of signature, 25 of header chunk, 8 of length and name,
        // then 100 into the colours. The last case goes through Rechunk, which makes the sums
        // right again, so the fault can be found only by unpacking: after the two bytes of zlib
        // header, 0x07 sets the last-block bit and the block type 3, which deflate reserves.
        if (damage == "cut short")
            file = file[..(file.Length / 2)];
        else if (damage == "a damaged byte")
            file[file.Length / 2] ^= 0x40;
        else if (damage == "a damaged palette")
            file[8 + 25 + 8 + 100] ^= 0x40;  // past the signature, the header chunk and the palette's length and name
        else if (damage == "damaged data under sound check sums")  // its first block of a kind that does not exist
            file = Rechunk(file, (type, data) =>
                [(type, data is [0x78, 0x01, ..] ? [0x78, 0x01, 0x07, .. data[3..]] : data)]);

        Assert.Null(PngShrinker.Decode(file, new SKSizeI(64, 45), SKAlphaType.Premul));
    }

    [Theory]
    [InlineData("a second header after the data")]
    [InlineData("data that needs a dictionary")]
    [InlineData("a clear colour after the data")]
    [InlineData("a clear grey level of too many bytes")]
    [InlineData("a clear grey level wider than its depth")]
    [InlineData("a palette shorter than its indices")]
    [InlineData("a palette after the data")]
    [InlineData("a chunk between the data chunks")]
    [InlineData("no end chunk")]
    [InlineData("a damaged end chunk")]
    [InlineData("a chunk too long to be one after the data")]
    public void A_png_with_odd_chunks_shows_what_the_codec_shows_of_it(string oddity)
    {
        // The base picture is chosen by a word in the oddity's name, tested in this order, so
        // renaming a case can change the picture it works on.
        var kind = oddity.Contains("colour") ? "colour with a clear colour"
            : oddity.Contains("grey") ? "grey"
            : oddity.Contains("palette") ? "palette with alpha"
            : "colour with alpha";
        // An empty result drops the chunk and two entries add a neighbour, so moving one behind
        // the data takes two arms: drop it, then add it before IEND. The pattern 0x78, 0x01 finds
        // the first data chunk, where the zlib stream starts. 0xBB sets the dictionary bit and
        // keeps 0x78BB a multiple of 31, as the header's own check demands. The grey level [1,
        // 0x34] is 308, above the 255 of 8 bits.
        var file = Rechunk(Png(kind), (type, data) => (oddity, type) switch
        {
            ("a clear colour after the data", "tRNS") => [],
            ("a clear colour after the data", "IEND") => [("tRNS", [0, 0x20, 0, 0x20, 0, 0x20]), (type, data)],
            ("a clear grey level of too many bytes", "IHDR") => [(type, data), ("tRNS", [0, 0x34, 0, 0])],
            ("a clear grey level wider than its depth", "IHDR") => [(type, data), ("tRNS", [1, 0x34])],
            ("a palette shorter than its indices", "PLTE") => [(type, data[..30])],
            ("a palette shorter than its indices", "tRNS") => [(type, data[..4])],
            ("a palette after the data", "PLTE") => [],
            ("a palette after the data", "IEND") => [("PLTE", Palette), (type, data)],
            ("a chunk between the data chunks", "IDAT") when data is [0x78, 0x01, ..] => [(type, data), ("tEXt", [])],
            ("no end chunk", "IEND") => [],
            ("a second header after the data", "IEND") => [("IHDR", Header(int.MaxValue, Height, 8, 6)), (type, data)],
            ("data that needs a dictionary", "IDAT") when data is [0x78, 0x01, ..] =>
                [(type, [0x78, 0xBB, .. data[2..]])],
            _ => [(type, data)],
        });
        // Done after Rechunk, which would write a correct sum over the first and could not walk
        // past the second. The last byte belongs to the sum of IEND, and the last 12 bytes are
        // that whole chunk. The chunk put before it claims 0x80000000 bytes, one more than PNG
        // allows.
        if (oddity == "a damaged end chunk")
            file[^1] ^= 0x40;
        else if (oddity == "a chunk too long to be one after the data")
            file = [.. file[..^12], 0x80, 0, 0, 0, .. "tEXt"u8, .. file[^12..]];
        var size = new SKSizeI(64, 45);
        using var encoded = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(encoded);
        // Takes the codec's word on whether the picture is opaque, so both sides decode with the
        // same idea of its alpha.
        var alpha = codec.Info.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var whole = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        // Anything but full success counts as no picture, and then the shrinker must return null
        // too. The case names do not say which outcome is due; the codec decides.
        var isShown = codec.GetPixels(whole.Info, whole.GetPixels()) == SKCodecResult.Success;

        using var shrunk = PngShrinker.Decode(file, size, alpha);

        Assert.Equal(isShown ? Average(whole, size) : null, shrunk?.GetPixelSpan().ToArray());
    }

    [Fact]
    public void A_png_larger_than_is_ever_drawn_decodes_through_it_to_the_same_size_and_colours()
    {
        var file = Png("colour with alpha", width: 2048, height: 1536);

        using var texture = Texture.Decode(file)!;

        // Both sides are exactly halved, so each expected pixel is the mean of a block of 2 by 2.
        using var whole = Whole(file, 2048, 1536);
        using var pixels = texture.Pixels!.PeekPixels();
        // Size and channel order are checked first, since the bytes below can be compared only if
        // both agree.
        Assert.Equal((1024, 768, SKColorType.Rgba8888), (pixels.Width, pixels.Height, pixels.ColorType));
        Assert.Equal(Average(whole, new SKSizeI(1024, 768)), pixels.GetPixelSpan().ToArray());
    }

    [Fact]
    public void An_interlaced_png_larger_than_is_ever_drawn_is_left_to_the_codec()
    {
        // One colour throughout, so the pixel checked stays the same however the codec's result is
        // scaled down.
        var file = Interlaced(2048, 1536, colour: [0xFF, 0x7F, 0x50]);

        using var texture = Texture.Decode(file)!;

        using var pixels = SKBitmap.FromImage(texture.Pixels!);
        Assert.Equal((1024, 768), (texture.Width, texture.Height));
        Assert.Equal(new SKColor(0xFF, 0x7F, 0x50), pixels.GetPixel(512, 384));
    }

    /// <summary>Each output pixel is the mean of the premultiplied pixels that fall in it.</summary>
    private static byte[] Average(SKBitmap whole, SKSizeI size)
    {
        var sums = new long[size.Width * size.Height * 4];
        var counts = new long[size.Width * size.Height];
        var pixels = whole.GetPixelSpan();
        for (var y = 0; y < whole.Height; y++)
            for (var x = 0; x < whole.Width; x++)
            {
                // Works from left to right in whole numbers, so the row is rounded down before it
                // is multiplied by the width. With 203 rows to 45, y = 4 gives 180 / 203 = 0 and y
                // = 5 gives 225 / 203 = 1.
                var at = y * size.Height / whole.Height * size.Width + x * size.Width / whole.Width;
                counts[at]++;
                for (var channel = 0; channel < 4; channel++)
                    sums[at * 4 + channel] += pixels[y * whole.RowBytes + x * 4 + channel];
            }

        // Half the count is added to round to the nearest: a sum of 10 over 4 pixels gives 12 / 4
        // = 3. No count is zero as long as the size is no larger than the picture.
        return [.. sums.Select((sum, i) => (byte)((sum + counts[i / 4] / 2) / counts[i / 4]))];
    }

    /// <summary>The codec's own decode of the whole picture.</summary>
    private static SKBitmap Whole(byte[] file, int width, int height) =>
        SKBitmap.Decode(file, new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));

    /// <summary>A PNG of noise over a gradient, its rows filtered in each of the five ways in turn.</summary>
    private static byte[] Png(string kind, int width = Width, int height = Height, byte? filter = null)
    {
        // PNG's colour types: 0 is grey, 2 colour, 3 palette, 4 grey with alpha and 6 colour with
        // alpha. The second number is the bits of one sample.
        var (colourType, depth) = kind switch
        {
            "colour with alpha" => (6, 8),
            "colour" or "colour with a clear colour" => (2, 8),
            "grey" => (0, 8),
            "colour of 16 bits" => (6, 16),
            "palette with alpha" => (3, 8),
            "grey with alpha of 16 bits" => (4, 16),
            "grey of 16 bits with a clear level" => (0, 16),
            _ => (0, 2),
        };
        var samples = colourType switch { 2 => 3, 4 => 2, 6 => 4, _ => 1 };
        // Rounds up to whole bytes: 301 pixels of 2 bits are 602 bits, which take 76 bytes.
        var rowLength = (width * samples * depth + 7) / 8;
        // The fixed seed gives the same noise on each call.
        var random = new Random(7);
        var rows = new byte[height][];
        // Gradient and noise can leave the range of a byte, and the cast then wraps: -40 becomes
        // 216.
        for (var y = 0; y < height; y++)
        {
            rows[y] = new byte[rowLength];
            for (var i = 0; i < rowLength; i++)
                rows[y][i] = (byte)(i * 255 / rowLength / 2 + y * 255 / height / 2 + random.Next(-40, 40));
            // Paints the start of the row in the clear colour, which noise alone would seldom hit.
            // For a width of 301 this is 300 bytes, whole pixels at both 3 and 2 bytes each, so
            // the rest of the row stays aligned.
            if (kind is "colour with a clear colour" or "grey of 16 bits with a clear level")
                rows[y].AsSpan(0, 3 * (width / 3)).Fill(0x20);
        }

        var filtered = new MemoryStream();
        // The block has to end before the stream is read, because closing the compressor writes
        // its last bytes and check sum. leaveOpen keeps the memory stream usable afterwards.
        using (var zlib = new ZLibStream(filtered, CompressionLevel.Fastest, leaveOpen: true))
        {
            for (var y = 0; y < height; y++)
            {
                var type = filter ?? (byte)(y % 5);
                zlib.WriteByte(type);
                // The first row has none above it, and PNG has it filtered against zeros.
                var previous = y > 0 ? rows[y - 1] : new byte[rowLength];
                // The filter looks back one whole pixel, or one byte where pixels are smaller: 2
                // bits give 2 / 8 = 0, raised to 1.
                zlib.Write(Filter(type, rows[y], previous, Math.Max(1, samples * depth / 8)));
            }
        }

        var file = new MemoryStream();
        file.Write(Signature);
        Chunk(file, "IHDR", Header(width, height, depth, colourType));
        if (colourType == 3)
        {
            // Palette before alpha and both before the data, as PNG orders them. The alpha list
            // has 200 entries for 256 colours, so the last 56 must come out opaque.
            Chunk(file, "PLTE", Palette);
            Chunk(file, "tRNS", [.. Enumerable.Range(0, 200).Select(i => (byte)(255 - i))]);
        }
        else if (kind == "grey of 2 bits with a clear level")
        {
            // Level 1 of the four that 2 bits can hold, written in two bytes as for any grey
            // depth.
            Chunk(file, "tRNS", [0, 1]);
        }
        else if (kind == "colour with a clear colour")
        {
            Chunk(file, "tRNS", [0, 0x20, 0, 0x20, 0, 0x20]);
        }
        else if (kind == "grey of 16 bits with a clear level")
        {
            Chunk(file, "tRNS", [0x20, 0x20]);
        }

        // The data in two chunks, as an encoder may split it.
        var data = filtered.ToArray();
        Chunk(file, "IDAT", data[..(data.Length / 3)]);
        Chunk(file, "IDAT", data[(data.Length / 3)..]);
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    /// <summary>A PNG of one colour, its unfiltered rows in the seven passes of an interlaced one.</summary>
    private static byte[] Interlaced(int width, int height, byte[] colour)
    {
        (int Left, int Top, int Across, int Down)[] passes =
            [(0, 0, 8, 8), (4, 0, 8, 8), (0, 4, 4, 8), (2, 0, 4, 4), (0, 2, 2, 4), (1, 0, 2, 2), (0, 1, 1, 2)];
        var data = new MemoryStream();
        using (var zlib = new ZLibStream(data, CompressionLevel.Fastest, leaveOpen: true))
        {
            foreach (var (left, top, across, down) in passes)
            {
                // One byte for the filter type, left 0 for none, then the pass's pixels, rounded
                // up: from column 4 in steps of 8, a width of 2048 gives 2051 / 8 = 256. The width
                // must be at least 5 for each pass to have a pixel.
                var row = new byte[1 + (width - left + across - 1) / across * colour.Length];
                for (var i = 1; i < row.Length; i += colour.Length)
                    colour.CopyTo(row, i);
                for (var y = top; y < height; y += down)
                    zlib.Write(row);
            }
        }

        var header = Header(width, height, 8, 2);
        // The last header byte turns on the seven passes; Header leaves it 0.
        header[12] = 1;
        var file = new MemoryStream();
        file.Write(Signature);
        Chunk(file, "IHDR", header);
        Chunk(file, "IDAT", data.ToArray());
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    private static byte[] Header(int width, int height, int depth, int colourType)
    {
        // The last three bytes stay 0: the standard compression, the standard filters and no
        // interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9]) = ((byte)depth, (byte)colourType);
        return header;
    }

    /// <summary>The file with each chunk replaced by what <paramref name="edit"/> makes of it.</summary>
    private static byte[] Rechunk(byte[] file, Func<string, byte[], (string Type, byte[] Data)[]> edit)
    {
        var edited = new MemoryStream();
        edited.Write(Signature);
        // Trusts the lengths in the file, so it suits whole files such as Png makes, before any
        // damage is done to them.
        for (var at = Signature.Length; at < file.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
            var type = Encoding.ASCII.GetString(file, at + 4, 4);
            foreach (var (newType, data) in edit(type, file[(at + 8)..(at + 8 + length)]))
                Chunk(edited, newType, data);
            // Length, name and check sum take 4 bytes each around the data. The old sum is skipped
            // unread, since Chunk works out a new one.
            at += 12 + length;
        }

        return edited.ToArray();
    }

    private static byte[] Filter(byte type, byte[] row, byte[] previous, int step)
    {
        var filtered = new byte[row.Length];
        for (var i = 0; i < row.Length; i++)
        {
            // Neighbours are taken from the unfiltered rows, since a decoder has restored those by
            // the time it needs them. To the left of the first pixel they count as 0.
            int left = i >= step ? row[i - step] : 0, up = previous[i], upLeft = i >= step ? previous[i - step] : 0;
            int guess = left + up - upLeft, toLeft = Math.Abs(guess - left), toUp = Math.Abs(guess - up);
            var toUpLeft = Math.Abs(guess - upLeft);
            // Ties go to left, then up, then upLeft, an order the decoder must share. With left
            // 10, up 20 and upLeft 15 the guess is 15, so upLeft is nearest.
            var paeth = toLeft <= toUp && toLeft <= toUpLeft ? left : toUp <= toUpLeft ? up : upLeft;
            // The difference wraps to a byte, 5 - 10 being stored as 251, and the decoder's
            // addition wraps back. An unknown type subtracts nothing, so a row of type 7 is wrong
            // in its type alone.
            filtered[i] = (byte)(row[i] - type switch { 1 => left, 2 => up, 3 => (left + up) / 2, 4 => paeth, _ => 0 });
        }

        return filtered;
    }

    private static void Chunk(Stream file, string type, byte[] data)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        file.Write(number);
        // The check sum covers name and data but not the length, so those two are joined first. An
        // empty chunk still has a sum over its name.
        byte[] typed = [.. type.Select(c => (byte)c), .. data];
        file.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc(typed));
        file.Write(number);
    }

    private static uint Crc(byte[] bytes)
    {
        // The CRC-32 that PNG prescribes, worked bit by bit from the lowest: it starts with all
        // bits set and is inverted at the end. Leaving out either step would make the chunks look
        // damaged.
        var crc = 0xFFFFFFFFu;
        foreach (var each in bytes)
        {
            crc ^= each;
            for (var k = 0; k < 8; k++)
                crc = (crc & 1) != 0 ? 0xEDB88320 ^ (crc >> 1) : crc >> 1;
        }

        return ~crc;
    }
}
