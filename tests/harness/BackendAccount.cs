using System.Net.Http.Json;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace TorvanX.Tests;

/// <summary>A player's account as a second device would use it. A call that the backend refuses throws.</summary>
public sealed class BackendAccount
{
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    private readonly Uri _root;
    private readonly string _userId;
    private string _ticket = "";

    internal BackendAccount(Uri backend, string userId)
    {
        _root = new Uri(backend, "/Game/TORDEV/");
        _userId = userId;
        LogIn();
    }

    /// <summary>The player data as the backend holds it now.</summary>
    public JsonNode State => Call("CustomAPI/GetPlayerData");

    public int Amount(string item) =>
        (int)State["inventory"]!.AsArray().Single(entry => (string?)entry!["key"] == item)!["value"]!;

    /// <summary>Clears the next levels of a location, for their stamina.</summary>
    public BackendAccount Clear(LocationId location, int levels = 1)
    {
        for (var i = 0; i < levels; i++)
            Run(new { locationId = location.ToString() });
        return this;
    }

    public BackendAccount ClearEventLevel(int eventLevel) => Run(new
    {
        locationId = nameof(LocationId.Event),
        eventId = (string?)Call("CustomAPI/GetCurrentEventData")["eventId"],
        eventLevel,
    });

    /// <summary>Spends the unlock that a location's third level earns.</summary>
    public BackendAccount Unlock(LocationId location)
    {
        Call("CustomAPI/UnlockLocation", new { key = location.ToString() });
        return this;
    }

    /// <summary>Deletes the player and makes a new one; a running game has to log in again.</summary>
    public BackendAccount StartOver()
    {
        LogIn();
        Call("CustomAPI/DeletePlayerData");
        LogIn();
        return this;
    }

    /// <summary>Posts a body to a path below the game's root, or gets the path when there is none.</summary>
    public JsonNode Call(string path, object? body = null)
    {
        using var request = new HttpRequestMessage(new(body is null ? "GET" : "POST"), new Uri(_root, path));
        request.Headers.TryAddWithoutValidation("Authorization", $"Bearer {_ticket}");
        request.Content = body is null ? null : JsonContent.Create(body, options: JsonSerializerOptions.Default);

        using var response = Http.Send(request);
        var answer = JsonNode.Parse(response.Content.ReadAsStream())!;
        return response.IsSuccessStatusCode ? answer : throw new InvalidOperationException($"{path}: {answer}");
    }

    private void LogIn() =>
        _ticket = (string)Call("CustomLogin", new { CustomId = _userId, CreateAccount = true })["SessionTicket"]!;

    private BackendAccount Run(object course)
    {
        Call("CustomAPI/PlayLevel", course);
        var result = JsonSerializer.SerializeToNode(course)!;
        result["items"] = new JsonArray();
        result["status"] = JsonSerializer.SerializeToNode(
            new { RunDistance = 10_000, SlideDistance = 0, JumpObstacle = 0, PickupAmount = 0 });
        Call("CustomAPI/LevelResult", result);
        return this;
    }
}
