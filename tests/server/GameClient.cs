/*
 * Speaks the game's HTTP protocol for the tests. `Send` goes through the shared `HttpClient` and
 * serves well-formed calls, while `SendRaw` and `HangUp` write to a socket for requests that a
 * normal client would tidy up or refuse to send. The game calls below are built on `Post` and
 * return either the raw reply or, where success is taken for granted, its checked content. The
 * record is immutable: `LogIn` returns a copy that holds the ticket, and calls that need a session
 * must be made on that copy.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace TorvanX.Tests;

/// <summary>Talks to a backend as the game does, knowing nothing of it but the wire.</summary>
internal sealed record GameClient(Uri Address, string UserId)
{
    /// <summary>
    /// Shared by all clients, and told to skip any system proxy so that requests go straight to the
    /// backend.
    /// </summary>
    private static readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = false });
    private static readonly TimeSpan _whileTheServerReads = TimeSpan.FromMilliseconds(100);

    public string Ticket { get; init; } = "";

    /// <summary>Where the platform is to report this client's payments; the game always names one.</summary>
    public string CallbackUrl { get; init; } = "";

    public static Task<byte[]> Download(string url) => _http.GetByteArrayAsync(url);

    /// <summary>Posts the body, or gets when there is none. The path is sent exactly as it is written.</summary>
    public async Task<Reply> Send(string path, string? body = null, string contentType = "application/json")
    {
        // `Uri` would otherwise resolve dot segments before sending: `pip/../dot-user` would leave
        // here as `dot-user`, and the server would never see the dots.
        var url = new Uri(
            Address.GetLeftPart(UriPartial.Authority) + Full(path),
            new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true });
        using var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, url);
        // Added without validation, so that an empty or odd ticket is still sent.
        request.Headers.TryAddWithoutValidation("Authorization", "Bearer " + Ticket);
        // Only null means GET; an empty string is posted as an empty body. `StringContent` adds
        // the charset parameter to the content type.
        request.Content = body is null ? null : new StringContent(body, Encoding.UTF8, contentType);

        using var response = await _http.SendAsync(request);
        // The answer must be JSON whatever its status, since an empty or plain text body makes
        // `Parse` throw.
        return new Reply(response.StatusCode, JsonNode.Parse(await response.Content.ReadAsStringAsync())!);
    }

    /// <summary>Posts a body in chunks whose framing is sent exactly as it is written.</summary>
    public Task<Reply> PostChunked(string path, string chunks) =>
        SendRaw("POST " + Full(path), "Transfer-Encoding: chunked", chunks);

    /// <summary>Posts with the scheme and host in the request line, as a client does through a proxy.</summary>
    public Task<Reply> PostWithWholeAddress(string path, string body) =>
        SendLine($"POST http://{{host}}{Full(path)}", body);

    /// <summary>Sends a request line, such as "OPTIONS *", exactly as it is written; "{host}" stands for the host.</summary>
    public Task<Reply> SendLine(string methodAndTarget, string body = "") => SendRaw(
        methodAndTarget.Replace("{host}", Address.Authority), $"Content-Length: {Encoding.UTF8.GetByteCount(body)}",
        body);

    /// <summary>Posts the start of a body, framed as written, and hangs up as the server waits for the rest.</summary>
    public async Task HangUp(string path, string framing, string startOfBody)
    {
        using var tcp = new TcpClient();
        await tcp.ConnectAsync(IPAddress.Loopback, Address.Port);
        await tcp.GetStream().WriteAsync(Request("POST " + Full(path), framing, startOfBody));
        // Returning disposes the client and closes the connection, so the wait gives the server
        // time to begin reading the body first.
        await Task.Delay(_whileTheServerReads);
    }

    private async Task<Reply> SendRaw(string methodAndTarget, string framing, string body)
    {
        using var tcp = new TcpClient();
        await tcp.ConnectAsync(IPAddress.Loopback, Address.Port);
        var stream = tcp.GetStream();
        // Asking for the connection to be closed is what ends the copy below, which reads until
        // the stream ends and would wait on a connection kept alive.
        await stream.WriteAsync(Request(methodAndTarget, $"{framing}\r\nConnection: close", body));

        // The server closes the connection after its answer, whether or not it has read the whole body.
        var answer = new MemoryStream();
        await stream.CopyToAsync(answer);
        // Latin-1 turns each byte into one character, so chunk sizes, which count bytes, can be
        // used as string positions. Splitting into two parts at most keeps any later blank line
        // within the content.
        var (head, content) = Encoding.Latin1.GetString(answer.ToArray()).Split("\r\n\r\n", 2) switch
        {
            [var start, var rest] => (start, rest),
            _ => throw new InvalidDataException("The answer ends within its head."),
        };

        if (head.Contains("transfer-encoding: chunked", StringComparison.OrdinalIgnoreCase))
            content = Unchunked(content);
        // The status is the second word of the first line: `HTTP/1.1 400 Bad Request` gives 400.
        return new Reply((HttpStatusCode)int.Parse(head.Split(' ')[1]), JsonNode.Parse(content)!);

        static string Unchunked(string chunks)
        {
            var whole = new StringBuilder();
            // Starts at 1 only to enter the loop. For `2\r\n{}\r\n0\r\n\r\n` the first pass
            // appends `{}` and skips it with its line break, leaving `0\r\n\r\n`; the second reads
            // size 0, appends nothing and ends the loop.
            for (var size = 1; size > 0; chunks = chunks[(size + 2)..])
            {
                var line = chunks.IndexOf("\r\n", StringComparison.Ordinal);
                size = Convert.ToInt32(chunks[..line], 16);
                chunks = chunks[(line + 2)..];
                whole.Append(chunks[..size]);
            }
            return whole.ToString();
        }
    }

    /// <summary>
    /// `headers` must frame the body and carry no line break at its end, because the blank line
    /// that closes the head is added here.
    /// </summary>
    private byte[] Request(string methodAndTarget, string headers, string body) => Encoding.UTF8.GetBytes(
        $"{methodAndTarget} HTTP/1.1\r\nHost: {Address.Authority}\r\nAuthorization: Bearer {Ticket}\r\n"
        + $"Content-Type: application/json\r\n{headers}\r\n\r\n{body}");

    /// <summary>
    /// The body must serialise to a JSON object without a `_method` of its own, or this throws. The
    /// empty `_method` goes in as the first key.
    /// </summary>
    public Task<Reply> Post(string path, object body)
    {
        var json = JsonSerializer.SerializeToNode(body)!.AsObject();
        json.Insert(0, "_method", "");
        return Send(path, json.ToJsonString());
    }

    /// <summary>
    /// Creates the account if there is none yet. This instance stays without a ticket.
    /// </summary>
    public async Task<GameClient> LogIn()
    {
        var reply = await Post("CustomLogin", new { CustomId = UserId, CreateAccount = true });
        return this with { Ticket = reply.Ok().Text("SessionTicket") };
    }

    public async Task<JsonNode> Player() => (await Send("CustomAPI/GetPlayerData")).Ok();

    public async Task<Dictionary<string, int>> Inventory() => (await Player()).Table("inventory");

    public async Task<JsonNode> Event() => (await Send("CustomAPI/GetCurrentEventData")).Ok();

    public async Task<Dictionary<string, List<JsonNode>>> Levels() =>
        (await Send("CustomAPI/GetLevelData")).Ok().List()
        .ToDictionary(location => location.Text("locationId"), location => location.List("levelData"));

    /// <summary>
    /// The variable's value is a string that itself holds JSON, hence the second parse.
    /// </summary>
    public async Task<List<JsonNode>> Catalogue(string name, string listKey)
    {
        var variable = Assert.Single((await Post("Variable/Fetch", new { Query = new[] { name } })).Ok().List());
        Assert.Equal(name, variable.Text("Name"));
        return JsonNode.Parse(variable.Text("Value"))!.List(listKey);
    }

    /// <summary>
    /// Parameter names become the keys on the wire here and in the calls below, so renaming one
    /// changes the request.
    /// </summary>
    public static object At(string locationId) => new { locationId };

    public static object InEvent(string eventId, int eventLevel) => new { locationId = "Event", eventId, eventLevel };

    public Task<Reply> Start(object course) => Post("CustomAPI/PlayLevel", course);

    /// <summary>
    /// Adds the result to the course's own keys, so the same object serves for `Start` and
    /// `Finish`. `PickupAmount` is the sum over all items: 5 coins and 2 gems give 7.
    /// </summary>
    public Task<Reply> Finish(
        object course, int distance, Dictionary<string, int>? pickups = null, int slid = 0, int jumped = 0)
    {
        pickups ??= [];
        var result = JsonSerializer.SerializeToNode(course)!;
        result["items"] = JsonSerializer.SerializeToNode(pickups.Select(p => new { key = p.Key, value = p.Value }));
        result["status"] = new JsonObject
        {
            ["RunDistance"] = distance,
            ["SlideDistance"] = slid,
            ["JumpObstacle"] = jumped,
            ["PickupAmount"] = pickups.Values.Sum(),
        };
        return Post("CustomAPI/LevelResult", result);
    }

    /// <summary>Plays a run that goes further than any goal.</summary>
    public async Task<JsonNode> Clear(object course, Dictionary<string, int>? pickups = null)
    {
        (await Start(course)).Ok();
        // The run has to be started first, as a result without one is refused.
        return (await Finish(course, 10_000, pickups, slid: 1000, jumped: 100)).Ok();
    }

    public Task<Reply> UnlockLocation(string key) => Post("CustomAPI/UnlockLocation", new { key });

    public Task<Reply> Upgrade(string key) => Post("CustomAPI/UpgradePowerUp", new { key });

    public Task<Reply> UnlockInGallery(string characterId, int index, string itemType, bool premiumPayment = false) =>
        Post("CustomAPI/UnlockGalleryItem", new { characterId, index, itemType, premiumPayment });

    public Task<Reply> Claim(JsonNode mission) => Post("CustomAPI/ClaimMission", new
    {
        missionId = mission.Text("missionId"),
        locationId = mission.Text("locationId"),
        value = mission.Number("value"),
    });

    /// <summary>Posts a payment, takes it through the steps ("pay", "cancel") and returns its id.</summary>
    public async Task<string> MakePayment(string itemId, int unitPrice, params string[] steps)
    {
        var item = new { itemId, itemName = "A pack", unitPrice, quantity = 1, imageUrl = "", description = "" };
        var reply = await Post(Payments, new { message = "A pack", callbackUrl = CallbackUrl, paymentItems = new[] { item } });
        var id = Assert.Single(reply.Ok().List("payments")).Text("paymentId");

        // Steps are posted in the order given, and the first that fails stops the test. The empty
        // body makes each a POST.
        foreach (var step in steps)
            (await Send($"{Payments}/{id}/{step}", "")).Ok();
        return id;
    }

    public Task<Reply> Complete(string paymentId, string itemId) =>
        Post("CustomAPI/CompleteTransaction", new { paymentId, itemId, status = 2 });

    /// <summary>
    /// Escaping keeps a user id with a slash or space within one path segment.
    /// </summary>
    public string Payments => $"/platform/users/{Uri.EscapeDataString(UserId)}/payments";

    /// <summary>
    /// `CustomLogin` becomes `/Game/TORDEV/CustomLogin`; a path with a leading slash is left alone.
    /// </summary>
    private static string Full(string path) => path.StartsWith('/') ? path : "/Game/TORDEV/" + path;
}
