/*
 * Sends malformed, forbidden and cut-off requests to a backend of each test's own and checks that
 * they are refused by name and leave the player unchanged. Most tests follow one path: log in,
 * take a snapshot of the player, send the bad request, then compare a fresh reading with the
 * snapshot. Where payments are at risk, one is made first and its status is read again at the end.
 * The helpers at the bottom build bodies in single quotes, which must become double quotes before
 * sending.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace TorvanX.Tests;

public sealed class BadInputTests
{
    private const string RESULT = "CustomAPI/LevelResult";
    private const string GALLERY = "CustomAPI/UnlockGalleryItem";
    /// <summary>
    /// The leading slash makes `GameClient` send this path as it stands, while `RESULT` and
    /// `GALLERY` get the game's prefix.
    /// </summary>
    private const string PAYMENTS = "/platform/users/pip/payments";

    // Bodies are written with single quotes, which are sent as double ones. A path with a space is a request line.
    public static TheoryData<string, string?, string> Requests => new()
    {
        { "CustomLogin", "", "InvalidRequest" },
        { "CustomLogin", "null", "InvalidRequest" },
        { "CustomLogin", "{'CustomId':'pip'", "InvalidRequest" },
        { "CustomLogin", "{'CustomId':7}", "InvalidRequest" },
        { "CustomLogin", "{'CustomId':' ','CreateAccount':true}", "InvalidRequest" },
        { "CustomLogin", @"{'CustomId':'\ud800','CreateAccount':true}", "InvalidRequest" },
        { "Variable/Fetch", "{'Query':[null]}", "InvalidRequest" },
        { "Variable/Fetch", "{'Query':['Secrets']}", "UnknownCatalogue" },
        { "CustomAPI/PlayLevel", "{}", "InvalidRequest" },
        { "CustomAPI/PlayLevel", "{'locationId':null}", "InvalidRequest" },
        { "CustomAPI/PlayLevel", "{'locationId':'World'}", "UnknownLocation" },
        { "CustomAPI/PlayLevel", "{'locationId':'Mall'}", "LocationLocked" },
        { "CustomAPI/PlayLevel", "{'locationId':'Event','eventId':'Old','eventLevel':1}", "EventNotRunning" },
        { RESULT, Result("null"), "InvalidRequest" },
        { RESULT, Result("{'key':'coin','value':5},{'key':'gem','value':-1}"), "InvalidRequest" },
        { RESULT, Result("{'key':'coin','value':2147483647}"), "InvalidRequest" },
        { RESULT, Result("{'key':'coin','value':2147483648}"), "InvalidRequest" },
        { RESULT, Result("{'key':'Coin','value':5}"), "UnknownItem" },
        { RESULT, Result("", distance: -1), "InvalidRequest" },
        { RESULT, Result("", location: "Mall"), "RunNotStarted" },
        { "CustomAPI/UnlockLocation", "{'key':'Mall'}", "LocationLocked" },
        { "CustomAPI/UnlockLocation", "{'key':'Street'}", "AlreadyUnlocked" },
        { "CustomAPI/UnlockLocation", "{'key':'Event'}", "UnknownLocation" },
        { "CustomAPI/UpgradePowerUp", "{'key':'UNKNOWN'}", "UnknownPowerUp" },
        { "CustomAPI/UpgradePowerUp", "{'key':'SpeedBoost'}", "NotEnoughItems" },
        { GALLERY, Unlock("Mabel", 2, "photo"), "NotEnoughItems" },
        { GALLERY, Unlock("Mabel", 3, "animation"), "UnknownGalleryItem" },
        { GALLERY, Unlock("Mabel", -1, "photo"), "UnknownGalleryItem" },
        { GALLERY, Unlock("Mabel", 1, "poster"), "InvalidRequest" },
        { GALLERY, Unlock("Juno", 1, "photo"), "CharacterLocked" },
        { "CustomAPI/ClaimMission", "{'missionId':'Nap','locationId':'World','value':0}", "UnknownMission" },
        { "CustomAPI/PurchaseItem", "{'itemId':'moon'}", "UnknownPack" },
        { "CustomAPI/CompleteTransaction", "{'paymentId':'1','itemId':'gem-chest','status':2}", "UnknownPayment" },
        { PAYMENTS, "{'paymentItems':[]}", "InvalidRequest" },
        { PAYMENTS, "{'paymentItems':[{'itemId':'gem-chest','unitPrice':-1,'quantity':1}]}", "InvalidRequest" },
        { PAYMENTS + "/1", null, "UnknownPayment" },
        { "CustomAPI/PlayLevel", null, "UnknownAddress" },
        { "/content/rules.json", null, "UnknownAddress" },
        { "/content/../TorvanX.Server.dll", null, "InvalidRequest" },
        { "/platform/users/pip/../dot-user/payments", Payment(), "InvalidRequest" },
        { "/platform/users/pip/%2e%2E/dot-user/payments", Payment(), "InvalidRequest" },
        { "/platform/users/pip/.%2e/dot-user/payments/1", null, "InvalidRequest" },
        { "/Game/TORDEV/CustomAPI/%2e/GetPlayerData", null, "InvalidRequest" },
        { "/Game/TORDEV/./CustomLogin", "{'CustomId':'dot','CreateAccount':true}", "InvalidRequest" },
        { "/content/pictures/..%2F..%2F..%2Fetc%2Fpasswd", null, "UnknownAddress" },
        { "POST http://{host}/platform/users/pip/..\\dot-user/payments", Payment(), "InvalidRequest" },
        { "POST http://{host}/platform/users/pip/%2e%2e\\dot-user/payments", Payment(), "InvalidRequest" },
        { "POST http://{host}/platform/users/pip/.\\..\\dot-user/payments", Payment(), "InvalidRequest" },
        { "POST http://{host}/platform/users/dot-user\\../pip/payments", Payment(), "InvalidRequest" },
        { "GET http://{host}/platform/users/pip/..\\dot-user/payments/1", null, "InvalidRequest" },
        { "POST http://{host}/platform/users/pip%2Fdot-user/payments", Payment(), "InvalidRequest" },
        { "OPTIONS *", null, "UnknownAddress" },
        { "CONNECT {host}", null, "UnknownAddress" },
        { "GET http://{host}", null, "UnknownAddress" },
        { "POST http://{host}?x=/a", "{}", "UnknownAddress" },
    };

    /// <summary>
    /// A null body makes the request a GET, while an empty string is posted as an empty body. That
    /// is why `CustomAPI/PlayLevel` with null expects `UnknownAddress` but with `{}` expects
    /// `InvalidRequest`. The two large coin rows sit on either side of the int limit: 2147483647
    /// still fits an int and 2147483648 does not, yet both must be refused in the same way.
    /// </summary>
    [Theory]
    [MemberData(nameof(Requests))]
    public async Task A_bad_request_is_refused_and_changes_nothing(string path, string? body, string error)
    {
        await using var backend = new TestBackend();
        var pip = await backend.LogIn();
        (await pip.Start(GameClient.At("Street"))).Ok();
        // Taken after the run at Street has started, so that whatever starting a run changes is
        // already in the snapshot. The open run also matters to the `LevelResult` rows: those for
        // Street have a run to report on, and the one for Mall is refused because its run was not
        // started.
        var before = await pip.Player();

        // Every single quote is replaced, so a row cannot carry a literal one. A null body stays
        // null and remains a GET.
        body = body?.Replace('\'', '"');
        // `SendLine` writes to a bare socket, so backslashes, whole addresses and targets such as
        // `*` arrive unaltered. It always frames a body, so null becomes an empty one of length 0.
        var reply = path.Contains(' ') ? await pip.SendLine(path, body ?? "") : await pip.Send(path, body);

        reply.IsRefused(error);

        // The comparison is by value, not by reference. The finish that follows must succeed too,
        // which shows that the refused request did not use up or end the run started above.
        Assert.True(JsonNode.DeepEquals(before, await pip.Player()));
        (await pip.Finish(GameClient.At("Street"), 1)).Ok();
    }

    /// <summary>
    /// The chunk size 80000000 is hexadecimal for 2147483648, one more than an int can hold, and
    /// only the two bytes `{}` follow it. Paths without `{payment}` pass through the replacement
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData("CustomLogin")]
    [InlineData("Variable/Fetch")]
    [InlineData("CustomAPI/PlayLevel")]
    [InlineData("CustomAPI/CompleteTransaction")]
    [InlineData(PAYMENTS)]
    [InlineData(PAYMENTS + "/{payment}/pay")]
    [InlineData(PAYMENTS + "/{payment}/cancel")]
    public async Task A_chunk_too_long_to_count_is_refused_and_the_server_goes_on(string path)
    {
        await using var backend = new TestBackend();
        var pip = await backend.LogIn();
        var before = await pip.Player();
        // Made after the snapshot, so the test also relies on a new payment leaving the player
        // data as it was.
        var payment = await pip.MakePayment("gem-chest", 1);

        (await pip.PostChunked(path.Replace("{payment}", payment), "80000000\r\n{}")).IsRefused("InvalidRequest");

        Assert.True(JsonNode.DeepEquals(before, await pip.Player()));
        // No steps were given to `MakePayment`, so the status must still be the 1 of an untouched
        // payment, even where the path was its pay or cancel address. Reading it also needs a
        // server that still answers.
        Assert.Equal(1, await StatusOf(pip, payment));
    }

    /// <summary>
    /// Three paths times three cuts give nine hang-ups. The first cut promises 10 bytes and sends
    /// 2; the second sends a whole chunk but not the closing chunk of size 0; the third announces
    /// 2147483647 bytes, the largest int, and sends 2.
    /// </summary>
    [Fact]
    public async Task A_client_that_hangs_up_within_its_body_is_no_fault_and_changes_nothing()
    {
        await using var backend = new TestBackend();
        var pip = await backend.LogIn();
        var before = await pip.Player();
        var payment = await pip.MakePayment("gem-chest", 1);
        (string Framing, string StartOfBody)[] cuts =
        [
            ("Content-Length: 10", "{}"),
            ("Transfer-Encoding: chunked", "2\r\n{}\r\n"),
            ("Transfer-Encoding: chunked", "7fffffff\r\n{}"),
        ];
        // The paths hold the payment's id, so the payment has to be made before they are built.
        string[] paths = [$"{PAYMENTS}/{payment}/pay", $"{PAYMENTS}/{payment}/cancel", "CustomAPI/PlayLevel"];

        foreach (var path in paths)
        {
            foreach (var (framing, startOfBody) in cuts)
                await pip.HangUp(path, framing, startOfBody);
        }

        await backend.Stop();  // once every request has ended
        Assert.Empty(backend.Log);
        // The copy keeps the old ticket and user id and changes only the address, so the session
        // must outlive the restart as well.
        var again = pip with { Address = await backend.Start() };
        // The player data holds whole addresses, such as those of photos, which change with the
        // server's host and port. The old authority is replaced by the new one before the texts
        // are compared. As this compares text, the order of the keys has to match too.
        Assert.Equal(
            before.ToJsonString().Replace(pip.Address.Authority, again.Address.Authority),
            (await again.Player()).ToJsonString());
        Assert.Equal(1, await StatusOf(again, payment));
    }

    /// <summary>
    /// These are the three content types that a web page can post to another site without a
    /// preflight request.
    /// </summary>
    [Theory]
    [InlineData("text/plain")]
    [InlineData("application/x-www-form-urlencoded")]
    [InlineData("multipart/form-data")]
    public async Task A_body_that_is_not_sent_as_json_is_not_read(string contentType)
    {
        await using var backend = new TestBackend();
        var pip = await backend.LogIn();
        var before = await pip.Player();
        const string login = """{"CustomId":"page","CreateAccount":true}""";
        var payment = await pip.MakePayment("gem-chest", 1);

        // The calls run at the same time, which is fine because all must be refused and none
        // depends on another's outcome.
        var replies = await Task.WhenAll(
            pip.Send("CustomLogin", login, contentType),
            pip.Send("CustomAPI/UnlockLocation", "{\"key\":\"Mall\"}", contentType),
            pip.Send(PAYMENTS, Payment().Replace('\'', '"'), contentType),
            pip.Send($"{PAYMENTS}/{payment}/pay", "{}", contentType),
            pip.Send($"{PAYMENTS}/{payment}/cancel", "{}", contentType));

        Assert.All(replies, reply =>
        {
            Assert.Equal(HttpStatusCode.UnsupportedMediaType, reply.Status);
            reply.IsRefused("UnsupportedMediaType");
        });
        Assert.True(JsonNode.DeepEquals(before, await pip.Player()));
        Assert.Equal(1, await StatusOf(pip, payment));

        // Sent as JSON, here with a charset parameter, the same login is read: the one before made no account.
        (await pip.Send("CustomLogin", login.Replace("true", "false"))).IsRefused("UnknownAccount");
    }

    /// <summary>
    /// The key alone takes 70,000 bytes, as each `x` is one byte in UTF-8, and the JSON around it
    /// adds a few more.
    /// </summary>
    [Fact]
    public async Task An_oversized_body_is_refused()
    {
        await using var backend = new TestBackend();
        var pip = await backend.LogIn();

        (await pip.UnlockLocation(new string('x', 70_000))).IsRefused("RequestTooLarge");
    }

    [Theory]
    [InlineData("")]
    [InlineData("0123456789abcdef")]
    public async Task Every_call_but_the_login_needs_a_valid_ticket(string ticket)
    {
        await using var backend = new TestBackend();
        // `await` binds tighter than `with`, so a real login takes place first and then its ticket
        // is replaced in the copy.
        var stranger = await backend.LogIn() with { Ticket = ticket };
        string[] gets = ["GetPlayerData", "GetInventory", "GetLevelData", "GetCurrentEventData", "DeletePlayerData"];
        string[] posts =
        [
            "PlayLevel", "LevelResult", "UnlockLocation", "UnlockGalleryItem", "UpgradePowerUp", "ClaimMission",
            "PurchaseItem", "CompleteTransaction",
        ];

        // With a valid ticket, `{}` sent to `PlayLevel` is an `InvalidRequest`. Expecting
        // `ErrorInvalidSession` here therefore also fixes the order: the ticket is checked before
        // the body.
        var replies = await Task.WhenAll(
        [
            stranger.Send("Variable/Fetch", "{}"),
            .. gets.Select(call => stranger.Send("CustomAPI/" + call)),
            .. posts.Select(call => stranger.Send("CustomAPI/" + call, "{}")),
        ]);

        Assert.All(replies, reply =>
        {
            Assert.Equal(HttpStatusCode.Unauthorized, reply.Status);
            reply.IsRefused("ErrorInvalidSession");
        });
    }

    /// <summary>
    /// Without a body this is a GET. `Single` fails the test if the answer lists no payment or
    /// several.
    /// </summary>
    private static async Task<int> StatusOf(GameClient client, string payment) =>
        Assert.Single((await client.Send($"{PAYMENTS}/{payment}")).Ok().List("payments")).Number("status");

    private static string Payment() => "{'paymentItems':[{'itemId':'gem-chest','unitPrice':1,'quantity':1}]}";

    /// <summary>
    /// `items` is pasted as raw JSON between the brackets, so `null` gives a list holding null and
    /// an empty string gives an empty list. Doubled braces stand for single ones in an interpolated
    /// string.
    /// </summary>
    private static string Result(string items, int distance = 9000, string location = "Street") =>
        $"{{'locationId':'{location}','items':[{items}],"
        + $"'status':{{'RunDistance':{distance},'SlideDistance':0,'JumpObstacle':0,'PickupAmount':0}}}}";

    /// <summary>
    /// Invariant formatting writes the index -1 with a plain minus sign under any culture.
    /// </summary>
    private static string Unlock(string character, int index, string type) => FormattableString.Invariant(
        $"{{'characterId':'{character}','index':{index},'itemType':'{type}','premiumPayment':false}}");
}
