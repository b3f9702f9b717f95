/*
 * Checks that pictures which arrive late or not at all neither hold up the start nor stay missing
 * on views that are already open. ServeCatalogues lets the scripted server answer the fetch of the
 * catalogues, with picture addresses that lead through it, and a test then holds the pictures it
 * wants late. HangNewsAndPacks builds on this and adds news and packs with held pictures. The
 * tests measure the start by the play's own clock, open the view concerned, release the server and
 * wait for the pictures to appear.
 */
using System.Text.Json.Nodes;
using static TorvanX.Tests.GallerySteps;

namespace TorvanX.Tests;

public sealed class StartPictureTests
{
    private const int Hanging = 12;

    // From the fetch of the catalogues: 15 s for their pictures, beside the other fetches, then their settling, the
    // loading view's poll and the loading of the menu, which take under 2 s in an honest start.
    private const double LongestStart = 19;  // seconds

    private static AnnouncementManager News => Stage.Find<AnnouncementManager>()!;

    [Fact]
    public void News_and_packs_whose_pictures_hang_do_not_hold_the_start_and_a_late_one_shows_once_it_comes()
    {
        using var play = Play.Launch();
        HangNewsAndPacks(play);

        Assert.InRange(TimeToTouchPrompt(play), 0, LongestStart);
        play.EnterMenu(closeAnnouncements: false);
        // A picture that did arrive in time must be on show, so the default is not simply used for
        // everything.
        Assert.NotSame(News._defaultBackground, News._announcementBackgroundImage.Sprite);

        // Three news of the backend come first, so three taps lead to index 3, the first late one.
        play.Tap("Next page").Tap("Next page").Tap("Next page");
        Assert.Contains("Late news 0", play.VisibleTexts);
        Assert.Same(News._defaultBackground, News._announcementBackgroundImage.Sprite);

        play.Server.Release();
        var late = ServerDataManager.AnnouncementsResponseData!.GetAnnouncement(3)!;
        // Waits for the picture on the page that is already open, without turning it.
        play.Until(() => late.Image is not null && News._announcementBackgroundImage.Sprite == late.Image);
    }

    [Fact]
    public void Icons_that_come_after_the_start_show_on_the_open_missions_and_shop()
    {
        using var play = Play.Launch();
        // Changes nothing in the catalogues; the call is needed to bring their pictures within
        // reach of Hold.
        ServeCatalogues(play, _ => { });
        play.Server.Hold("pictures/packs/*").Hold("items/coin.png");

        Assert.InRange(TimeToTouchPrompt(play), 0, LongestStart);
        play.EnterMenu().Choose("Missions");
        // Kept from before the release, so the same open rows must receive their icons, not newly
        // built ones.
        var rewards = Stage.FindAll<RewardUI>();
        Assert.Contains(rewards, reward => reward._rewardIconImage.Sprite is null);

        play.Server.ReleaseOne("items/coin.png", 0);
        play.Until(() => rewards.TrueForAll(reward => reward._rewardIconImage.Sprite is not null));

        play.Choose("Close", "Shop", "Packs");
        var rows = Stage.FindAll<ShopItemListItem>();
        // Needed because the checks on all rows below would pass on an empty list.
        Assert.NotEmpty(rows);
        Assert.All(rows, row => Assert.Null(row._itemIconImage.Sprite));

        play.Server.Release();
        play.Until(() => rows.TrueForAll(row => row._itemIconImage.Sprite is not null));
    }

    [Fact]
    public void An_item_icon_that_comes_after_the_start_shows_on_the_open_cost()
    {
        using var play = MeetMabel(arrange: game => game.Server.Hold("items/cherry.png"));

        play.OpenPhoto(2).Choose("Unlock Photo");
        // Rows that are not in use are left out, as they need not ever get an icon.
        var rows = ItemManager.ItemCostSelectionManager._itemCostUIBehaviour.Where(row => row.Owner.IsActive).ToArray();
        Assert.Contains(rows, row => row._iconImage.Sprite is null);

        play.Server.Release();
        play.Until(() => rows.All(row => row._iconImage.Sprite is not null));
    }

