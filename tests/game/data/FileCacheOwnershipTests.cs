/*
 * Checks that the file cache deletes nothing but its own files, and no more of those than its
 * bound demands. One test puts a link to a user's folder in the place of the cache folder; the
 * other deletes cached files in two ways and then sees whether the running total followed. Load
 * drives a single download or cache hit to its end and notes the outcome in _heard.
 */
using SkiaSharp;

namespace TorvanX.Tests;

public sealed class FileCacheOwnershipTests : BackendClientFixture
{
    private const string Delivered = "delivered";

    private readonly List<string> _heard = [];

    public FileCacheOwnershipTests() => Server
        .Answer("/img", FileCacheTests.Picture())
        .Answer("/ani", TestBundle.Pack())
        .Answer("/big", FileCacheTests.Picture(SKEncodedImageFormat.Png, 1024, 1024, noise: true));

    [Fact]
    public void A_cache_folder_linked_to_the_users_own_files_is_replaced_and_every_file_there_is_left_as_it_was()
    {
        // Past the cache's bound on its own, with files where the cache keeps its own.
        var user = new ForeignFiles(
            $"{App.DataFolder}/mine", files: 40, bulky: 300 << 20, "img/Otis/icon", "ani/Otis/icon");
        // With the link in place each cache path leads into the user's folder, where files of the
        // same names are waiting. The cache must put a real folder in the link's stead and not
        // write or tidy up through it.
        File.CreateSymbolicLink(App.PersistentDataPath, user.Folder);

        Load("img", "img");
        Load("img", "big", name: "photo_1");
        Load("ani", "ani");

        Assert.Equal([Delivered, Delivered, Delivered], _heard);
        Assert.Equal(user.AsWritten, user.AsTheyAre());
        Assert.Null(new DirectoryInfo(App.PersistentDataPath).LinkTarget);
        Assert.True(File.Exists(FileOf("img", "photo_1")) && File.Exists(FileOf("ani")));
    }

    [Theory]
    [InlineData("a damaged file")]
    [InlineData("all, by clearing")]
    public void What_the_cache_deletes_is_taken_off_its_total_so_that_it_drops_nothing_short_of_its_bound(string deleted)
    {
        string[] filler = [FileOf("ani", name: "older"), FileOf("ani", name: "newer")];
        foreach (var file in filler)
            Spare(file, 100 << 20);
        // With the two fillers this makes 255 MiB. The noisy picture adds about 3 MiB, so the
        // fillers survive only if these 55 MiB are no longer counted once the file is gone.
        Spare(FileOf("img"), 55 << 20);  // longer than any picture that is kept
        Load("img", "img", name: "photo_0");  // the total is known from here on

        if (deleted == "a damaged file")
        {
            // The oversized icon is found damaged, deleted and downloaded anew.
            Load("img", "img");
        }
        else
        {
            FileCache.Clear();
            // Clearing took the fillers as well, so they are put back for the final check.
            foreach (var file in filler)
                Spare(file, 100 << 20);
        }

        Load("img", "big", name: "photo_1");

        Assert.All(_heard, heard => Assert.Equal(Delivered, heard));
        Assert.All(filler, file => Assert.True(File.Exists(file)));
    }

    private static string FileOf(string kind, string name = "icon") => $"{App.PersistentDataPath}/{kind}/Otis/{name}";

    /// <summary>A file of that length that takes no room on the disk.</summary>
    private static void Spare(string path, long length)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = File.Create(path);
        file.SetLength(length);
    }

    /// <summary>Plays until the cache has delivered the content, or told why not.</summary>
    private void Load(string kind, string path, string name = "icon")
    {
        var database = DatabaseManager.Instance;
        var url = Server.Url(path);
        var loading = database.StartRoutine(kind == "img"
            ? database.GetImage("Otis", name, url, _ => _heard.Add(Delivered), _heard.Add)
            : database.GetAnimation(
                "Otis", name, url, bundle => _heard.Add(bundle is null ? "no bundle" : Delivered), _heard.Add));
        Game.Until(() => !loading.IsRunning);
    }
}
