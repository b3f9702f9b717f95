/*
 * Puts a symbolic link to a folder of foreign files in place of the whole cache or of its img
 * folder, clears the cache through the settings, and checks that those files survive and that the
 * same item images are cached again in real folders.
 */
namespace TorvanX.Tests;

public sealed class ClearCacheTests
{
    [Theory]
    [InlineData("")]
    [InlineData("img")]
    public void Clearing_a_cache_linked_to_the_users_own_files_removes_the_link_alone_and_caches_afresh(string linked)
    {
        using var play = Play.ToMenu();
        var cached = Directory.GetFiles($"{App.PersistentDataPath}/img/Items").Select(Path.GetFileName).ToArray();
        var user = new ForeignFiles(
            $"{App.DataFolder}/mine", files: 40, bulky: 300 << 20, "img/Items/coin", "Items/coin");
        var link = Path.Combine(App.PersistentDataPath, linked).TrimEnd('/');
        Directory.Delete(link, recursive: true);
        File.CreateSymbolicLink(link, user.Folder);

        play.Choose("Settings", "Clear cache");
        // "Clear cache" only asks, so the link must still stand until OK is chosen.
        Assert.NotNull(new DirectoryInfo(link).LinkTarget);
        play.Choose("OK").EnterMenu();

        Assert.Equal(user.AsWritten, user.AsTheyAre());
        Assert.Null(new DirectoryInfo(App.PersistentDataPath).LinkTarget);
        Assert.Null(new DirectoryInfo($"{App.PersistentDataPath}/img").LinkTarget);
        Assert.Equal(cached, Directory.GetFiles($"{App.PersistentDataPath}/img/Items").Select(Path.GetFileName));
    }
}
