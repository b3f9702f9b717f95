using System.IO.Compression;
using SkiaSharp;

namespace TorvanX.Tests;

public sealed class FileCacheTests : BackendClientFixture
{
    private const string Delivered = "delivered";

    private readonly List<string> _heard = [];

    public FileCacheTests() => Server
        .Answer("/img", Picture(SKEncodedImageFormat.Jpeg))
        .Answer("/ani", Bundle())
        .Answer("/huge", Picture(width: 4097))
        .Answer("/bulky-picture", Padded(Picture(), NetworkManager.LARGEST_PICTURE + 1))
        .Answer("/bulky-bundle", Bundle(padding: NetworkManager.LARGEST_BUNDLE))
        .Fail("/junk", ServerFault.Html);

    public static TheoryData<string> Kinds => ["img", "ani"];

    public static byte[] Picture(SKEncodedImageFormat format = SKEncodedImageFormat.Png, int width = 8, int height = 8)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Coral);
        return bitmap.Encode(format, 90).ToArray();
    }

    [Theory]
    [InlineData("img", "PNG")]
    [InlineData("ani", "PK")]
    public void A_download_is_kept_and_then_delivered_at_once_whatever_the_url(string kind, string signature)
    {
        Load(kind, Server.Url(kind)).Frames();
        Load(kind, Server.Url("junk"));

        Assert.Equal([Delivered, Delivered], _heard);
        Assert.Contains(signature, File.ReadAllText(FileOf(kind))[..4]);
    }

    [Theory]
    [InlineData("img", "cut short")]
    [InlineData("ani", "cut short")]
    [InlineData("img", "too large")]
    [InlineData("img", "too long")]
    [InlineData("ani", "too long")]
    public void A_damaged_file_is_downloaded_again(string kind, string damage)
    {
        Load(kind, Server.Url(kind)).Frames();
        var whole = File.ReadAllBytes(FileOf(kind));
        File.WriteAllBytes(FileOf(kind), (kind, damage) switch
        {
            (_, "cut short") => whole[..(whole.Length / 2)],
            (_, "too large") => Picture(width: 4097),
            ("img", _) => Padded(whole, NetworkManager.LARGEST_PICTURE + 1),
            _ => Bundle(padding: NetworkManager.LARGEST_BUNDLE),
        });

        Load(kind, Server.Url(kind)).Frames();

        Assert.Equal([Delivered, Delivered], _heard);
        Assert.Equal(whole, File.ReadAllBytes(FileOf(kind)));
    }

    [Theory]
    [InlineData(1000, 1000)]
    [InlineData(2048, 1024)]
    public void A_picture_is_kept_at_the_size_it_was_decoded_and_as_it_came_when_whole(int side, int kept)
    {
        var picture = Picture(width: side, height: side);
        Server.Answer("/square", picture);

        Load("img", Server.Url("square")).Frames();

        var file = File.ReadAllBytes(FileOf("img"));
        using var codec = SKCodec.Create(new MemoryStream(file));
        Assert.Equal((SKEncodedImageFormat.Png, kept, kept), (codec.EncodedFormat, codec.Info.Width, codec.Info.Height));
        Assert.Equal(side == kept, file.AsSpan().SequenceEqual(picture));
    }

    [Fact]
    public void A_picture_whose_png_would_be_longer_than_allowed_is_shown_and_not_kept()
    {
        // Noise in colour and in alpha, which a lossy format with alpha carries in far fewer bytes than PNG.
        using var bitmap = new SKBitmap(new SKImageInfo(1024, 1024, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        new Random(7).NextBytes(bitmap.GetPixelSpan());
        var webp = bitmap.Encode(SKEncodedImageFormat.Webp, 80).ToArray();
        Server.Answer("/noise", webp);

        Load("img", Server.Url("noise")).Frames();

        Assert.Equal([Delivered], _heard);
        Assert.InRange(webp.Length, 1, NetworkManager.LARGEST_PICTURE);
        Assert.False(File.Exists(FileOf("img")));
    }

    [Theory]
    [InlineData("img", "junk", "no picture")]
    [InlineData("img", "huge", "no picture")]
    [InlineData("ani", "junk", "no bundle")]
    [InlineData("img", "bulky-picture", "The server's answer was too long to read.")]
    [InlineData("ani", "bulky-bundle", "The server's answer was too long to read.")]
    [InlineData("img", "absent", "404")]
    [InlineData("ani", "file:///etc/hostname", "Only http and https")]
    [InlineData("img", null, "Image not found and there no URL to download")]
    [InlineData("ani", null, "Animation not found and there no URL to download")]
    public void What_cannot_be_had_fails_once_and_leaves_no_file(string kind, string? path, string error)
    {
        Load(kind, path is null ? "" : Server.Url(path)).Frames(2);

        Assert.Contains(error, Assert.Single(_heard));
        Assert.False(File.Exists(FileOf(kind)));
    }

    [Theory]
    [InlineData("img", "..", "icon")]
    [InlineData("img", "Otis", "../../../settings.json")]
    [InlineData("ani", "../..", "settings.json")]
    [InlineData("ani", "Otis", @"..\idle")]
    [InlineData("img", "C:", "icon")]
    [InlineData("img", "Otis", "")]
    [InlineData("img", "Otis", "a\0b")]
    public void A_name_that_could_leave_its_folder_touches_no_file(string kind, string key, string name)
    {
        Load(kind, Server.Url(kind), key, name).Frames();

        Assert.NotEqual(Delivered, Assert.Single(_heard));
        Assert.Empty(Directory.GetFileSystemEntries(App.DataFolder));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_failed_write_is_logged_and_the_download_still_delivered(string kind)
    {
        Game.AllowError("The file cache failed");
        File.WriteAllText(App.PersistentDataPath, "a file where the folder should be");

        Load(kind, Server.Url(kind)).Frames();

        Assert.Equal([Delivered], _heard);
        Assert.True(Game.HasLogged(LogLevel.Error, "The file cache failed"));
    }

    private static string FileOf(string kind) => $"{App.PersistentDataPath}/{kind}/Otis/icon";

    /// <summary>A bundle that loads, with an entry of <paramref name="padding"/> bytes that it never reads.</summary>
    private static byte[] Bundle(int padding = 0)
    {
        var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            using (var manifest = zip.CreateEntry("bundle.json").Open())
                manifest.Write("""{"assets":[]}"""u8);
            if (padding > 0)
            {
                using var filler = zip.CreateEntry("filler", CompressionLevel.NoCompression).Open();
                filler.Write(new byte[padding]);
            }
        }

        return bytes.ToArray();
    }

    /// <summary>The file with zeros after its end, which its readers skip, up to the length given.</summary>
    private static byte[] Padded(byte[] file, int length) => [.. file, .. new byte[length - file.Length]];

    private Headless Load(string kind, string url, string key = "Otis", string name = "icon")
    {
        var database = DatabaseManager.Instance;
        database.StartRoutine(kind == "img"
            ? database.GetImage(key, name, url, _ => _heard.Add(Delivered), _heard.Add)
            : database.GetAnimation(
                key, name, url, bundle => _heard.Add(bundle is null ? "no bundle" : Delivered), _heard.Add));
        return Game;
    }
}