    [Fact]
    public void Pictures_that_the_start_left_hanging_keep_nothing_that_the_player_asks_for_waiting()
    {
        using var play = Play.Launch(game =>
        {
            game.StartWithEach(1000);
            game.Account.Clear(LocationId.Street);
        });
        HangNewsAndPacks(play);
        play.EnterMenu();

        // The 24 pictures still hang, so the request can go out within a second only if it does
        // not queue behind them.
        play.Choose("Gallery").Tap(Icons[0]).Until(() => play.Server.RequestsTo("Mabel/idle.zip").Count > 0, seconds: 1);
    }

    [Fact]
    public void A_restart_gives_up_the_pictures_that_the_start_left_hanging()
    {
        using var play = Play.Launch();
        HangNewsAndPacks(play);
        play.AwaitTouchPrompt();
        // Makes sure that there is something to give up; otherwise the last check would pass
        // without a restart.
        Assert.Contains(play.Transferring, IsLate);

        // The server is not released, so the transfers can only have ended by being given up.
        play.Press(Key.R).Frames(2);

        Assert.DoesNotContain(play.Transferring, IsLate);
    }

    // Twelve news and twelve packs whose pictures hang until the server is released.
    private static void HangNewsAndPacks(Play play)
    {
        var picture = ServeCatalogues(play, catalogues =>
        {
            var news = catalogues["Announcements"]["announcements"]!.AsArray();
            var packs = catalogues["ShopItems"]["shopItems"]!.AsArray();
            var pack = packs[0]!;
            for (var i = 0; i < Hanging; i++)
            {
                // The index is the count before adding, which continues the numbering of the
                // backend's news.
                news.Add(new JsonObject
                {
                    ["index"] = news.Count,
                    ["title"] = $"Late news {i}",
                    ["imageURL"] = play.Server.Url($"/late/news{i}"),
                });
                // A JSON node can have only one parent, so each pack needs its own copy; the copy
                // also brings the fields that are not changed here.
                var late = pack.DeepClone();
                late["shopItemId"] = $"late-pack{i}";
                late["shopItemIconURL"] = play.Server.Url($"/late/pack{i}");
                packs.Add(late);
            }
        });
        // The answer is a real picture, so that once released the late ones load like any other.
        play.Server.Answer("/late/*", picture).Hold("/late/*");
    }

    private static bool IsLate(string url) => url.Contains("/late/");

    private static double TimeToTouchPrompt(Play play)
    {
        play.Until(() => play.Shows("Loading Player Info..."));
        // The clock starts with the text that marks the fetch, so the time before it does not
        // count towards the limit.
        var asked = play.Clock.GetUtcNow();
        play.AwaitTouchPrompt();
        return (play.Clock.GetUtcNow() - asked).TotalSeconds;
    }

    /// <summary>
    /// Answers the fetch of the catalogues with the backend's own, as changed, and with its pictures asked through the
    /// scripted server.
    /// </summary>
    /// <returns>The bytes of one of the backend's pictures.</returns>
    private static byte[] ServeCatalogues(Play play, Action<Dictionary<string, JsonNode>> change)
    {
        string[] names = ["Announcements", "GalleryCharacters", "Items", "ShopItems"];
        var variables = play.Account.Call("Variable/Fetch", new { Query = names }).AsArray();
        // Each Value is a string that itself holds JSON, so it is parsed here and written back as
        // a string below.
        var catalogues = variables.ToDictionary(
            variable => (string)variable!["Name"]!, variable => JsonNode.Parse((string)variable!["Value"]!)!);
        // Read before the change, while the address still leads to the backend.
        var honest = (string)catalogues["Announcements"]["announcements"]![0]!["imageURL"]!;
        change(catalogues);
        foreach (var variable in variables)
            variable!["Value"] = catalogues[(string)variable["Name"]!].ToJsonString();

        // Scheme, host and port are swapped throughout the text, so the paths stay as they were
        // and patterns such as items/coin.png can match them.
        var backend = new Uri(honest).GetLeftPart(UriPartial.Authority);
        var server = play.Server.Address.GetLeftPart(UriPartial.Authority);
        play.Server.Answer("Variable/Fetch", variables.ToJsonString().Replace(backend, server));
        using var http = new HttpClient();
        // Fetched straight from the backend, so nothing held at the scripted server can block it.
        return http.GetByteArrayAsync(honest).Result;
    }
}
