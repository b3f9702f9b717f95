/*
 * Plays levels with a simulated player and fails where that player is caught or hurt. One test
 * tours the levels and plays each twice, first without a move and then with the player, so that a
 * level is shown to be both possible and not trivial. The other runs long stretches of one short
 * track piece, where obstacles follow closely, and allows no hit.
 */
using Xunit.Abstractions;

namespace TorvanX.Tests;

/// <summary>Holds the levels to what a person can do. Set TORVANX_SEEDS to play each more than once.</summary>
public sealed class FairnessTests(ITestOutputHelper output)
{
    /// <summary>
    /// Unset gives the single seed 1, and "3" gives 1, 2 and 3; text that is no number throws.
    /// </summary>
    public static TheoryData<int> Seeds =>
        [.. Enumerable.Range(1, int.Parse(Environment.GetEnvironmentVariable("TORVANX_SEEDS") ?? "1"))];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Every_level_can_be_escaped_and_hardly_any_by_doing_nothing(int seed)
    {
        using var play = Tours.Begin(seed);
        var escapedIdly = new List<string>();

        foreach (var level in play.EveryLevel())
        {
            // The idle try comes first, and the same selected level is then started afresh for the
            // player.
            var needsNoMove = play.StartSelected().Survives();
            if (needsNoMove)
                escapedIdly.Add(level);

            var player = new TestPlayer(play.Runtime.Input);
            play.StartSelected().RunToEnd(player);

            output.WriteLine(
                $"{level}: {TrackManager.Timer:0} s, {player.Hits} hits, {CharacterManager.CurrentHealth} hearts, "
                + $"{TrackManager.CoinPickedUp} coins, {TrackManager.GemPickedUp} gems; "
                + (needsNoMove ? "escaped idly" : "busted idly"));
            Assert.True(TrackManager.IsGoalReached, $"Busted in {level} after {TrackManager.MovedDistance:0} m.");
            play.AwaitResult();
        }

        // Checked after the tour, so that the message names all the idle escapes together; two are
        // tolerated.
        Assert.True(escapedIdly.Count <= 2, $"No move was needed in {string.Join(", ", escapedIdly)}.");
    }

    // All locations share their colliders and spots, so the street stands for them.
    [Theory]
    [InlineData("Coin", 6000)]
    [InlineData("Speed Boost", 3000)]
    [InlineData("Invincibility", 3000)]
    public void No_obstacle_on_the_shortest_pieces_costs_a_heart_even_as_a_power_up_ends(string item, int distance)
    {
        using var play = Play.ToMenu(installation => installation
            .EditContent("locations/Street.json", levels => levels[0]!["distance"] = distance));
        var player = new TestPlayer(play.Runtime.Input);

        // In the "Coin" case the list names coins twice and no power-up, which makes it the plain
        // run to compare with.
        play.LoadLevel(LocationId.Street, () => GameManager.TrackSet.Initialize(
            [new("StreetTrackC", 1)],
            [.. Scenes.Locations.Of(LocationId.Street).Obstacles.Select(each => new KeyValueData(each.Name, 1))],
            [new("Coin", 150), new(item, 1)]));
        play.AwaitGo().RunToEnd(player);

        Assert.Equal(0, player.Hits);
    }
}
