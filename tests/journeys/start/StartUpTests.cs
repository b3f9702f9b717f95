/*
 * Plays the whole start-up, from launch to the menu, against a server whose answers a test can
 * replace or spoil. Each test launches a play, lets it run until a condition holds, and compares
 * the visible texts, the loading bar or the stored data. The fault tests stop at a popup, and the
 * request test goes on to repair the server and retry with R. The last test relaunches an earlier
 * play, so what the first one stored must carry over.
 */
using System.Text.Json.Nodes;

namespace TorvanX.Tests;

public sealed class StartUpTests
{
    private const string RetryHint = "Press R to try again";

    private static CustomSceneManager Loader => CustomSceneManager.Instance;

    [Fact]
    public void A_launch_passes_every_stage_in_order_and_never_shows_an_empty_screen()
    {
        using var play = Play.Launch();
        var stages = new List<(string Text, float Bar)>();

        // The condition also does the work: while the play waits for the last text, it checks that
        // something is on screen and records the stages.
        play.Until(() =>
        {
            Assert.True(Loader._splashPanel.IsActive || Loader._loadingViewController.viewState == ViewState.Ready);
            // A text is added only when it differs from the one before, with the bar as it stood
            // at that first sight. On the empty list the default entry has a null text, so the
            // first stage is added.
            if (Loader._loadingText.Text is { Length: > 0 } text && text != stages.LastOrDefault().Text)
                stages.Add((text, Loader._loadingBar.FillAmount));
            return play.Shows("Touch To Continue");
        });

        // The bar climbs by 0.2 a stage to 1, then drops to 0 for the second phase. Any percentage
        // seen between 0.0% and 100% would be an extra entry and fail the test.
        Assert.Equal(
            [
                ("Logging In...", 0), ("Loading Player Info...", 0.2f), ("Loading Level Data...", 0.4f),
                ("Loading Database...", 0.6f), ("Loading Event Data...", 0.8f), ("Initializing Data...", 1),
                ("Loading 0.0% ...", 0), ("Loading 100%", 1), ("Touch To Continue", 1),
            ],
            stages);
        Assert.DoesNotContain("MenuBGM", play.Played);

        play.EnterMenu();
        Assert.Single(play.Played, "MenuBGM");
        Assert.Equal(play.Account.Amount("coin"), GameManager.UserData!.Coin);
    }

    /// <summary>
    /// The last column is the stage text left standing, which need not name the failed request:
    /// GetPlayerData fails under "Loading Level Data...".
    /// </summary>
    [Theory]
    [InlineData("CustomLogin", ServerFault.Refused, "No Connection", "Logging In...")]
    [InlineData("Variable/Fetch", ServerFault.Html, "Unreadable Answer", "Loading Player Info...")]
    [InlineData("GetPlayerData", ServerFault.Status500, "Server Error", "Loading Level Data...")]
    [InlineData("GetLevelData", ServerFault.NoAnswer, "Timed Out", "Loading Database...")]
    [InlineData("GetCurrentEventData", ServerFault.Status500, "Server Error", "Loading Event Data...")]
    public void A_failed_request_stops_the_start_up_at_the_popup_and_R_recovers(
        string path, ServerFault fault, string title, string stage)
    {
        using var play = Play.Launch(game => game.Server.Fail(path, fault));
        play.AllowError("Error Code").AllowError("hotel");

        // The ten seconds after OK show that the start-up stays put until R is pressed.
        play.Until(() => play.Shows(title)).Tap("OK").Seconds(10);
        Assert.Equal([stage, RetryHint], play.VisibleTexts);

        // The server has to answer again before R is pressed, or the retry would meet the same
        // fault.
        play.Server.Restore(path);
        play.Press(Key.R).Until(() => play.Shows("Logging In..."));
        Assert.False(play.Shows(RetryHint));
        play.EnterMenu();
    }

    [Theory]
    [InlineData(GameVaraibleKey.ITEM, null)]
    [InlineData(GameVaraibleKey.SHOP_ITEM, "{ cut short")]
    public void A_catalogue_that_is_missing_or_unreadable_is_named_in_the_popup(string name, string? value)
    {
        using var play = Play.Launch();
        string[] names = ["Announcements", "GalleryCharacters", "Items", "ShopItems"];
        var variables = play.Account.Call("Variable/Fetch", new { Query = names.Where(each => each != name) });
        // Null leaves the entry out altogether, while a text adds it with a value that is not
        // valid JSON. Both must lead to a popup that quotes the entry's name.
        if (value is not null)
            variables.AsArray().Add(new JsonObject { ["Name"] = name, ["Value"] = value });
        play.Server.Answer("Variable/Fetch", variables.ToJsonString());

        play.Until(() => ErrorManager.IsShowing).Seconds(1);

        Assert.True(play.Shows($"\"{name}\"") && play.Shows(RetryHint));
    }

    [Fact]
    public void The_menu_is_reached_without_an_event_and_without_any_picture()
    {
        using var play = Play.Launch(game => game.Server
            .Answer("GetCurrentEventData", """{"eventId":""}""")
            .Fail(".png", ServerFault.Status500));
        play.AllowError("HTTP 500");

        play.EnterMenu();

        var news = Stage.Find<AnnouncementManager>()!;
        Assert.Same(news._defaultBackground, news._announcementBackgroundImage.Sprite);
        Assert.False(play.CanTap("Event"));
        Assert.Null(ServerDataManager.CurrentEventData);
        // Shows that pictures were asked for, since the default background would prove little
        // otherwise.
        Assert.NotEmpty(play.Server.RequestsTo(".png"));
    }

    [Fact]
    public void A_second_launch_finds_the_progress_and_takes_its_icons_from_the_cache()
    {
        // Clearing level 2 of Street makes 3 the level expected after the relaunch.
        using var first = Play.ToMenu(game => game.StartWith("coin", 700).Account.Clear(LocationId.Street, 2));

        using var second = first.Relaunch().EnterMenu();

        Assert.Equal((700, 3), (GameManager.UserData!.Coin, GameManager.UserData.GetLocationLevel(LocationId.Street)));
        // One request for the coin icon may be on record; a further download would make it two.
        Assert.Single(second.Server.RequestsTo("items/coin.png"));
    }
}
