/*
 * Checks what a PlayerData read from JSON answers about items, levels, stamina, missions and the
 * gallery. Tests pass only the keys they need through the Player helper, which adds the outer
 * braces. Expected times rest on the Headless clock, which by the stamina cases stands at 10:00
 * UTC on 2030-06-12, and on the constructor's zone two hours east.
 */
using System.Globalization;

namespace TorvanX.Tests;

public sealed class PlayerDataTests : IDisposable
{
    private readonly Headless _game = new();

    public PlayerDataTests() =>
        _game.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(2), null, null));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Lookups_take_the_first_exact_key_and_each_has_its_own_fallback()
    {
        ServerDataManager.LocationDatas =
            [RecordJson.Read<LocationData>("""{"locationId":"Mall","levelData":[{},{}]}""")!];
        var player = Player("""
            "inventory":[{"key":"Coin","value":1},{"key":"gem","value":5},{"key":"gem","value":9}],
            "locationLevel":[{"key":"Mall","value":9},{"key":"Bar","value":0}]
            """);

        // Keys match by case, so the stored Coin is not found and gives -1; of the two gems the
        // first wins with 5.
        Assert.Equal((-1, 5), (player.Coin, player.Gem));
        Assert.True(player.IsItemHasAmount(new("gem", 5)));
        // An absent item fails even for an amount of -1, which a bare comparison with its fallback
        // of -1 would let pass.
        Assert.False(player.IsItemHasAmount(new("gem", 6)) || player.IsItemHasAmount(new("coin", -1)));
        Assert.Equal((0, -1), (player.GetPowerUpLevel(PowerUpId.SpeedBoost), player.GetEventLevel("lanterns")));
        // Mall stores level 9 but has two levelData entries, which hold it to 2.
        Assert.Equal((2, -1), (player.GetLocationLevel(LocationId.Mall), player.GetLocationLevel(LocationId.Office)));
        Assert.Equal(
            [LocationId.UNKNOWN, LocationId.World, LocationId.Mall],
            Enum.GetValues<LocationId>().Where(player.IsLocationUnlocked));
    }

    /// <summary>
    /// A use at 09:59 UTC leaves 300 - 60 = 240 s, shown as 04:00, with a ratio of 60 / 300 = 0.2.
    /// At 09:54 the ratio is 360 / 300 = 1.2 and the 60 s overrun is shown without a sign. A date
    /// without an offset is read as local time.
    /// </summary>
    [Theory]
    [InlineData("2030-06-12T09:59:00+00:00", 300, "04:00", 0.2f)]
    [InlineData("2030-06-12 11:59:00", 300, "04:00", 0.2f)]
    [InlineData("2030-06-12T09:54:00Z", 300, "01:00", 1.2f)]
    [InlineData("", 300, "05:00", 0)]
    [InlineData("yesterday", 300, "05:00", 0)]
    [InlineData("2030-06-12T09:59:00Z", 0, "00:00", 0)]
    public void Stamina_recovers_from_its_last_use_and_stands_still_when_that_is_unknown(
        string lastUsed, int period, string text, float ratio)
    {
        var player = Player($""" "staminaLastUsed":"{lastUsed}","staminaRecoverDuration":{period} """);

        Assert.Equal(text, player.RemainingRecoverTimeText);
        Assert.Equal(ratio, player.RemainingTimeOverDurationRatio, 4);
    }

    /// <summary>
    /// The Thai calendar runs 543 years ahead, so 2573 means 2030, while an ISO date must bypass
    /// it. The Z case moves from 09:59 UTC to 11:59 local.
    /// </summary>
    [Theory]
    [InlineData("de-DE", "12.06.2030 11:59:00")]
    [InlineData("th-TH", "12/6/2573 11:59:00")]
    [InlineData("th-TH", "2030-06-12 11:59:00")]
    [InlineData("ar-SA", "2030-06-12 09:59:00Z")]
    public void The_last_use_is_read_in_the_culture_of_the_device_or_as_an_iso_date(string culture, string lastUsed)
    {
        CultureInfo.CurrentCulture = new CultureInfo(culture);

        var player = Player($""" "staminaLastUsed":"{lastUsed}" """);

        Assert.Equal(new DateTime(2030, 6, 12, 11, 59, 0), player.StaminaLastUsed);
    }

    /// <summary>
    /// Midnight UTC is 14 hours after 10:00 UTC; local midnight would be only 12 hours away.
    /// </summary>
    [Fact]
    public void Missions_renew_at_midnight_utc_in_any_time_zone() =>
        Assert.Equal(TimeSpan.FromHours(14), Player("").GetTimeForNextRefresh);

    [Fact]
    public void The_device_remembers_viewed_items_and_the_last_real_location()
    {
        var player = Player("""
            "gallery":[{"key":"Otis","galleryItems":[{"index":12,"photoState":"Unlocked","animationState":2}]},
                       {"key":"Otis","galleryItems":[{"index":1000}]}]
            """);
        Assert.False(player.IsAllGalleryItemOfCharacterViewws("Otis"));

        player.ViewGalleryItem("Otis", 12);
        player.LastLocation = LocationId.Bar;
        player.LastLocation = LocationId.World;

        // The viewed mark is stored under the name plus a three-digit index, and World does not
        // replace Bar's 6.
        Assert.Equal((1, 6), (SettingsStore.GetInt("Otis012"), SettingsStore.GetInt("lastLocation")));
        Assert.True(player.IsAllGalleryItemOfCharacterViewws("Otis"));
        Assert.True(player.IsAllGalleryItemOfCharacterViewws("Juno"));
        Assert.False(player.IsAllGalleryItemViewed());
        Assert.Empty(player.GetGalleryItem("Otis", 1000)!.PhotoCost.Premium);
        var item = Assert.Single(player.GetAllGalleryItems("Otis")!);
        Assert.Equal((GalleryState.Unlocked, GalleryState.None), (item.PhotoState, item.AnimationState));
    }

    private static PlayerData Player(string keys) => RecordJson.Read<PlayerData>($"{{{keys}}}")!;
}
