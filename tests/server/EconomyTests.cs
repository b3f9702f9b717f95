/*
 * Lets a simulated player who spends no money play against a real backend until a chain of goals
 * is met, for three seeds. The goals build on one another: one player carries on from each to the
 * next, so their order matters.
 */
using Xunit.Abstractions;

namespace TorvanX.Tests;

public sealed class EconomyTests(ITestOutputHelper output)
{
    private const int PATIENCE = 150;  // runs

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public async Task A_player_who_never_pays_gets_going_quickly_and_gets_everything_in_the_end(int seed)
    {
        await using var backend = new TestBackend();
        var client = await backend.LogIn();
        var friends = (await client.Catalogue("GalleryCharacters", "characters")).Count;
        var player = new ThriftyPlayer(client, backend.Clock, seed);
        await player.Arrive();

        await Reach("the first upgrade", () => player.HasUpgraded);
        Assert.InRange(player.Runs, 1, 3);

        await Reach("the second location", () => player.Locations > 1);
        Assert.InRange(player.Played.TotalMinutes, 0, 10);

        await Reach("every location", () => player.HasUnlockedTheTown);
        await Reach("every location level", () => player.HasClearedTheTown);
        // Must come before the later goals, since upgrades are expected to be complete only at the
        // end.
        Assert.False(player.HasEveryUpgrade, "Coins are worthless before the story ends.");

        await Reach("every event level", () => player.HasClearedAnEvent);
        await Reach("the whole gallery", () => player.Friends == friends && player.HasOpenedTheGallery);
        await Reach("every upgrade", () => player.HasEveryUpgrade);

        // The goal is tested before each run, so one already met costs none. `PATIENCE` is held
        // against the player's running total, so all goals share the 150 runs.
        async Task Reach(string goal, Func<bool> isReached)
        {
            while (!isReached())
            {
                Assert.True(player.Runs < PATIENCE, $"{PATIENCE} runs do not bring {goal}.");
                await player.RunAndSpend();
            }

            output.WriteLine($"{goal}: by run {player.Runs}, {player.Played.TotalMinutes:0} min, day {player.Days}");
        }
    }
}
