/*
 * Covers the file cache from download to eviction: what is kept, in which form and size, what is
 * refused, and how it deals with damaged files, links, pipes and a full disk allowance. Load runs
 * one request for a picture or a bundle through DatabaseManager until its routine ends, and _heard
 * collects each delivery or error, so its length shows that a caller was told exactly once. Tests
 * write straight to the path given by FileOf in order to prepare or inspect what the cache holds.
 * Where a file should come from the cache, the URL leads to junk, so that a download could not
 * succeed.
 */
using System.Diagnostics;
using System.IO.Compression;
using SkiaSharp;

namespace TorvanX.Tests;

public sealed class FileCacheTests : BackendClientFixture
{
    private const string Delivered = "delivered";

    private readonly List<string> _heard = [];
    private Sprite? _shown;

    /// <summary>
    /// The picture is a JPEG, so that its conversion to PNG can be seen. The huge one is a pixel
    /// too wide, the bulky picture a byte too long, and the bulky bundle passes its limit by the
    /// zip's own records on top of the padding.
    /// </summary>
    public FileCacheTests() => Server
        .Answer("/img", Picture(SKEncodedImageFormat.Jpeg))
        .Answer("/ani", Bundle())
        .Answer("/huge", Picture(width: 4097))
        .Answer("/bulky-picture", Padded(Picture(), NetworkManager.LARGEST_PICTURE + 1))
        .Answer("/bulky-bundle", Bundle(padding: NetworkManager.LARGEST_BUNDLE))
        .Fail("/junk", ServerFault.Html);

    public static TheoryData<string> Kinds => ["img", "ani"];

