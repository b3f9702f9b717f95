/*
 * Checks how ServerDataManager turns the backend's answers into catalogues, levels and events.
 * Receive hands it a variable as if it had been fetched, and the tests then play the game until
 * icons are loaded and read the static results. The catalogues have a common progress and a common
 * check for a missing one, so a test that looks at either has to supply all four.
 */
using ZoltNetworking.TorvanResponse;

namespace TorvanX.Tests;

public sealed class ServerDataTests : BackendClientFixture
{
    [Fact]
    public void Catalogues_advance_element_by_element_and_finish_in_spite_of_a_failed_icon()
    {
        Game.AllowError("HTTP 404");
        // The coin's icon is answered, while the gem's is held and has no answer scripted, so its
        // release ends in the 404 allowed above.
        Server.Answer("/coin", FileCacheTests.Picture()).Hold("/gem");
        // The announcements come out of order. They are sorted by index and then found by
        // position: position 0 gives the one with index 1, and position 3 is past the end of
        // three.
        Receive("Announcements", """{"announcements":[{"index":3},{"index":1,"title":"First"},{"index":2}]}""");
        Receive("GalleryCharacters", """{"characters":[{"characterId":"Otis"}]}""");
        Receive("ShopItems", """{"shopItems":[{"shopItemId":"chest","priceAmount":5}]}""");
        Assert.Equal(0, ServerDataManager.GetAllCurrentProgress());

        Receive("Items", $$"""
            {"items":[{"itemId":"coin","iconURL":"{{Server.Url("/coin")}}"},{"itemId":"banana"},{"itemId":"cherry"},
                      {"itemId":"gem","iconURL":"{{Server.Url("/gem")}}"}]}
            """);
        var items = ServerDataManager.ItemsResponseData!;
        Game.Seconds(1);
        // Progress stays at 0.875 as long as the gem's icon is held. The gem itself cannot be
        // found until then, although the coin already can.
        Assert.Equal(0.875f, ServerDataManager.GetAllCurrentProgress());
        Assert.NotNull(items.GetItemData("coin")?.Icon);
        Assert.Null(items.GetItemData("gem"));

        Server.Release();
        Game.Seconds(0.6f);
        Assert.Equal(1, ServerDataManager.GetAllCurrentProgress());
        // The failed icon costs the gem its picture but not its place in the catalogue, and
        // loading counts as complete.
        Assert.Null(items.GetItemData("gem")!.Icon);
        Assert.Equal("First", ServerDataManager.AnnouncementsResponseData!.GetAnnouncement(0)?.Title);
        Assert.Null(ServerDataManager.AnnouncementsResponseData.GetAnnouncement(3));
        // Ids are matched by case: the character is called Otis.
        Assert.Null(ServerDataManager.GalleryCharactersResponseData!.GetGalleryCharacterData("otis"));
        var pack = Assert.Single(ServerDataManager.ShopItemsResponseData!.ShopItemArray).PaymentItemData;
        // The pack gives no quantity, which then counts as 1.
        Assert.Equal(("chest", 5, 1), (pack.itemId, pack.unitPrice, pack.quantity));
    }

    [Theory]
    [InlineData("Items", "{}", null)]
    [InlineData("items", "{}", "Items")]
    [InlineData("Items", "", "Items")]
    [InlineData("Items", """{"items":7}""", "Items")]
    public void A_catalogue_that_is_absent_or_unreadable_is_named(string name, string value, string? missing)
    {
        // Three catalogues are present though empty, so that the name returned depends on the case
        // at hand alone. Names are matched by case, which is why "items" leaves "Items" missing.
        Receive("Announcements", "{}");
        Receive("GalleryCharacters", "{}");
        Receive("ShopItems", "{}");
        Receive(name, value);

        Assert.Equal(missing, ServerDataManager.MissingCatalogue);
    }

    [Fact]
    public void A_restart_forgets_the_world_and_stops_its_downloads()
    {
        Server.Answer("/coin", FileCacheTests.Picture());
        Receive("Items", $$"""{"items":[{"itemId":"coin","iconURL":"{{Server.Url("/coin")}}"}]}""");
        ServerDataManager.InitializeEventData(RecordJson.Read<EventData>("""{"eventId":"lanterns"}"""));

        ServerDataManager.OnRestart();
        // The restart comes before a frame is played. A download that survived it would have this
        // second to finish and would leave a cache folder behind.
        Game.Seconds(1);

        Assert.Null(ServerDataManager.ItemsResponseData);
        Assert.Null(ServerDataManager.CurrentEventData);
        Assert.False(Directory.Exists(App.PersistentDataPath));
    }

    [Fact]
    public void Levels_are_found_in_every_entry_of_a_location_and_an_unknown_location_throws()
    {
        // The Mall is split over two entries. Level 3 is found in the second, yet the last level
        // of the location is 2, the last of the first entry.
        ServerDataManager.InitializeLevelData(RecordJson.Read<List<LocationData>>("""
            [{"locationId":"Mall","levelData":[{"level":1},{"level":2}]},
             {"locationId":"Mall","levelData":[{"level":3,"distance":300}]}]
            """)!);

        Assert.Equal(300, ServerDataManager.GetLevelData(LocationId.Mall, 3)?.Distance);
        Assert.Null(ServerDataManager.GetLevelData(LocationId.Bar, 1));
        Assert.Equal(
            [2], Enumerable.Range(1, 3).Where(n => ServerDataManager.IsLastLevelOfLocation(LocationId.Mall, n)));
        // A name that is no location fails on its key, while the Bar is a known location for which
        // no levels were received and fails on its value.
        Assert.Equal("Invalid Key", Record.Exception(() => ServerDataManager.GetLocationData("mall"))?.Message);
        Assert.Equal(
            "Invalid Value",
            Record.Exception(() => ServerDataManager.IsLastLevelOfLocation(LocationId.Bar, 1))?.Message);
    }

    [Theory]
    [InlineData("2030-06-12T10:00:00Z", "2030-06-12T10:00:01Z", true)]
    [InlineData("2030-06-12T09:00:00Z", "2030-06-12T05:00:00-05:00", false)]
    [InlineData("2030-06-12T12:00:00", "2030-06-12T12:00:01", true)]
    public void An_event_runs_from_its_start_to_just_before_its_end_in_local_time(string start, string end, bool runs)
    {
        // The first case places the game's now at 10:00:00 UTC, or 12:00 in this zone. In the
        // second the end, 05:00 at five hours behind UTC, is that same moment and no longer
        // counts. The third has no offset and is read as local time.
        Game.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(2), null, null));

        var festival = RecordJson.Read<EventData>($$"""{"startDateTime":"{{start}}","endDateTime":"{{end}}"}""")!;

        Assert.Equal(runs, festival.IsEventOnGoing);
    }

    private static void Receive(string name, string value) =>
        ServerDataManager.InitializeVariables(new VariablesClass { Name = name, Value = value });
}
