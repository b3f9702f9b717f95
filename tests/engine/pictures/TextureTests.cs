/*
 * Checks that Texture.Decode keeps the memory of decoded pictures within bounds, whatever format
 * they arrive in. The tests build their own files: Encode lets Skia draw and compress a picture,
 * while Icon and Animation write their containers byte by byte. The results are held against the
 * drawn size, against Skia's own decoding or against the budget. Live textures share that budget,
 * so each test disposes of the ones it decodes, and the constructor clears away leftovers before
 * each case.
 */
using System.Buffers.Binary;
using SkiaSharp;

namespace TorvanX.Tests;

public sealed class TextureTests
{
    private const int Side = 4096;
    private const int Drawn = 1024;  // pixels: as large as a picture is ever drawn
    private const long Budget = 64 << 20;  // bytes, for all textures together

    /// <summary>
    /// Lazy and static, so that each file is compressed once although xUnit constructs the class
    /// anew for each case. Decoded whole at four bytes a pixel, 4096 x 4096 takes 64 MiB, which is
    /// the entire budget for a single picture.
    /// </summary>
    private static readonly Lazy<byte[]> PngBomb = new(() => Encode(Side, Side, SKEncodedImageFormat.Png));
    private static readonly Lazy<byte[]> JpegBomb = new(() => Encode(Side, Side, SKEncodedImageFormat.Jpeg));

    public TextureTests()
    {
        // Pictures of other tests that nobody holds any more leave the budget when they are collected.
        GC.Collect();
        // Collect only queues the finalizers, which run on a thread of their own. Without this
        // wait a test could start decoding before they have finished.
        GC.WaitForPendingFinalizers();
    }

    [Theory]
    [InlineData("PNG")]
    [InlineData("JPEG")]
    [InlineData("WebP")]
    [InlineData("ICO")]
    [InlineData("GIF of 10,000 frames")]
    public void A_picture_larger_than_is_ever_drawn_is_decoded_at_the_drawn_size(string kind)
    {
        var file = kind switch
        {
            "PNG" => PngBomb.Value,
            "JPEG" => JpegBomb.Value,
            "WebP" => Encode(Side, Side, SKEncodedImageFormat.Webp),
            "ICO" => Icon(PngBomb.Value),
            _ => Animation(Side, frames: 10_000),
        };

        using var texture = Texture.Decode(file)!;

        Assert.Equal((Drawn, Drawn), (texture.Width, texture.Height));
        using var pixels = SKBitmap.FromImage(texture.Pixels!);
        var middle = pixels.GetPixel(Drawn / 2, Drawn / 2);
        int[] differences = [middle.Red - 0xFF, middle.Green - 0x7F, middle.Blue - 0x50];
        Assert.InRange(differences.Max(Math.Abs), 0, 2);  // coral, as a lossy format keeps it
    }

    [Theory]
    [InlineData(720, 960)]
    [InlineData(840, 520)]
    public void The_games_own_largest_pictures_are_decoded_whole(int width, int height)
    {
        // The gradient gives the pixel comparison its force, because a flat colour would look the
        // same after being scaled down and up again. PNG is lossless, so exact equality can be
        // asked for.
        var file = Encode(width, height, SKEncodedImageFormat.Png, gradient: true);

        using var texture = Texture.Decode(file)!;

        using var whole = SKBitmap.Decode(file);
        using var pixels = SKBitmap.FromImage(texture.Pixels!);
        Assert.Equal((width, height), (texture.Width, texture.Height));
        Assert.Equal(whole.Pixels, pixels.Pixels);
    }

    [Fact]
    public void All_the_games_own_pictures_held_at_once_are_decoded_whole()
    {
        // Of each size that the backend serves, as many as it has: photos, scenes, backgrounds, icons, packs, items.
        (int Width, int Height, int Count)[] kinds =
            [(720, 960, 12), (540, 960, 4), (840, 520, 2), (256, 256, 4), (192, 192, 4), (96, 96, 6)];
        var files = kinds.Select(kind => (kind, file: Encode(kind.Width, kind.Height, SKEncodedImageFormat.Png))).ToList();

        // ToList decodes at once and keeps all 32 textures alive together. At four bytes a pixel
        // they take 46,825,984 bytes, below the budget of 67,108,864, so none has to shrink.
        var textures = files.SelectMany(each => Enumerable.Range(0, each.kind.Count).Select(_ => Texture.Decode(each.file)!))
            .ToList();

        var sizes = textures.Select(texture => (texture.Width, texture.Height));
        Assert.Equal(kinds.SelectMany(kind => Enumerable.Repeat((kind.Width, kind.Height), kind.Count)), sizes);
        textures.ForEach(texture => texture.Dispose());
    }

    [Fact]
    public void However_many_large_pictures_come_they_all_show_within_the_budget_which_they_give_back()
    {
        var textures = Enumerable.Range(0, 40).Select(_ => Texture.Decode(JpegBomb.Value)!).ToList();

        Assert.All(textures, texture => Assert.InRange(Math.Max(texture.Width, texture.Height), 64, Drawn));
        const long leastEach = 4 * 64 * 64;  // bytes: a picture shows, however full the budget
        // At full drawn size each picture takes 4 MiB, so 16 fill the budget and 40 would need 160
        // MiB. The later ones must therefore shrink, and the bound allows each picture its
        // smallest size, 16,384 bytes, on top of the budget.
        Assert.InRange(textures.Sum(texture => 4L * texture.Width * texture.Height), 0, Budget + 40 * leastEach);

        textures.ForEach(texture => texture.Dispose());
        // Comes out at full size only if disposing has returned the room at once, without waiting
        // for a collection.
        using var next = Texture.Decode(JpegBomb.Value)!;
        Assert.Equal(Drawn, next.Width);
    }

