/*
 * Checks what the game hears when the backend answers well, badly, late or not at all. A test
 * tells the fixture's Server how to answer, makes a call through NetworkManager or ZoltManager,
 * runs frames until callbacks have come, and compares what they wrote to a shared list. Call
 * covers the common case, a fetch of the player's data, and also keeps the last error for closer
 * inspection.
 */
using System.Text;
using TorvanX.Publisher;
using ZoltNetworking;
using ZoltNetworking.Internal;
using HttpMethod = ZoltNetworking.HttpMethod;

namespace TorvanX.Tests;

public sealed class AnswerTests : BackendClientFixture
{
    private const string Path = "GetPlayerData";

    private readonly List<string> _heard = [];
    private ZoltError? _error;

    // Failures are what these tests are about, and every one is logged.
    public AnswerTests() => Game.AllowError("");

    /// <summary>
    /// A 200 that cannot be read is UnreadableAnswer, but an unreadable 201 is ServerError. A
    /// failure status passes on the name in its "error" field and falls back to ServerError when
    /// there is none. A 201 with both data and an error counts as success.
    /// </summary>
    [Theory]
    [InlineData(200, """{"stamina":4}""", "stamina 4")]
    [InlineData(200, "", "UnreadableAnswer")]
    [InlineData(201, """{"stamina":4,"error":"Odd"}""", "stamina 4")]
    [InlineData(200, "null", "UnreadableAnswer")]
    [InlineData(200, "[]", "UnreadableAnswer")]
    [InlineData(200, """{"\ud800":1}""", "UnreadableAnswer")]
    [InlineData(201, "<html>", "ServerError")]
    [InlineData(400, """{"error":"OutOfStamina","errorMessage":"Rest."}""", "OutOfStamina")]
    [InlineData(502, """{"message":"Bad gateway"}""", "ServerError")]
    public void Status_and_body_decide_which_callbacks_run_and_each_runs_once(int status, string body, string heard)
    {
        Server.Answer(Path, body, status);

        // Runs further frames after the answer, so a callback that ran twice would show up in the
        // list.
        Call().Frames(3);

        Assert.Equal(heard, string.Join(", ", _heard));
    }

    // Beneath the fetch of the player, which hears the first of them alone.
    [Fact]
    public void The_client_gives_an_answer_of_201_to_both_callbacks_the_response_first()
    {
        Server.Answer(Path, """{"stamina":4,"error":"Odd"}""", 201);

        // Calls the client directly: at this level a 201 runs both callbacks, whereas the fetch
        // through NetworkManager passes on just the first.
        ZoltManager.MakeAPICall<PlayerData>("CustomAPI/" + Path, new ZoltHeader(HttpMethod.GET, new ZoltRequest()),
            player => _heard.Add($"stamina {player.Stamina}"), error => _heard.Add(error.error));
        Game.Frames(3);

        Assert.Equal(["stamina 4", "Odd"], _heard);
    }

    [Theory]
    [InlineData(1, "stamina 4")]
    [InlineData(8, "AnswerTooLong")]
    public void An_answer_far_longer_than_the_backend_gives_is_refused_unread(int megabytes, string heard)
    {
        // Shifting by 20 bits turns the count into mebibytes. The JSON is valid at both lengths,
        // so length alone decides.
        Server.Answer(Path, $$"""{"stamina":4,"padding":"{{new string('.', megabytes << 20)}}"}""");

        Call().Frames(3);

        Assert.Equal([heard], _heard);
    }

    [Theory]
    [InlineData(2 << 10, "200 ")]
    [InlineData(100 << 10, "0 The payment service's answer was too long to read.")]
    public void A_payment_answer_far_longer_than_a_payment_record_is_refused_unread(int length, string heard)
    {
        // The backend's own purchase call fails here, and the answer under test comes from the
        // payments address instead. The body is 2,048 or 102,400 spaces; the longer one reaches
        // the callback as code 0 with a message in place of the body.
        Server.Fail("PurchaseItem", ServerFault.Status500).Answer("/payments", new string(' ', length));
        var item = new PaymentItem { itemId = "i", itemName = "n", unitPrice = 5, quantity = 1 };
        string? answer = null;

        NetworkManager.PurchaseItem(
            item, "m", Game.Add(new Requester()), (code, body) => answer = $"{code} {Encoding.UTF8.GetString(body)}");
        Game.Until(() => answer is not null);

        Assert.StartsWith(heard, answer);
    }

