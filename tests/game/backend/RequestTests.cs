/*
 * Pins down what the client sends for its calls and what it does around them. Most tests make a
 * call, play a few frames and compare the recorded request with the expected verb, path, headers
 * and body, through AssertSends. AssumeSession comes first where a bearer header is to be seen, or
 * to be seen missing. The remaining tests cover the moment at which a session begins, the
 * overrides that a ZoltHeader carries and the fetch of the player after a change.
 */
using TorvanX.Publisher;
using ZoltNetworking;
using ZoltNetworking.Internal;
using HttpMethod = ZoltNetworking.HttpMethod;

namespace TorvanX.Tests;

public sealed class RequestTests : BackendClientFixture
{
    /// <summary>
    /// The part of the body shared by both kinds of level result. It is the JSON form of Items and
    /// Stats below, so the three have to be changed together.
    /// </summary>
    private const string Run = """
        "items":[{"key":"coin","value":7}],
        """ + """
        "status":{"RunDistance":1,"SlideDistance":2,"JumpObstacle":3,"PickupAmount":4}
        """;

    private static readonly KeyValueData[] Items = [new("coin", 7)];
    private static readonly MatchStatusClass Stats = new(1, 2, 3, 4);

    public RequestTests() => Server.Answer("", "");

    [Fact]
    public void Every_endpoint_sends_its_verb_path_headers_and_body()
    {
        // The itemId in the expected body comes from the list of items, since the payment itself
        // is given none.
        var paid = new Payment { paymentId = "p1", status = 2, paymentItems = [new() { itemId = "chest" }] };
        // Whether a fetch of the player follows an answer: after every change but those that take the game away.
        (Action Call, string Path, string? Keys, bool Fetches)[] endpoints =
        [
            (() => NetworkManager.GetVariables(["A", "B"], null, null), "Variable/Fetch", """ "Query":["A","B"] """,
                false),
            (() => NetworkManager.GetPlayerData(null, null), "CustomAPI/GetPlayerData", null, false),
            (() => NetworkManager.GetInventoryData(null, null), "CustomAPI/GetInventory", null, false),
            (() => NetworkManager.GetAllLevelData(null, null), "CustomAPI/GetLevelData", null, false),
            (() => NetworkManager.GetCurrentEventData(null, null), "CustomAPI/GetCurrentEventData", null, false),
            (() => NetworkManager.DeletePlayerData(null, null), "CustomAPI/DeletePlayerData", null, false),
            (() => NetworkManager.PlayLevel("Mall", null, null), "CustomAPI/PlayLevel", """ "locationId":"Mall" """,
                false),
            (() => NetworkManager.PlayEventLevel("fête", 2, null, null), "CustomAPI/PlayLevel",
                """ "locationId":"Event","eventId":"fête","eventLevel":2 """, false),
            (() => NetworkManager.LevelResult("Mall", Items, Stats, null, null, null), "CustomAPI/LevelResult",
                $""" "locationId":"Mall",{Run} """, true),
            (() => NetworkManager.EventLevelResult("e", 2, Items, Stats, null, null, null), "CustomAPI/LevelResult",
                $""" "locationId":"Event","eventId":"e","eventLevel":2,{Run} """, true),
            (() => NetworkManager.UnlockLocation(LocationId.YogaStudio, null, null), "CustomAPI/UnlockLocation",
                """ "key":"YogaStudio" """, true),
            (() => NetworkManager.UnlockGalleryItem("Otis", 2, "photo", true, null, null),
                "CustomAPI/UnlockGalleryItem",
                """ "characterId":"Otis","index":2,"itemType":"photo","premiumPayment":true """, true),
            (() => NetworkManager.UpgradePowerUp(PowerUpId.SpeedBoost, null, null), "CustomAPI/UpgradePowerUp",
                """ "key":"SpeedBoost" """, true),
            (() => NetworkManager.ClaimMission("Run", "Street", 5, null, null), "CustomAPI/ClaimMission",
                """ "missionId":"Run","locationId":"Street","value":5 """, true),
            (() => NetworkManager.CompleteTransaction(paid, null, null), "CustomAPI/CompleteTransaction",
                """ "paymentId":"p1","itemId":"chest","status":2 """, true),
        ];
        // Without a session there would be no ticket for the bearer header that is expected on
        // each of these calls.
        AssumeSession();

        // A change that is answered is followed by a fetch of the player. It is held, since its failure would be shown
        // and fetched again by the game, which is not here.
        Server.Hold("CustomAPI/GetPlayerData");
        foreach (var (call, path, keys, fetches) in endpoints)
        {
            // The requests pile up over the whole table, so those of this row are counted from
            // here.
            var requests = Server.Requests.Count;
            AssertSends(call, path, keys, $"Bearer {Ticket}");
            // The fetch is sent only after the change has been answered, which takes some frames
            // more than the request itself.
            Game.Frames(3);

            var fetched = Server.Requests.Skip(requests).Count(sent => sent.Path.EndsWith("/GetPlayerData"));
            // GetPlayerData is itself a fetch of the player, so one request is expected of that
            // row and only a second would be a follow-up. For the other rows the first one already
            // counts.
            Assert.Equal(fetches, fetched > (path == "CustomAPI/GetPlayerData" ? 1 : 0));
        }
    }

