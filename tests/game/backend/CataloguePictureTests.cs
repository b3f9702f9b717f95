/*
 * Checks how long pictures that do not arrive may delay the catalogues. Four catalogues are handed
 * to ServerDataManager while the server holds back nearly all their pictures; the game is then
 * played to either side of the longest wait, and the progress is read. Releasing the server
 * afterwards must still fill in the missing pictures.
 */
using ZoltNetworking.TorvanResponse;

namespace TorvanX.Tests;

public sealed class CataloguePictureTests : BackendClientFixture
{
    private const int Hanging = 12;

    [Fact]
    public void Pictures_that_hang_hold_the_catalogues_for_the_longest_wait_alone_and_are_kept_when_they_come()
    {
        // Hold keeps back the late answers until Release. The coin is answered at once and shows
        // that a picture does not wait for its hanging neighbours.
        Server.Answer("/coin", FileCacheTests.Picture()).Answer("/late/*", FileCacheTests.Picture()).Hold("/late/*");
        var news = Enumerable.Range(0, Hanging).Select(i => $$"""{"index":{{i}},"imageURL":"{{Late($"news{i}")}}"}""");
        var packs = Enumerable.Range(0, Hanging).Select(i =>
            $$"""{"shopItemId":"pack{{i}}","shopItemIconURL":"{{Late($"pack{i}")}}","priceAmount":{{i}}}""");
        Receive("Items", $$"""
            {"items":[{"itemId":"coin","iconURL":"{{Server.Url("/coin")}}"},
                      {"itemId":"gem","iconURL":"{{Late("gem")}}"}]}
            """);
        Receive("Announcements", $$"""{"announcements":[{{string.Join(',', news)}}]}""");
        Receive("GalleryCharacters", """{"characters":[{"characterId":"Otis"}]}""");
        Receive("ShopItems", $$"""{"shopItems":[{{string.Join(',', packs)}}]}""");

        // Twenty-five pictures hang: twelve of news, twelve of packs and the gem. Loading is
        // unfinished at 15 s and done at 15.6 s, which leaves no room for waits that follow one
        // another.
        Game.Seconds(15);
        Assert.NotEqual(1, ServerDataManager.GetAllCurrentProgress());
        Assert.NotNull(ServerDataManager.ItemsResponseData!.GetItemData("coin")?.Icon);

        Game.Seconds(0.6f);
        Assert.Equal(1, ServerDataManager.GetAllCurrentProgress());
        var shop = ServerDataManager.ShopItemsResponseData!.ShopItemArray;
        Assert.Equal(Enumerable.Range(0, Hanging), shop.Select(pack => pack.PaymentItemData.unitPrice));
        Assert.All(shop, pack => Assert.Null(pack.ItemIcon));

        Server.Release();
        var announcements = ServerDataManager.AnnouncementsResponseData!;
        Game.Until(() => shop.All(pack => pack.ItemIcon is not null)
            && Enumerable.Range(0, Hanging).All(i => announcements.GetAnnouncement(i)!.Image is not null)
            && ServerDataManager.ItemsResponseData.GetItemData("gem")?.Icon is not null);
    }

    private string Late(string name) => Server.Url($"/late/{name}");

    private static void Receive(string name, string value) =>
        ServerDataManager.InitializeVariables(new VariablesClass { Name = name, Value = value });
}
