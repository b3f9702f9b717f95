/*
 * Checks how a player who has earned an unlock is offered two locked locations and opens one of
 * them. Traveller prepares the account, LocationManager holds the offer and its panel, and the
 * tests confirm a choice and compare the map with the requests sent. They also cover the cases
 * with nothing to choose between, fetches that land around the unlock, and a refusal by the
 * server.
 */
using static TorvanX.Tests.MenuSteps;
using static TorvanX.Tests.UiObjects;

namespace TorvanX.Tests;

public sealed class UnlockOfferTests
{
    private static LocationManager Locations => LocationManager.instance;

    /// <summary>
    /// Nine locations make up the road, so with one open the offer picks from eight, and with seven
    /// open it has to be the last two, Office and Apartment.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void Two_locked_locations_are_offered_and_the_confirmed_one_opens(int unlocked)
    {
        using var play = Play.ToMenu(Traveller(unlocked, hasEarnedUnlock: true));
        var (first, second) = Locations.Offer;
        Assert.NotEqual(first, second);
        Assert.Subset(Road[unlocked..].ToHashSet(), new HashSet<LocationId> { first, second });

        // Cancelling the first question must leave the offer in place, so that the second location
        // can still be asked about.
        play.Tap(Locations._location01Text).Seconds(0.3f).Tap("Cancel").Tap(Locations._location02Text).Seconds(0.3f);
        Assert.Contains($"Unlock {LocationManager.GetLocationName(second.ToString())}?", play.VisibleTexts);
        play.Tap("Yes").Until(() => Area(second)._areaInfoButton.Interactable);

        // The request has to name the confirmed location, and the other one has to stay locked.
        Assert.Contains($"\"{second}\"", Assert.Single(play.Server.RequestsTo("UnlockLocation")).Body);
        Assert.False(Area(first)._areaInfoButton.Interactable);
        play.Tap(second.ToString());
        Assert.Single(OpenPanels());
    }

    /// <summary>
    /// With eight open, Apartment alone is left and is unlocked by one request without a question;
    /// with nine there is nothing to send.
    /// </summary>
    [Theory]
    [InlineData(8, 1)]
    [InlineData(9, 0)]
    public void With_fewer_than_two_locked_nothing_is_asked_and_the_map_takes_input(int unlocked, int requests)
    {
        using var play = Play.ToMenu(Traveller(unlocked, hasEarnedUnlock: true));

        play.Until(() => Area(LocationId.Apartment)._areaInfoButton.Interactable).Wheel(Middle, 1);

        Assert.Equal(requests, play.Server.RequestsTo("UnlockLocation").Count);
        Assert.False(Locations._locationSelectionPanel.IsActive);
        // The wheel takes effect, so no hidden selection panel is blocking the map.
        Assert.True(TouchInputDetector.instance.inZoomMode);
    }

    [Theory]
    [InlineData("stale change tap own")]
    [InlineData("stale tap change own")]
    [InlineData("change stale tap own")]
    [InlineData("change tap own stale")]
    public void An_unlock_amid_fetches_is_sent_once_and_ends_as_the_backend_holds_it(string order)
    {
        using var play = Play.ToMenu(Traveller(unlocked: 1, hasEarnedUnlock: true));
        // Read before the unlock, since the offer may no longer hold once it has been used.
        var chosen = Locations.Offer.First;

        // The first callback sends the unlock by confirming the first offer; the second taps the
        // chosen area. The order string decides how the answers fall around them.
        play.AnswerAroundAChange("UnlockLocation", () => play.Tap(Locations._location01Text).Seconds(0.3f).Tap("Yes").Settle(),
            order, () => play.Tap(Area(chosen)._areaInfoButton));
        play.Choose("Settings").Escape();

        Assert.Single(play.Server.RequestsTo("UnlockLocation"));
        Assert.False(GameManager.UserData!.IsLocationUnlockable || Locations._locationSelectionPanel.IsActive);
        Assert.True(Area(chosen)._areaInfoButton.Interactable);
    }

    /// <summary>
    /// Eight locations are locked, so there are other pairs that a fetch could bring up if it made
    /// the offer anew; both the pair and the names on show must stay.
    /// </summary>
    [Fact]
    public void An_offer_on_show_stands_while_fetches_land()
    {
        using var play = Play.ToMenu(Traveller(unlocked: 1, hasEarnedUnlock: true));
        var offer = Locations.Offer;
        var names = (Locations._location01Text.Text, Locations._location02Text.Text);

        for (var fetch = 0; fetch < 3; fetch++)
            play.ReloadPlayerData();

        Assert.Equal(offer, Locations.Offer);
        Assert.Equal(names, (Locations._location01Text.Text, Locations._location02Text.Text));
    }

    [Fact]
    public void A_failed_unlock_is_reported_at_once_and_leaves_the_location_locked()
    {
        using var play = Play.ToMenu(Traveller(unlocked: 1, hasEarnedUnlock: true));
        var chosen = Locations.Offer.First;
        // The refusal replaces the backend's answer, so the location is never unlocked on the
        // account.
        play.Server.Answer("UnlockLocation", """{"error":"Closed","errorMessage":"Back after lunch."}""", 400);
        play.Server.Hold("GetPlayerData");
        play.AllowError("Back after lunch.");

        // While the fetch that follows the failure is held.
        play.Tap(Locations._location01Text).Seconds(0.3f).Tap("Yes").Settle();
        Assert.True(play.Shows("Back after lunch."));
        // The first fetch belongs to entering the menu, so a second one proves that the failure
        // has asked for fresh data, which is still held while the message shows.
        Assert.NotEmpty(play.Server.RequestsTo("GetPlayerData").Skip(1));

        play.Server.Release();
        // The fetch lands before OK is pressed, and the message must not come back afterwards.
        Assert.False(play.Settle().Choose("OK").Shows("Back after lunch."));
        Assert.False(Area(chosen)._areaInfoButton.Interactable);
    }
}
