using static TorvanX.Tests.MenuSteps;

namespace TorvanX.Tests;

/// <summary>The last locked location, which opens without a question when the player has earned it.</summary>
public sealed class LastUnlockTests
{
    private const string Unlock = "UnlockLocation";

    [Fact]
    public void A_last_unlock_that_fails_is_told_once_in_a_visit_and_opens_the_place_on_the_next()
    {
        using var play = Play.Launch(Traveller(unlocked: 8, hasEarnedUnlock: true)).AllowFailedTransfers();
        play.Server.Hold(Unlock).Fail(Unlock, ServerFault.Status500);
        play.EnterMenu();
        play.Server.Release();

        // Ten seconds without a tap, while every fetch of the player lands.
        play.Until(() => ErrorManager.IsShowing).Seconds(10);
        Assert.InRange(play.Server.RequestsTo(Unlock).Count, 1, 2);
        Assert.True(ErrorManager.IsShowing);

        play.Server.Restore(Unlock);
        var sent = play.Server.RequestsTo(Unlock).Count;
        play.Choose("OK").Seconds(5);
        Assert.False(ErrorManager.IsShowing || Area(LocationId.Apartment)._areaInfoButton.Interactable);
        Assert.Equal(sent, play.Server.RequestsTo(Unlock).Count);

        play.LoadLevel(LocationId.Street).AwaitGo().Choose("Pause", "Home").AwaitScene(SceneNames.MENU);
        play.Until(() => Area(LocationId.Apartment)._areaInfoButton.Interactable);
        Assert.Equal(sent + 1, play.Server.RequestsTo(Unlock).Count);
        Assert.False(ErrorManager.IsShowing);
    }

    [Fact]
    public void A_last_unlock_earned_while_the_menu_opens_behind_a_change_is_sent_once_the_data_has_caught_up()
    {
        using var play = Play.Launch(game => Traveller(unlocked: 8, hasEarnedUnlock: true)(game.StartWith("coin", 1000)));

        // A change whose fetch is held while the menu opens leaves the data on show behind it.
        play.AwaitTouchPrompt();
        play.Server.Hold("GetPlayerData");
        NetworkManager.UpgradePowerUp(PowerUpId.CoinMagnet, null, null);
        play.EnterMenu();
        Assert.Empty(play.Server.RequestsTo(Unlock));

        play.Server.Release();
        play.Until(() => Area(LocationId.Apartment)._areaInfoButton.Interactable).Seconds(5);
        Assert.Single(play.Server.RequestsTo(Unlock));
    }
}
