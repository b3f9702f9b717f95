using System.Text.Json.Nodes;

namespace TorvanX.Tests;

/// <summary>The setting of the journeys that try to get the game stuck.</summary>
internal static class Hardship
{
    // What failed transfers and the backend's refusals are logged with.
    private static readonly string[] FailureLines =
    [
        "Error Code", "Invalid response json", "ErrorInvalidSession", "\"code\":409",
        "Payment Failure", "Http Status", "The payment service sent",
        "no picture", "Null animation bundle", "HTTP ", "timed out", "sending the request",
    ];

    /// <summary>A player who can afford everything, in a town of short levels.</summary>
    public static Installation MakeLifeEasy(this Installation game, int levelLength)
    {
        game.StartWithEach(50_000).WithMaxStamina(999);
        game.EditContent("event.json", festival => Shorten(festival["levels"]!));
        foreach (var location in MenuSteps.Road)
            game.EditContent($"locations/{location}.json", Shorten);
        return game;

        void Shorten(JsonNode levels)
        {
            foreach (var level in levels.AsArray())
                level!["distance"] = levelLength;
        }
    }

    public static Play AllowFailedTransfers(this Play play)
    {
        foreach (var line in FailureLines)
            play.AllowError(line);
        return play;
    }
}
