namespace TorvanX.Tests;

/// <summary>What the tests of the menu look at, and the players they start with.</summary>
internal static class MenuSteps
{
    public static readonly LocationId[] Road =
    [
        LocationId.Street, LocationId.Mall, LocationId.YogaStudio, LocationId.PublicPool, LocationId.Bar,
        LocationId.FriendsHouse, LocationId.DesertedStreet, LocationId.Office, LocationId.Apartment,
    ];

    public static LocationBehaviour Area(LocationId id) =>
        LocationManager.instance._areas.Single(area => area.LocationId == id);

    /// <summary>The area panels that are on the screen.</summary>
    public static SceneObject[] OpenPanels() =>
    [
        .. LocationManager.instance._areas
            .SelectMany(area => new[] { area._areaInfoPanel, area._topAreaInfoPanel })
            .Where(panel => panel.IsActive),
    ];

    /// <summary>A player who has opened the first locations of the road, and may have earned the next unlock.</summary>
    public static Action<Installation> Traveller(int unlocked, bool hasEarnedUnlock = false) => game =>
    {
        game.WithMaxStamina(999);
        for (var next = 1; next < unlocked; next++)
            game.Account.Clear(Road[next - 1], 3).Unlock(Road[next]);
        if (hasEarnedUnlock)
            game.Account.Clear(Road[unlocked - 1], 3);
    };
}