    [Fact]
    public void Account_calls_go_without_the_bearer_header()
    {
        // A session is there on purpose: the header is then missing because of the kind of call
        // and not for want of a ticket.
        AssumeSession();

        AssertSends(() => NetworkManager.CustomLogin(null, null), "CustomLogin",
            """ "CustomId":"pip","CreateAccount":true """);
        AssertSends(() => Authentication.RegisterAccount("u", "d", "e", "p", null, null), "RegisterAccount",
            """ "Username":"u","DisplayName":"d","Email":"e","Password":"p" """);
        AssertSends(() => Authentication.LoginWithUsername("u", "p", null, null), "LoginWithUsername",
            """ "Username":"u","Password":"p" """);
        AssertSends(() => Authentication.LoginWithEmail("e", "p", null, null), "LoginWithEmail",
            """ "Email":"e","Password":"p" """);
    }

    [Theory]
    [InlineData("new", "Bearer new")]
    [InlineData("", "Bearer ")]
    public void A_login_with_a_ticket_is_the_session_before_the_caller_hears_of_it(string ticket, string authorization)
    {
        Server.Answer("CustomLogin", $$"""{"sessionTicket":"{{ticket}}"}""");
        ZoltHeader? next = null;

        // The header is made inside the caller's own callback. It carries the new ticket only if
        // the session was stored before that callback ran.
        TorvanAuthentication.PalvexLogin(_ => next = new ZoltHeader(HttpMethod.GET, new()), null);
        Game.Frames();

        Assert.Equal(authorization, next?.CustomHeader["Authorization"]);
    }

    [Fact]
    public void A_header_can_override_the_method_and_the_time_out_and_pass_data_to_every_record()
    {
        // The answer holds two records and is held back for 20 s of play. A time-out of 0 must not
        // end the request in that time, and both records must come out with the caller's data.
        Server.Answer("List", "[{},{}]").Hold("List");
        var data = new Dictionary<string, object> { ["row"] = 3 };
        var header = new ZoltHeader(HttpMethod.POST, new(), null, data, 0, HttpMethod.GET);
        List<KeyValueData> records = [];

        ZoltManager.MakeAPICall("List", header, new ZoltResponseListCallback<KeyValueData>(records.AddRange), null);
        Game.Seconds(20);
        Server.Release();
        Game.Frames();

        // The request goes out as a POST, and the overriding method travels in the body.
        Assert.Equal("""{"_method":"GET"}""", Server.Requests[0].Body);
        Assert.True(Game.HasLogged(LogLevel.Info, "Use custom timeout: 0 seconds"));
        Assert.Equal([data, data], records.Select(record => record.CustomData));
    }

    [Fact]
    public void A_header_without_a_request_sends_nothing()
    {
        Game.AllowError("ZoltRequest is null, unable proceed for api call");
        // Neither callback may run, the one for errors included: a missing request is only logged.
        ZoltResponseCallback<ZoltResponse> onResponse = _ => Assert.Fail();

        ZoltManager.MakeAPICall("Any", new ZoltHeader(HttpMethod.GET, null), onResponse, _ => Assert.Fail());
        Game.Frames();

        Assert.Empty(Server.Requests);
    }

    /// <param name="keys">What follows "_method" in the body; none for a GET.</param>
    private void AssertSends(Action call, string path, string? keys, string? authorization = null)
    {
        // Earlier requests are skipped, so that a call made twice to the same path, such as
        // LevelResult, is not checked against its first request.
        var first = Server.Requests.Count;
        call();
        Game.Frames();

        var sent = Server.Requests.Skip(first).First(request => request.Path.EndsWith('/' + path));
        Assert.Equal(("/Game/TORDEV/" + path, authorization), (sent.Path, sent.Header("Authorization")));
        // The body is compared as text, so the order of the keys counts. For UnlockLocation it is
        // {"_method":"","key":"YogaStudio"}.
        Assert.Equal(
            keys is null ? ("GET", null, "") : ("POST", "application/json", $$"""{"_method":"",{{keys.Trim()}}}"""),
            (sent.Method, sent.Header("Content-Type"), sent.Body));
    }
}
