/*
 * Lets one fetch of the player fail, closes the popup and times the game's own retries on the test
 * clock, to check that the pauses double and then stay at a minute.
 */
namespace TorvanX.Tests;

public sealed class RetryTests
{
    private const string Fetch = "GetPlayerData";

    [Fact]
    public void After_a_failed_fetch_the_game_fetches_again_by_itself_ever_less_often_up_to_once_a_minute()
    {
        using var play = Play.ToMenu().AllowFailedTransfers();
        // Short frames keep the measured times well within the quarter second allowed below.
        play.FrameSeconds = 0.05f;
        play.Server.Fail(Fetch, ServerFault.Status500);
        GameManager.LoadDataFromServer(null, null);
        play.Until(() => ErrorManager.IsShowing);
        var seen = play.Server.RequestsTo(Fetch).Count;
        play.Tap("OK");

        // Each answer arrives in the frame after its request, so a frame's time is its fetch's time.
        var times = new List<DateTimeOffset>();
        // Eight fetches give seven pauses, 182 seconds in all, which fits into the 300 allowed.
        play.Until(() =>
        {
            for (var count = play.Server.RequestsTo(Fetch).Count; seen < count; seen++)
                times.Add(play.Clock.GetUtcNow());
            return times.Count == 8;
        }, seconds: 300);

        double[] pauses = [.. times.Zip(times.Skip(1), (earlier, later) => (later - earlier).TotalSeconds)];
        Assert.All(pauses.Zip([2.0, 4, 8, 16, 32, 60, 60]),
            pause => Assert.InRange(pause.First, pause.Second, pause.Second + 0.25));
        Assert.False(ErrorManager.IsShowing);
    }
}
