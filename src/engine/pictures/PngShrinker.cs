using System.Buffers.Binary;
using System.IO.Compression;
using SkiaSharp;

namespace TorvanX.Engine;

/// <summary>
/// Reads a PNG a row at a time and averages its pixels down to a smaller size as they come, so that a large picture
/// never takes its whole size in memory: the codec decodes a PNG only whole.
/// </summary>
internal static class PngShrinker
{
    private const int HeaderLength = 13;  // bytes of the header chunk's data

    private static readonly uint[] CrcTable = MakeCrcTable();

    /// <summary>Whether the file is a PNG that this reads: any but an interlaced one, which the codec reads.</summary>
    public static bool Reads(ReadOnlySpan<byte> file) =>
        Texture.IsPng(file) && file.Length >= 8 + 8 + HeaderLength && file[12..16].SequenceEqual("IHDR"u8) &&
        file[8 + 8 + 12] == 0;

    /// <summary>
    /// The picture averaged down to <paramref name="size"/>, premultiplied unless it is opaque; none when the file is
    /// no whole PNG that this reads.
    /// </summary>
    public static SKBitmap? Decode(byte[] file, SKSizeI size, SKAlphaType alpha)
    {
        if (!Reads(file) || Parse(file) is not { } png || size.Width > png.Width || size.Height > png.Height)
            return null;

        // A transparency chunk that the codec passes over, e.g. one too long, leaves the picture opaque.
        if (alpha == SKAlphaType.Opaque)
            png.Transparency = [];

        var bitmap = new SKBitmap();
        try
        {
            if (bitmap.TryAllocPixels(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, alpha)) &&
                Shrink(file, png, bitmap))
                return bitmap;
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException)
        {
        }