    /// <summary>
    /// A server that gives no answer ends the call after 10 seconds of real time, while the other
    /// faults are reported within the first half second.
    /// </summary>
    [Theory]
    [InlineData(ServerFault.Refused, "NoConnection", "could not be reached", 0)]
    [InlineData(ServerFault.NoAnswer, "TimedOut", "too long", 10)]
    [InlineData(ServerFault.Status500, "ServerError", "status 500", 0)]
    [InlineData(ServerFault.Html, "UnreadableAnswer", "could not be read", 0)]
    [InlineData(ServerFault.InvalidSession, ErrorManager.INVALID_SESSION, "Log in anew", 0)]
    public void A_failure_is_reported_in_words_for_the_player(ServerFault fault, string name, string words, int seconds)
    {
        Server.Fail(Path, fault);

        Call().Until(() => _error is not null);

        Assert.Equal([name], _heard);
        Assert.Contains(words, _error!.errorMessage);
        Assert.Equal($"{_error.errorMessage}.\nError Code: {_error.code}", Game.Logged[^1].Message);
        Assert.Equal(seconds, (int)MathF.Round(Time.RealNow));
    }

    [Theory]
    [InlineData(200, """{"SessionTicket":"fresh\/one","stamina":"many"}""")]
    [InlineData(200, """{"sessionTicket" : "fresh-one""")]
    [InlineData(201, """{"SessionTicket":"fresh-one"}""")]
    [InlineData(401, $$"""{"error":"Refused","errorMessage":"Unknown: Bearer {{Ticket}}"}""")]
    public void A_body_is_logged_without_its_session_ticket(int status, string body)
    {
        AssumeSession();
        Server.Answer(Path, body, status);

        Call().Frames();

        var log = string.Join('\n', Game.Logged.Select(entry => entry.Message));
        // The opening 14 characters prove that the body was logged at all; without this, a log
        // that left it out would pass the next check.
        Assert.Contains(body[..14], log);
        // Looks for the halves of the ticket separately, because an escaped slash or a body cut
        // short could let part of it through. The last case has the server echo the player's own
        // ticket.
        Assert.DoesNotMatch($"fresh|one|{Ticket}", log);
    }

    [Fact]
    public void An_empty_answer_stands_for_a_blank_record_or_list_where_the_game_can_do_without()
    {
        Server.Answer("", "");

        NetworkManager.GetCurrentEventData(blank => _heard.Add($"event '{blank.EventId}'"), null);
        NetworkManager.GetInventoryData(items => _heard.Add($"{items.Count} items"), null);
        Game.Frames();

        // Sorted because the test does not depend on which of the two calls is answered first.
        Assert.Equal(["0 items", "event ''"], _heard.Order());
    }

    [Fact]
    public void An_abandoned_call_has_no_effect_and_later_calls_work()
    {
        // Hold keeps the answer back until Release, so the call is still open when it is
        // abandoned.
        Server.Answer(Path, """{"stamina":4}""").Hold(Path);
        Call().Frames();

        ZoltManager.AbandonCalls();
        Server.Release();
        // Longer than the 10 seconds after which a call times out, so neither the late answer nor
        // a timeout may reach the callbacks.
        Game.Seconds(11);
        Assert.Empty(_heard);

        Call().Frames();
        Assert.Equal(["stamina 4"], _heard);
    }

    /// <summary>
    /// Writes either outcome to the list and returns the game, so a test can go straight on to run
    /// frames.
    /// </summary>
    private Headless Call()
    {
        NetworkManager.GetPlayerData(
            player => _heard.Add($"stamina {player.Stamina}"), error => _heard.Add((_error = error).error));
        return Game;
    }

    /// <summary>
    /// An empty component, there because PurchaseItem has to be handed one.
    /// </summary>
    private sealed class Requester : Component;
}
