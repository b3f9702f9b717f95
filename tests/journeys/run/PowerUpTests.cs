/*
 * Runs on a bare track, places pick-ups and obstacles ahead of the character and checks what each
 * power-up does, how long it lasts and what its icon shows. Effects are read from coins, hearts
 * and speed, and the end of an effect from the icons or from the power-up itself. Levels are set
 * through a prepared answer to the player fetch, which must have arrived before the pick-up is
 * taken.
 */
using System.Text.Json.Nodes;

namespace TorvanX.Tests;

public sealed class PowerUpTests
{
    private static List<PowerUpIconBehaviour> Icons => Stage.FindAll<PowerUpIconBehaviour>();

    /// <summary>
    /// The filled share of the bar, from 0 to 1; it fails the test unless exactly one icon is on
    /// show.
    /// </summary>
    private static float Fill => Assert.Single(Icons)._customFillBar is var bar
        ? bar._fillBar.Width / bar._fillBarContainer.Width
        : 0;

    /// <summary>
    /// Coins and hearts after the first crossing. The magnet takes the coins of two lanes and the
    /// multiplier counts one coin twice, but both lose a heart to the barrier. The other two take
    /// one coin and keep all three hearts.
    /// </summary>
    [Theory]
    [InlineData("Coin Magnet", 2, 2)]
    [InlineData("Coin Multiplier", 2, 2)]
    [InlineData("Invincibility", 1, 3)]
    [InlineData("Speed Boost", 1, 3)]
    public void A_power_up_works_until_its_icon_has_drained(string name, int coins, int hearts)
    {
        using var play = Runs.OnBareTrack();
        Take(play, name);
        Assert.Equal((coins, hearts), CrossCoinsAndBarrier());
        Assert.InRange(Fill, 0.1f, 0.95f);

        // Waits for the recovery too, or the second barrier might cost no heart. With the magnet
        // the totals then go from 2 coins and 2 hearts to 3 and 1.
        play.Until(() => Icons.Count == 0 && !CharacterManager.IsRecovering);
        Assert.Equal((coins + 1, hearts - 1), CrossCoinsAndBarrier());

        (int, int) CrossCoinsAndBarrier()
        {
            play.Place("Coin", 12);
            play.Place("Coin", 12, lane: -1);
            play.Place("Gem", 12, lane: 1);
            play.Place("StreetBarrier", 16);
            play.RunOn(20);
            // The magnet draws coins only, so the gem in the next lane stays.
            Assert.Equal(0, TrackManager.GemPickedUp);
            return (TrackManager.CoinPickedUp, play.HeartsShown);
        }
    }

    [Theory]
    [InlineData("Invincibility", 15)]
    [InlineData("Speed Boost", 30)]
    public void A_second_pick_up_restarts_it_even_in_the_frame_in_which_it_ran_out(string name, float speed)
    {
        using var play = Runs.OnBareTrack();
        var running = Take(play, name);
        // Stops in the very frame in which the effect ends, so that the pick-up placed at the
        // character's feet is taken right after it.
        play.Until(() => !running.Active);
        Assert.Equal(15, TrackManager.CurrentMoveSpeed);

        play.Place(name, 0);
        play.Seconds(0.2f);

        // This is still the behaviour of the first pick-up, which must be running again.
        Assert.Equal((true, speed), (running.Active, TrackManager.CurrentMoveSpeed));
        Assert.InRange(Fill, 0.9f, 1);
    }

    /// <summary>
    /// Two barriers leave one of three hearts. Level 1 makes it two, level 3 would make four but
    /// stops at three, and the largest level must not overflow.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(3, 3)]
    [InlineData(int.MaxValue, 3)]
    public void The_energy_drink_gives_a_heart_for_each_of_its_levels(int level, int hearts)
    {
        using var play = Runs.OnBareTrack();
        SendLevel(play, "EnergyDrink", level);
        play.Place("StreetBarrier", 5);
        play.Place("StreetBarrier", 60);
        Assert.Equal(1, play.RunOn(65).HeartsShown);

        Take(play, "Energy Drink");

        // The drink works at once and so leaves no icon.
        Assert.Equal((hearts, 0), (play.HeartsShown, Icons.Count));
    }

    [Theory]
    [InlineData(5, 10)]
    [InlineData(int.MaxValue, 10)]
    [InlineData(int.MinValue, 5)]
    public void A_level_out_of_range_lasts_as_long_as_the_nearest_level_in_range(int level, float seconds)
    {
        using var play = Runs.OnBareTrack(distance: 1000);
        SendLevel(play, "Invincibility", level);

        play.Place("Invincibility", ahead: 5);
        // Looks just before and just after the expected end: for ten seconds, at 9.8 and at 10.2.
        play.Until(() => CharacterManager.IsInvincible).Seconds(seconds - 0.2f);
        Assert.True(CharacterManager.IsInvincible);
        play.Seconds(0.4f);
        Assert.False(CharacterManager.IsInvincible);
    }

    [Fact]
    public void Different_kinds_run_side_by_side_and_all_end_with_the_run()
    {
        // Short enough for the run to end while both effects are still on.
        using var play = Runs.OnBareTrack(distance: 30);
        ConsumableBehaviour[] taken = [Take(play, "Coin Multiplier"), Take(play, "Invincibility")];
        Assert.Equal(taken.Select(powerUp => powerUp.Icon), Icons.Select(icon => icon._iconImage.Sprite));

        play.RunToEnd();

        Assert.Equal((0, false, false), (Icons.Count, CharacterManager.IsDoubleCoin, CharacterManager.IsInvincible));
    }

    // As a backend might send it: the player's one power-up level.
    private static void SendLevel(Play play, string powerUp, int level)
    {
        var state = play.Account.State;
        state["powerUpLevel"] = new JsonArray(new JsonObject { ["key"] = powerUp, ["value"] = level });
        play.Server.Answer("GetPlayerData", state.ToJsonString());
        GameManager.LoadDataFromServer(null, null);
        // Waits until the player has exactly one power-up level and it is of this kind.
        play.Until(() => GameManager.UserData!.PowerUpLevel is [{ Key: var key }] && key == powerUp);
    }

    /// <summary>
    /// Returns once the pick-up has gone inactive, which shows that it was taken.
    /// </summary>
    private static ConsumableBehaviour Take(Play play, string name)
    {
        var pickUp = play.Place(name, 3);
        play.Until(() => !pickUp.IsActive);
        return pickUp.Require<ConsumableBehaviour>();
    }
}