    private static byte[] Encode(int width, int height, SKEncodedImageFormat format, bool gradient = false)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        bitmap.Erase(SKColors.Coral);
        if (gradient)
        {
            using var canvas = new SKCanvas(bitmap);
            using var paint = new SKPaint();
            paint.Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, 0), new SKPoint(width, height), [SKColors.Teal, SKColors.Gold], SKShaderTileMode.Clamp);
            canvas.DrawRect(0, 0, width, height, paint);
        }

        return bitmap.Encode(format, 90).ToArray();
    }

    /// <summary>An icon file that holds one PNG.</summary>
    private static byte[] Icon(byte[] png)
    {
        // The PNG starts after a 6-byte header and one 16-byte directory entry, which makes 22,
        // the offset written at byte 18. The entry's width and height bytes stay zero, which in
        // this format means 256, so the real side of 4096 is found only in the PNG itself.
        var icon = new byte[22 + png.Length];
        BinaryPrimitives.WriteUInt16LittleEndian(icon.AsSpan(2), 1);  // an icon
        BinaryPrimitives.WriteUInt16LittleEndian(icon.AsSpan(4), 1);  // of one picture
        BinaryPrimitives.WriteUInt16LittleEndian(icon.AsSpan(10), 1);
        BinaryPrimitives.WriteUInt16LittleEndian(icon.AsSpan(12), 32);
        BinaryPrimitives.WriteUInt32LittleEndian(icon.AsSpan(14), (uint)png.Length);
        BinaryPrimitives.WriteUInt32LittleEndian(icon.AsSpan(18), 22);
        png.CopyTo(icon, 22);
        return icon;
    }

    /// <summary>A coral GIF whose first frame covers it whole; each later frame turns one pixel blue.</summary>
    private static byte[] Animation(int side, int frames)
    {
        var gif = new MemoryStream();
        gif.Write("GIF89a"u8);
        Write16(side, side);
        gif.Write([0x80, 0, 0, 0xFF, 0x7F, 0x50, 0, 0, 0xFF]);  // two colours: coral and blue
        Frame(0, side, (long)side * side);
        // Later frames touch only the top row, so the middle pixel that the test reads stays
        // coral. The remainder keeps the position inside the picture: frame 4096 starts again at
        // the left edge.
        for (var i = 1; i < frames; i++)
            Frame(i % side, 1, 1, colour: 1);
        gif.WriteByte(0x3B);
        return gif.ToArray();

        void Frame(int left, int size, long pixels, int colour = 0)
        {
            gif.Write([0x21, 0xF9, 0x04, 0x00, 0x02, 0x00, 0x00, 0x00, 0x2C]);
            Write16(left, 0);
            Write16(size, size);
            // The 2 is the minimum code size of the compressed data. It makes 4 the clear code and
            // 5 the end code, with codes starting at 3 bits, so it must agree with SameColour.
            gif.Write([0, 2]);
            WriteBlocks(gif, SameColour(pixels, colour));
        }

        void Write16(int first, int second)
        {
            Span<byte> pair = stackalloc byte[4];
            BinaryPrimitives.WriteUInt16LittleEndian(pair, (ushort)first);
            BinaryPrimitives.WriteUInt16LittleEndian(pair[2..], (ushort)second);
            gif.Write(pair);
        }
    }

    /// <summary>
    /// Pixels of one colour in 3-bit codes, each after a clear code, so that the code table never grows: long, but
    /// plain.
    /// </summary>
    private static byte[] SameColour(long pixels, int colour)
    {
        const int clear = 4, end = 5;
        // Six bits a pixel and three for the end code, rounded up to bytes, with one byte to
        // spare. The unused tail is cut off on return.
        var bytes = new byte[(pixels * 6 + 3 + 7) / 8 + 1];
        long bit = 0;
        for (long i = 0; i < pixels; i++)
        {
            Put(clear);
            Put(colour);
        }

        Put(end);
        return bytes[..(int)((bit + 7) / 8)];

        // Packs codes from the lowest bit up, across byte borders. One pixel of colour 1 is the
        // codes 4, 1, 5, which fill nine bits and give the bytes 0x4C 0x01.
        void Put(int code)
        {
            for (var b = 0; b < 3; b++, bit++)
                bytes[bit / 8] |= (byte)(((code >> b) & 1) << (int)(bit % 8));
        }
    }

    private static void WriteBlocks(Stream gif, byte[] data)
    {
        // A length takes one byte, so a block holds at most 255 bytes. The zero length written
        // last ends the data, and empty data yields that zero alone.
        foreach (var block in data.Chunk(255))
        {
            gif.WriteByte((byte)block.Length);
            gif.Write(block);
        }

        gif.WriteByte(0);
    }
}
