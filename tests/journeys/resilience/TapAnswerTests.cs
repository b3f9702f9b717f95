/*
 * Holds, fails or refuses backend answers while the player taps, and checks that the tap still
 * ends in a result or a message and that the loading panel goes away. The order matters
 * throughout: a fault or a hold is set before the tap that is to meet it, and the requests are
 * counted before and after to tell a new fetch from one already under way.
 */
using static TorvanX.Tests.PanelSteps;

namespace TorvanX.Tests;

/// <summary>A tap that waits on the backend is answered, whatever the backend does meanwhile.</summary>
public sealed class TapAnswerTests
{
    private const string Fetch = "GetPlayerData";

    [Fact]
    public void A_tap_that_waits_on_a_retry_that_fails_tells_the_failure_and_then_uncovers_the_screen()
    {
        using var play = Play.ToMenu(setup => setup.Account.Clear(LocationId.Street)).AllowFailedTransfers();
        play.Choose("Missions");
        play.Server.Fail(Fetch, ServerFault.Status500);
        play.Choose("Claim").Until(() => ErrorManager.IsShowing);

        // The game's own retry goes out as the popup closes, and is kept waiting.
        play.Server.Hold(Fetch);
        var fetches = play.Server.RequestsTo(Fetch).Count;
        play.Choose("OK").Until(() => play.Server.RequestsTo(Fetch).Count > fetches);
        play.Choose("Claim");
        Assert.True(GameManager.Instance._loadingPanel.IsActive);
        // The second tap joins the retry that is under way and sends no fetch of its own.
        Assert.Equal(fetches + 1, play.Server.RequestsTo(Fetch).Count);

        play.Server.Release();
        play.Until(() => ErrorManager.IsShowing);
        // The panel stays beneath the popup, and goes only when the message is closed.
        Assert.True(GameManager.Instance._loadingPanel.IsActive);

        play.Choose("OK");
        Assert.False(GameManager.Instance._loadingPanel.IsActive);
        // The one claim is from the first tap; the second, whose fetch failed, has sent none.
        Assert.Single(play.Server.RequestsTo("ClaimMission"));
    }

    [Fact]
    public void A_tap_that_waits_on_a_change_that_no_fetch_follows_catches_up_by_itself_once_it_is_answered()
    {
        using var play = Play.ToMenu(setup => setup.Account.Clear(LocationId.Street)).AllowFailedTransfers();
        // Held first, the failure reaches the game only after the claim has been tapped and is
        // waiting.
        play.Server.Hold("DeletePlayerData").Fail("DeletePlayerData", ServerFault.Status500);
        play.Choose("Settings", "Delete player data", "OK").Escape();

        play.Choose("Missions", "Claim");
        Assert.True(GameManager.Instance._loadingPanel.IsActive);
        play.Server.Release();
        play.Until(() => play.Server.RequestsTo("ClaimMission").Count > 0).Settle();

        Assert.True(play.Shows("Claimed"));
        Assert.False(GameManager.Instance._loadingPanel.IsActive);
    }

    [Fact]
    public void A_refused_start_fetches_the_player_also_when_another_popup_takes_its_place()
    {
        using var play = Play.ToMenu();
        play.AllowError("Come back later.");
        // Plays on the backend without the game knowing, so the stamina on the map is out of date
        // and the last check passes only after a fetch.
        play.Account.Call("CustomAPI/PlayLevel", new { locationId = nameof(LocationId.Street) });
        play.Server.Refuse("PlayLevel");
        var fetches = play.Server.RequestsTo(Fetch).Count;

        play.Choose("Street", "Start");
        AssertRefusalShown();
        // Replaces the refusal before it is closed, so the fetch must not depend on that popup's
        // own OK.
        ErrorManager.ShowErrorMessage("Elsewhere", "Something else went wrong.");
        play.Choose("OK");

        Assert.Equal(fetches + 1, play.Server.RequestsTo(Fetch).Count);
        Assert.Equal($"{play.Account.State["stamina"]}", StaminaManager.instance._currentStaminaAmountText.Text);
    }
}