    public static byte[] Picture(
        SKEncodedImageFormat format = SKEncodedImageFormat.Png, int width = 8, int height = 8, bool noise = false)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        bitmap.Erase(SKColors.Coral);
        // The seed is fixed, so the same picture comes out each time. Noise hardly compresses and
        // makes a large PNG, where the plain colour gives a tiny one.
        if (noise)
            new Random(7).NextBytes(bitmap.GetPixelSpan());
        return bitmap.Encode(format, 90).ToArray();
    }

    [Theory]
    [InlineData("img", "PNG")]
    [InlineData("ani", "PK")]
    public void A_download_is_kept_and_then_delivered_from_the_cache_whatever_the_url(string kind, string signature)
    {
        Load(kind, Server.Url(kind));
        Load(kind, Server.Url("junk"));

        Assert.Equal([Delivered, Delivered], _heard);
        // A PNG starts with one byte that is not text and then the letters PNG, so four characters
        // are enough for either signature.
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
        Load(kind, Server.Url(kind));
        var whole = File.ReadAllBytes(FileOf(kind));
        // The arms are tried in order, so the last two are reached by "too long" alone, first for
        // pictures and then for bundles. Being too large is a matter of pixels, too long one of
        // bytes.
        File.WriteAllBytes(FileOf(kind), (kind, damage) switch
        {
            (_, "cut short") => whole[..(whole.Length / 2)],
            (_, "too large") => Picture(width: 4097),
            ("img", _) => Padded(whole, NetworkManager.LARGEST_PICTURE + 1),
            _ => Bundle(padding: NetworkManager.LARGEST_BUNDLE),
        });

        Load(kind, Server.Url(kind));

        Assert.Equal([Delivered, Delivered], _heard);
        // The repaired file must equal the first one byte for byte, which also shows that the
        // damaged one was overwritten in full.
        Assert.Equal(whole, File.ReadAllBytes(FileOf(kind)));
    }

    [Theory]
    [InlineData(SKEncodedImageFormat.Png, 1000, 1000, false)]
    [InlineData(SKEncodedImageFormat.Png, 2048, 1024, false)]
    [InlineData(SKEncodedImageFormat.Png, 960, 960, true)]
    [InlineData(SKEncodedImageFormat.Jpeg, 960, 960, true)]
    [InlineData(SKEncodedImageFormat.Png, 2048, 1024, true)]
    public void A_picture_is_kept_as_it_came_or_at_the_drawn_size_however_full_the_budget(
        SKEncodedImageFormat format, int side, int kept, bool budgetSpent)
    {
        // Noise where it stays under the cap, so that pixels brought to the drawn size from fewer show in the file.
        var picture = Picture(format, width: side, height: side, noise: side < 1024);
        Server.Answer("/square", picture);
        // The budget is spent before the picture is loaded, so that the decoder has to make do
        // with what is left.
        using var spending = new Spending(budgetSpent ? 40 : 0);

        Load("img", Server.Url("square"));

        var file = File.ReadAllBytes(FileOf("img"));
        using var codec = SKCodec.Create(new MemoryStream(file));
        Assert.Equal((SKEncodedImageFormat.Png, kept, kept), (codec.EncodedFormat, codec.Info.Width, codec.Info.Height));
        // The download is kept unchanged only if it is a PNG and no larger than it is drawn. The
        // JPEG is encoded anew, and the 2048 picture is scaled down to 1024.
        Assert.Equal(format == SKEncodedImageFormat.Png && side == kept, file.AsSpan().SequenceEqual(picture));
        if (budgetSpent)
        {
            // Shown as small as the budget has room for, while the file is kept at the drawn size.
            Assert.InRange(_shown!.Texture!.Width, 1, kept - 1);
            // The budget has to be free again before the same picture is loaded under another
            // name. Both files must be equal, so the shortage affected what was shown and not what
            // was kept.
            spending.Dispose();
            Load("img", Server.Url("square"), name: "unhurried");
            Assert.Equal(File.ReadAllBytes(FileOf("img", name: "unhurried")), file);
        }
    }

    [Fact]
    public void A_picture_left_larger_than_is_ever_drawn_is_kept_anew_at_the_drawn_size()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FileOf("img"))!);
        // The sides keep their proportion: 4096 by 2048 becomes 1024 by 512.
        File.WriteAllBytes(FileOf("img"), Picture(width: 4096, height: 2048));

        Load("img", Server.Url("junk"));

        Assert.Equal([Delivered], _heard);
        using var codec = SKCodec.Create(new MemoryStream(File.ReadAllBytes(FileOf("img"))));
        Assert.Equal((1024, 512), (codec.Info.Width, codec.Info.Height));
    }

    [Theory]
    [InlineData("img", "a file linked to an endless one")]
    [InlineData("img", "a file linked outside")]
    [InlineData("ani", "a file linked outside")]
    [InlineData("img", "a key's folder linked outside")]
    [InlineData("ani", "a kind's folder linked outside")]
    [InlineData("img", "its draft's name linked outside")]
    public void The_cache_follows_no_link_and_keeps_plain_files_inside_its_folder(string kind, string link)
    {
        var outside = Directory.CreateDirectory($"{App.DataFolder}/outside").FullName;
        // The outside file is valid but differs from what the server sends, by its width or its
        // padding. Reading it through the link would therefore go through, and writing through the
        // link would show.
        var untouched = kind == "img" ? Picture(width: 3) : Bundle(padding: 3);
        File.WriteAllBytes($"{outside}/icon", untouched);
        // The name of the draft has to match the one the cache writes to, process id included.
        // Otherwise the link would lie where nobody looks and the case would pass without testing
        // anything.
        var (place, target) = link switch
        {
            "a file linked to an endless one" => (FileOf(kind), "/dev/zero"),
            "a file linked outside" => (FileOf(kind), $"{outside}/icon"),
            "a key's folder linked outside" => (Path.GetDirectoryName(FileOf(kind))!, outside),
            "its draft's name linked outside" => ($"{FileOf(kind)}.{Environment.ProcessId}.tmp", $"{outside}/icon"),
            _ => ($"{App.PersistentDataPath}/{kind}", outside),
        };
        // The link itself may stand for a folder, so only what lies above it is created.
        Directory.CreateDirectory(Path.GetDirectoryName(place)!);
        File.CreateSymbolicLink(place, target);

        Load(kind, Server.Url(kind));

        Assert.Equal([Delivered], _heard);
        // Nothing may have been added outside, not even a draft, and nothing removed.
        Assert.Equal(["icon"], Directory.GetFileSystemEntries(outside).Select(Path.GetFileName));
        Assert.Equal(untouched, File.ReadAllBytes($"{outside}/icon"));
        var kept = new FileInfo(FileOf(kind));
        // The file and the folder around it must both be real, so a link at either level has been
        // replaced and not merely passed over.
        Assert.True(kept is { Exists: true, LinkTarget: null, Directory.LinkTarget: null });
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_pipe_left_in_the_place_of_a_file_is_taken_as_absent_and_replaced(string kind)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FileOf(kind))!);
        // Opening a pipe to read normally blocks until someone opens it to write, which would stop
        // the game for good.
        using (var made = Process.Start("mkfifo", [FileOf(kind)]))
            made.WaitForExit();
        // Should the game wait for a writer, one comes after a while, so that the test fails rather than hangs.
        using var writer = new Timer(_ => OpenToWrite(FileOf(kind)));
        writer.Change(TimeSpan.FromSeconds(10), Timeout.InfiniteTimeSpan);

        Load(kind, Server.Url(kind));

        Assert.Equal([Delivered], _heard);
        Assert.True(new FileInfo(FileOf(kind)) is { Exists: true, Length: > 0, LinkTarget: null });
    }

    [Theory]
    [InlineData(240, false)]
    [InlineData(254, true)]
    public void Past_its_bound_the_cache_drops_what_was_used_least_recently_and_never_before(int megabytes, bool drops)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FileOf("img"))!);
        File.WriteAllBytes(FileOf("img"), Picture());
        string[] filler = [FileOf("ani", "Filler", "older"), FileOf("ani", "Filler", "newer")];
        // The fillers share the size and differ in age: the older was used two hours ago, the
        // newer one hour ago. At 240 they are 120 MiB each and the noisy picture of about 3 MiB
        // still fits; at 254 they are 127 MiB each and it does not.
        for (var i = 0; i < filler.Length; i++)
            Spare(filler[i], (megabytes << 20) / filler.Length, lastUsed: TimeSpan.FromHours(filler.Length - i));

        Load("img", Server.Url("junk"));  // the oldest file of all, used last
        Server.Answer("/big", Picture(SKEncodedImageFormat.Png, 1024, 1024, noise: true));
        Load("img", Server.Url("big"), name: "photo_1");

        Assert.Equal([Delivered, Delivered], _heard);
        Assert.True(File.Exists(FileOf("img")) && File.Exists(FileOf("img", name: "photo_1")));
        bool[] left = [.. filler.Select(File.Exists)];
        // One file is enough to get below the bound again, so the newer filler stays in both
        // cases.
        Assert.Equal([!drops, true], left);
    }

    [Fact]
    public void A_picture_whose_png_would_be_longer_than_allowed_is_shown_and_not_kept()
    {
        // Noise in colour and in alpha, which a lossy format with alpha carries in far fewer bytes than PNG.
        using var bitmap = new SKBitmap(new SKImageInfo(1024, 1024, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        new Random(7).NextBytes(bitmap.GetPixelSpan());
        var webp = bitmap.Encode(SKEncodedImageFormat.Webp, 80).ToArray();
        Server.Answer("/noise", webp);

        Load("img", Server.Url("noise"));

        Assert.Equal([Delivered], _heard);
        // The download itself is within the limit. It is the PNG made from it that is too long, so
        // the picture can be shown but leaves no file.
        Assert.InRange(webp.Length, 1, NetworkManager.LARGEST_PICTURE);
        Assert.False(File.Exists(FileOf("img")));
    }

    /// <summary>
    /// Each case ends in a single message. Bytes that arrive but cannot be read are reported
    /// differently from answers that are too long, from an HTTP error, from a scheme that is not
    /// allowed and from a missing URL.
    /// </summary>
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
        Load(kind, path is null ? "" : Server.Url(path));

        Assert.Contains(error, Assert.Single(_heard));
        Assert.False(File.Exists(FileOf(kind)));
    }

    /// <summary>
    /// The names climb out of the folder, use a backslash or a drive as on Windows, are empty or
    /// contain a NUL. They are refused on any system, and the data folder stays empty because not
    /// even the cache folder is made.
    /// </summary>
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
        Load(kind, Server.Url(kind), key, name);

        Assert.NotEqual(Delivered, Assert.Single(_heard));
        Assert.Empty(Directory.GetFileSystemEntries(App.DataFolder));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_failed_write_is_logged_and_the_download_still_delivered(string kind)
    {
        Game.AllowError("The file cache failed");
        // A plain file has the name of the cache folder, so no folder can be created below it and
        // the write fails.
        File.WriteAllText(App.PersistentDataPath, "a file where the folder should be");

        Load(kind, Server.Url(kind));

        Assert.Equal([Delivered], _heard);
        Assert.True(Game.HasLogged(LogLevel.Error, "The file cache failed"));
    }

    private static string FileOf(string kind, string key = "Otis", string name = "icon") =>
        $"{App.PersistentDataPath}/{kind}/{key}/{name}";

    private static void OpenToWrite(string path)
    {
        try
        {
            // Opening the pipe is what releases a waiting reader; nothing is written. By then the
            // cache may have replaced or removed it, and an exception that escaped a timer's
            // callback would end the whole test process.
            new FileStream(path, FileMode.Open, FileAccess.Write).Dispose();
        }
        catch (IOException)
        {
        }
    }

    /// <summary>A file of that length that takes no room on the disk, used so long before the game's now.</summary>
    /// <remarks>Files written one after the other may well show the same time.</remarks>
    private void Spare(string path, long length, TimeSpan lastUsed)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // The file is closed before its time is set, since setting the length counts as a write
        // and would renew the time.
        using (var file = File.Create(path))
            file.SetLength(length);
        // The age is measured on the game's clock, not on the machine's.
        File.SetLastWriteTimeUtc(path, Game.Clock.GetUtcNow().UtcDateTime - lastUsed);
    }

    /// <summary>A bundle that loads, with an entry of <paramref name="padding"/> bytes that it never reads.</summary>
    private static byte[] Bundle(int padding = 0)
    {
        var bytes = new MemoryStream();
        // The archive writes its directory when it is disposed, so the bytes are complete only
        // after this block. They can still be taken from the stream, although the archive has
        // closed it.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            // An archive that is being created allows one open entry at a time, so the manifest is
            // closed before the filler is begun.
            using (var manifest = zip.CreateEntry("bundle.json").Open())
                manifest.Write("""{"assets":[]}"""u8);
            if (padding > 0)
            {
                // Zeros would compress to almost nothing. Stored as they are, they make the file
                // at least as long as the padding.
                using var filler = zip.CreateEntry("filler", CompressionLevel.NoCompression).Open();
                filler.Write(new byte[padding]);
            }
        }

        return bytes.ToArray();
    }

    /// <summary>The file with zeros after its end, which its readers skip, up to the length given.</summary>
    private static byte[] Padded(byte[] file, int length) => [.. file, .. new byte[length - file.Length]];

    /// <summary>Plays until the cache has delivered the content, or told why not.</summary>
    private void Load(string kind, string url, string key = "Otis", string name = "icon")
    {
        var database = DatabaseManager.Instance;
        // The routine also ends after an error, so waiting for its end covers both outcomes. A
        // null bundle is noted by name, since it comes through the callback for success.
        var loading = database.StartRoutine(kind == "img"
            ? database.GetImage(key, name, url, sprite =>
            {
                _shown = sprite;
                _heard.Add(Delivered);
            }, _heard.Add)
            : database.GetAnimation(
                key, name, url, bundle => _heard.Add(bundle is null ? "no bundle" : Delivered), _heard.Add));
        Game.Until(() => !loading.IsRunning);
    }

    /// <summary>Pictures that hold more than the budget for all pictures together, until disposed.</summary>
    private sealed class Spending(int count) : IDisposable
    {
        /// <summary>
        /// The textures are decoded at once and held in the list, so they take up the budget from
        /// the moment of construction.
        /// </summary>
        private readonly List<Texture> _held =
            [.. Enumerable.Range(0, count).Select(_ => Texture.Decode(Picture(width: 1024, height: 1024))!)];

        public void Dispose()
        {
            _held.ForEach(texture => texture.Dispose());
            // A test may dispose of this early and once more at the end of its scope. With the
            // list emptied, the second time does nothing.
            _held.Clear();
        }
    }
}