        bitmap.Dispose();
        return null;
    }

    private static Png? Parse(byte[] file)
    {
        var header = new Png();
        var at = 8;
        while (at + 12 <= file.Length)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
            var type = file.AsSpan(at + 4, 4);
            if (length < 0)
                return null;

            // Like the codec, this reads no further than the end chunk, nor than a chunk cut short.
            if (type.SequenceEqual("IEND"u8) || length > file.Length - at - 12)
                break;

            var data = file.AsSpan(at + 8, length);
            var isCritical = (type[0] & 0x20) == 0;
            var isWhole = Crc(file.AsSpan(at + 4, 4 + length)) ==
                BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(at + 8 + length));
            if (!isWhole && isCritical)
                return null;

            var hasData = header.Data.Count > 0;  // what tells how to read the pixels comes before them
            if (type.SequenceEqual("IHDR"u8))
            {
                if (at != 8 || length != HeaderLength)  // a second header, which the codec refuses too
                    return null;

                header.Width = BinaryPrimitives.ReadInt32BigEndian(data);
                header.Height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                (header.Depth, header.Kind) = (data[8], data[9]);
            }
            else if (type.SequenceEqual("PLTE"u8) && !hasData)
            {
                header.Palette = data.ToArray();
            }
            else if (type.SequenceEqual("tRNS"u8) && isWhole && !hasData)
            {
                header.Transparency = data.ToArray();
            }
            else if (type.SequenceEqual("IDAT"u8))
            {
                if (hasData && header.Data[^1].At + header.Data[^1].Length + 4 != at)
                    return null;  // the data is split by another chunk, which the codec refuses

                header.Data.Add((at + 8, length));
            }

            at += 12 + length;
        }

        return header.IsValid ? header : null;
    }

    private static bool Shrink(byte[] file, Png png, SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        var columnOf = new int[png.Width];
        var columnsIn = new int[width];
        for (var x = 0; x < png.Width; x++)
            columnsIn[columnOf[x] = (int)((long)x * width / png.Width)]++;

        var rowLength = (png.Width * png.BitsPerPixel + 7) / 8;
        var step = Math.Max(1, png.BitsPerPixel / 8);  // the bytes that a filter looks back
        var (row, previous) = (new byte[rowLength], new byte[rowLength]);
        var colours = new byte[png.Width * 4];
        var sums = new uint[width * 4];
        var rowsInSums = 0;

        using var rows = new ZLibStream(new Chunks(file, png.Data), CompressionMode.Decompress);
        var filter = new byte[1];
        for (var y = 0; y < png.Height; y++)
        {
            rows.ReadExactly(filter);
            rows.ReadExactly(row);
            if (!Unfilter(filter[0], row, previous, step))
                return false;

            png.Expand(row, colours);
            Add(colours, columnOf, sums);
            rowsInSums++;

            var outputRow = (int)((long)y * height / png.Height);
            var isLastOfOutputRow = y + 1 == png.Height || (int)((long)(y + 1) * height / png.Height) != outputRow;
            if (isLastOfOutputRow)
            {
                Write(sums, columnsIn, rowsInSums, bitmap.GetPixelSpan().Slice(outputRow * bitmap.RowBytes, width * 4));
                Array.Clear(sums);
                rowsInSums = 0;
            }

            (row, previous) = (previous, row);
        }

        return true;
    }

    private static bool Unfilter(byte filter, Span<byte> row, ReadOnlySpan<byte> previous, int step)
    {
        switch (filter)
        {
            case 0:
                return true;
            case 1:
                for (var i = step; i < row.Length; i++)
                    row[i] += row[i - step];
                return true;
            case 2:
                for (var i = 0; i < row.Length; i++)
                    row[i] += previous[i];
                return true;
            case 3:
                for (var i = 0; i < row.Length; i++)
                    row[i] += (byte)(((i >= step ? row[i - step] : 0) + previous[i]) >> 1);
                return true;
            case 4:
                for (var i = 0; i < row.Length; i++)
                {
                    int left = i >= step ? row[i - step] : 0, upLeft = i >= step ? previous[i - step] : 0;
                    int up = previous[i], guess = left + up - upLeft;
                    int toLeft = Math.Abs(guess - left), toUp = Math.Abs(guess - up);
                    var toUpLeft = Math.Abs(guess - upLeft);
                    row[i] += (byte)(toLeft <= toUp && toLeft <= toUpLeft ? left : toUp <= toUpLeft ? up : upLeft);
                }

                return true;
            default:
                return false;
        }
    }

    /// <summary>Adds a row of colours, premultiplied, to the sums of the columns that they fall in.</summary>
    private static void Add(ReadOnlySpan<byte> colours, ReadOnlySpan<int> columnOf, Span<uint> sums)
    {
        for (var x = 0; x < columnOf.Length; x++)
        {
            var colour = colours.Slice(x * 4, 4);
            var alpha = (uint)colour[3];
            var sum = sums.Slice(columnOf[x] * 4, 4);
            sum[0] += (colour[0] * alpha + 127) / 255;
            sum[1] += (colour[1] * alpha + 127) / 255;
            sum[2] += (colour[2] * alpha + 127) / 255;
            sum[3] += alpha;
        }
    }

    private static void Write(ReadOnlySpan<uint> sums, ReadOnlySpan<int> columnsIn, int rows, Span<byte> pixels)
    {
        for (var x = 0; x < columnsIn.Length; x++)
        {
            var count = (uint)(columnsIn[x] * rows);
            for (var channel = 0; channel < 4; channel++)
                pixels[x * 4 + channel] = (byte)((sums[x * 4 + channel] + count / 2) / count);
        }
    }

    private static uint Crc(ReadOnlySpan<byte> bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var each in bytes)
            crc = CrcTable[(crc ^ each) & 0xFF] ^ (crc >> 8);
        return ~crc;
    }

    private static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (var n = 0u; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++)
                c = (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1;
            table[n] = c;
        }

        return table;
    }

    /// <summary>What the chunks say of the picture.</summary>
    private sealed class Png
    {
        public int Width;
        public int Height;
        public byte Depth;  // bits of each sample
        public byte Kind;   // 0 grey, 2 colour, 3 palette, 4 grey with alpha, 6 colour with alpha
        public byte[] Palette = [];
        public byte[] Transparency = [];
        public readonly List<(int At, int Length)> Data = [];

        public int BitsPerPixel => Depth * Channels;

        public bool IsValid =>
            Width > 0 && Height > 0 && Data.Count > 0 && (Kind, Depth) switch
            {
                (0, 1 or 2 or 4 or 8 or 16) => true,
                (3, 1 or 2 or 4 or 8) => Palette.Length is > 0 and <= 768 && Palette.Length % 3 == 0,
                (2 or 4 or 6, 8 or 16) => true,
                _ => false,
            };

        private int Channels => Kind switch { 2 => 3, 4 => 2, 6 => 4, _ => 1 };
        private int Wide => Depth == 16 ? 2 : 1;  // bytes of a sample: of 16 bits, the high byte is kept

        /// <summary>The one colour that a colour picture without alpha shows as clear, in its samples' bytes.</summary>
        private byte[] ClearColour => field ??= Kind != 2 || Transparency.Length < 6 ? []
            : Wide == 2 ? Transparency[..6]
            : [Transparency[1], Transparency[3], Transparency[5]];

        /// <summary>Turns a row of samples into red, green, blue and alpha of 8 bits each.</summary>
        public void Expand(ReadOnlySpan<byte> row, Span<byte> colours)
        {
            var (wide, clear) = (Wide, ClearColour);
            for (var x = 0; x < Width; x++)
            {
                var colour = colours.Slice(x * 4, 4);
                if (Kind is 0 or 3)
                {
                    ExpandOne(Sample(row, x), colour);
                    continue;
                }

                var pixel = row.Slice(x * Channels * wide, Channels * wide);
                var isClear = clear.Length > 0 && pixel.SequenceEqual(clear);
                (colour[0], colour[1], colour[2], colour[3]) = Kind switch
                {
                    2 => (pixel[0], pixel[wide], pixel[2 * wide], isClear ? (byte)0 : (byte)255),
                    4 => (pixel[0], pixel[0], pixel[0], pixel[wide]),
                    _ => (pixel[0], pixel[wide], pixel[2 * wide], pixel[3 * wide]),
                };
            }
        }

        /// <summary>The colour of a grey level or palette index.</summary>
        private void ExpandOne(int sample, Span<byte> colour)
        {
            if (Kind == 3)
            {
                var index = Math.Min(sample, Palette.Length / 3 - 1);  // past its end, the codec shows its last colour
                Palette.AsSpan(index * 3, 3).CopyTo(colour);
                colour[3] = index < Transparency.Length ? Transparency[index] : (byte)255;
                return;
            }

            var level = Depth == 16 ? (byte)(sample >> 8) : (byte)(sample * 255 / ((1 << Depth) - 1));
            // Of the clear level, the codec reads as many bits as a sample has.
            var isClear = Transparency.Length >= 2 &&
                sample == (BinaryPrimitives.ReadUInt16BigEndian(Transparency) & ((1 << Depth) - 1));
            (colour[0], colour[1], colour[2], colour[3]) = (level, level, level, isClear ? (byte)0 : (byte)255);
        }

        /// <summary>The grey level or palette index of a pixel, of any depth.</summary>
        private int Sample(ReadOnlySpan<byte> row, int x)
        {
            if (Depth == 16)
                return BinaryPrimitives.ReadUInt16BigEndian(row[(x * 2)..]);
            if (Depth == 8)
                return row[x];

            var bit = x * Depth;
            return (row[bit / 8] >> (8 - Depth - bit % 8)) & ((1 << Depth) - 1);
        }
    }

    /// <summary>The compressed rows, which the data chunks hold in pieces.</summary>
    private sealed class Chunks(byte[] file, List<(int At, int Length)> pieces) : Stream
    {
        private int _piece;
        private int _offset;

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();
        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            while (_piece < pieces.Count && _offset == pieces[_piece].Length)
                (_piece, _offset) = (_piece + 1, 0);
            if (_piece == pieces.Count)
                return 0;

            var (at, length) = pieces[_piece];
            var read = Math.Min(buffer.Length, length - _offset);
            file.AsSpan(at + _offset, read).CopyTo(buffer);
            _offset += read;
            return read;
        }

        public override void Flush() { }
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
