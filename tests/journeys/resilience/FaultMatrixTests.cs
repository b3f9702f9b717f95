/*
 * Runs each flow once on a sound network and once per fault, and demands that a fault leaves the
 * player with either the untouched or the once-changed holdings. Attempt does one run: it resets
 * the account, logs in, sets the fault, follows the steps, restores the call and lets the player
 * insist. One launched game serves all the runs of a case, so they depend on that reset and on the
 * call being restored.
 */
namespace TorvanX.Tests;

/// <summary>Every call and download, in the flow that makes it, against every way in which a server fails.</summary>
public sealed class FaultMatrixTests
{
    private const string Reload = "GetPlayerData";
    private const string PaymentLookUp = "payments/????????????????????????????????";

    private static readonly string[] FirstRun = ["Street", "Start", "run"];

    /// <summary>
    /// Steps run under the fault, Insisting only after the call is restored, which is why those
    /// lists begin with the "OK" that closes the error.
    /// </summary>
    private static readonly Dictionary<string, Flow> Flows = new()
    {
        ["start-up"] = new(["log in"]),
        ["stamina"] = new(["wait for stamina"], Arrange: account => account.Clear(LocationId.Street)),
        ["claim"] = new(["Missions", "claim the first"], Insisting: ["OK", "claim the first"],
            Arrange: account => account.Clear(LocationId.Street)),
        ["upgrade"] = new(["Shop", "Upgrade", "Yes"], Insisting: ["OK", "Upgrade", "confirm level 2"]),
        ["purchase"] = new(["Shop", "Packs", "Buy", "Pay"]),
        ["cancelled purchase"] = new(["Shop", "Packs", "Buy", "Cancel"]),
        ["new place"] = new(["Choice", "Yes"], Arrange: account => account.Clear(LocationId.Street, 3)),
        ["run"] = new(FirstRun, Insisting: ["OK", "OK"]),
        ["next level"] = new(["Next Level"], LeadIn: [.. FirstRun, "take the rewards"]),
        ["event run"] = new(["Event", "First Light", "run"], Insisting: ["OK", "OK"]),
        ["gallery"] = new(["Gallery", "pick Mabel", "Photos", "open a photo", "Unlock", "Pay", "Yes", "View Scene"],
            Insisting: ["OK", "Unlock", "Pay", "Yes"], Arrange: account => account.Clear(LocationId.Street)),
        ["deletion"] = new(["Settings", "Delete player data", "OK"]),
    };

    [Theory]
    [InlineData("start-up", "CustomLogin")]
    [InlineData("start-up", "Variable/Fetch")]
    [InlineData("start-up", Reload)]
    [InlineData("start-up", "GetLevelData")]
    [InlineData("start-up", "GetCurrentEventData")]
    [InlineData("start-up", ".png")]
    [InlineData("stamina", Reload)]
    [InlineData("claim", "ClaimMission", true)]
    [InlineData("claim", Reload)]
    [InlineData("upgrade", "UpgradePowerUp", true)]
    [InlineData("upgrade", Reload)]
    [InlineData("purchase", "PurchaseItem")]
    [InlineData("purchase", "payments")]
    [InlineData("purchase", "/pay", true)]
    [InlineData("purchase", PaymentLookUp)]
    [InlineData("purchase", "CompleteTransaction", true)]
    [InlineData("purchase", Reload)]
    [InlineData("cancelled purchase", "/cancel")]
    [InlineData("new place", "UnlockLocation", true)]
    [InlineData("new place", "GetLevelData")]
    [InlineData("new place", Reload)]
    [InlineData("run", "PlayLevel", true)]
    [InlineData("run", "LevelResult", true)]
    [InlineData("run", Reload)]
    [InlineData("run", "GetLevelData")]
    [InlineData("run", "photo_?.png")]
    [InlineData("next level", "PlayLevel")]
    [InlineData("event run", "PlayLevel")]
    [InlineData("event run", "LevelResult", true)]
    [InlineData("gallery", ".png")]
    [InlineData("gallery", "idle.zip")]
    [InlineData("gallery", "photo_?.png")]
    [InlineData("gallery", "UnlockGalleryItem", true)]
    [InlineData("gallery", Reload)]
    [InlineData("gallery", "animation_?.zip")]
    [InlineData("deletion", "DeletePlayerData")]
    public void No_fault_strands_the_player_or_counts_anything_twice(string flow, string call, bool isDeed = false)
    {
        // The recovery period must equal the time by which the "wait for stamina" step moves the
        // clock, or no point would fall due and no fetch would follow.
        using var play = Play.Launch(game => game.MakeLifeEasy(levelLength: 10).EditContent(
            "rules.json", rules => rules["staminaRecoverSeconds"] = (int)Flow.StaminaPeriod.TotalSeconds));
        play.AllowFailedTransfers().FrameSeconds = 0.1f;

        // The mishaps are stored as actions because Attempt sets them off only after the log-in
        // and the lead-in have gone through undisturbed.
        var mishaps = Enum.GetValues<ServerFault>().ToDictionary(
            fault => $"{fault}", Action (fault) => () => play.Server.Fail(call, fault));
        // Only for calls that change something: the game sees a failure although the backend may
        // have done the work, which is when trying again could count twice.
        if (isDeed)
            mishaps["Answer lost"] = () => play.Server.LoseAnswer(call, ServerFault.Refused);

        // The sound run supplies both permitted outcomes.
        var (untouched, doneOnce) = Attempt(play, Flows[flow], call, mishap: null);
        foreach (var (name, mishap) in mishaps)
        {
            try
            {
                var holdings = Attempt(play, Flows[flow], call, mishap).After;
                // Holdings are compared position by position. If a sound upgrade takes coins from
                // 50,000 to 49,500, a fault may leave either amount, but 49,000 would mean paying
                // twice.
                Assert.All(holdings, (amount, i) => Assert.Contains(amount, new[] { untouched[i], doneOnce[i] }));
            }
            catch (Exception failure)
            {
                throw new InvalidOperationException($"With the fault \"{name}\"", failure);
            }
        }
    }

    /// <returns>What the backend holds for a new player, before the flow and back on the map.</returns>
    private static (int[] Before, int[] After) Attempt(Play play, Flow flow, string call, Action? mishap)
    {
        play.Account.StartOver();
        flow.Arrange?.Invoke(play.Account);
        Flow.Follow(play, ["log in", .. flow.LeadIn ?? []]);
        // Counted after the lead-in, which may have made the same call already.
        var (before, requests) = (Holdings(play), play.Server.RequestsTo(call).Count);

        mishap?.Invoke();
        Flow.Follow(play, flow.Steps);
        // Without this a flow that never reached the call would pass, its fault having had no
        // effect.
        Assert.True(play.Server.RequestsTo(call).Count > requests, "The flow never made the call");
        // A game that is closing can take no more taps, so the run ends here and reports the
        // holdings from before the flow.
        if (play.Runtime.IsQuitRequested)
            return (before, before);

        play.Server.Restore(call);
        Flow.Follow(play, mishap is null ? null : flow.Insisting);
        return (before, Holdings(play.GoHome()));
    }

    private static int[] Holdings(Play play)
    {
        var state = play.Account.State;
        // Stamina comes first, then the inventory in the backend's order, which has to stay the
        // same between runs for the positions to match.
        return [(int)state["stamina"]!, .. state["inventory"]!.AsArray().Select(item => (int)item!["value"]!)];
    }
}
