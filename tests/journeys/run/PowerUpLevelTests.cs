/*
 * Sends power-up levels beyond their range and compares level and cost with those read at the
 * nearest bound. Each round goes through the backend's player data, so the values take the path
 * that real ones would.
 */
using System.Text.Json.Nodes;

namespace TorvanX.Tests;

public sealed class PowerUpLevelTests
{
    // Each power-up knows the highest level that the shop sells; the content database may be gone.
    [Theory]
    [InlineData(int.MaxValue, true)]
    [InlineData(6, true)]
    [InlineData(-1, false)]
    [InlineData(int.MinValue, false)]
    public void A_level_out_of_range_reads_and_costs_as_its_nearest_bound_whatever_else_the_game_holds(
        int sent, bool isTooHigh)
    {
        using var play = Play.ToMenu();
        // Copied before the database is destroyed, since the list is reached through it.
        var powerUps = DatabaseManager.PowerUpData.ToArray();
        DatabaseManager.Instance.Owner.Destroy();
        play.Frames();

        SendLevels(play, [.. powerUps.Select(powerUp => (powerUp, isTooHigh ? powerUp.LevelLimit : 0))]);
        // The array fixes the values now; a lazy query would read the later levels and compare
        // them with themselves.
        var nearest = powerUps.Select(powerUp => (powerUp.CurrentLevel, powerUp.GetCostForLevel())).ToArray();
        SendLevels(play, [.. powerUps.Select(powerUp => (powerUp, sent))]);

        Assert.Equal(nearest, powerUps.Select(powerUp => (powerUp.CurrentLevel, powerUp.GetCostForLevel())));
    }

    // As a backend might send them.
    private static void SendLevels(Play play, (ConsumableBehaviour PowerUp, int Level)[] levels)
    {
        var state = play.Account.State;
        state["powerUpLevel"] = new JsonArray(
            [.. levels.Select(each => new JsonObject { ["key"] = $"{each.PowerUp.Type}", ["value"] = each.Level })]);
        play.Server.Answer("GetPlayerData", state.ToJsonString());
        var before = GameManager.UserData;
        GameManager.LoadDataFromServer(null, null);
        // A new object in place of the old one shows that the sent levels have arrived.
        play.Until(() => GameManager.UserData != before);
    }
}
