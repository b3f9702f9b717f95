/*
 * Tests what outlasts a launch and how typed settings are stored. The first test starts two
 * Headless apps one after the other on the same data folder, so that only what was written to disk
 * can pass between them. The second covers the conversions in SettingsStoreExtensions.
 */
using TorvanX.Publisher;

namespace TorvanX.Tests;

public sealed class DeviceStorageTests
{
    [Fact]
    public void Clearing_the_cache_spares_the_settings_and_the_user_id_for_the_next_launch()
    {
        // The braces in the folder name are literal, so a path that was wrongly passed through
        // string.Format would come out changed.
        var folder = Directory.CreateTempSubdirectory("torvanx-{0}-");
        Headless Launch() => new(options => options with { DataFolder = folder.FullName });
        string userId;

        using (Launch())
        {
            PublisherSdk.Initialize();
            userId = PublisherSdk.LoginInfo.UserId;
            SettingsStoreExtensions.Set("volume", 0.5f);
            SettingsStore.Save();
            TorvanXFunctions.WriteData(string.Format(TorvanXFormats.IMAGE_DIRECTORY_FORMAT, "Items"), "gem", [1]);
            Assert.True(File.Exists($"{App.PersistentDataPath}/img/Items/gem"));

            TorvanXFunctions.DeleteCacheData();
            Assert.False(Directory.Exists(App.PersistentDataPath));
        }

        using (Launch())
        {
            PublisherSdk.Initialize();
            // The default of 0 differs from the stored 0.5, so a lost setting cannot pass
            // unnoticed.
            Assert.Equal((userId, 0.5f), (PublisherSdk.LoginInfo.UserId, SettingsStoreExtensions.Get("volume", 0f)));
        }

        folder.Delete(recursive: true);
    }

    [Fact]
    public void A_flag_is_stored_as_a_number_and_other_types_are_refused()
    {
        using var game = new Headless();
        SettingsStore.SetInt("two", 2);
        SettingsStoreExtensions.Set("on", true);

        // The stored 2 reads as true, so a flag need not be exactly 1, and a missing key gives the
        // default.
        Assert.True(SettingsStoreExtensions.Get("two", false) && SettingsStoreExtensions.Get("absent", true));
        Assert.Equal(1, SettingsStoreExtensions.Get("on", 0));
        Assert.Equal(
            "Type of T (Double) is not supported.",
            Record.Exception(() => SettingsStoreExtensions.Get("x", 1.0))?.Message);
    }
}
