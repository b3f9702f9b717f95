namespace TorvanX.Scenes;

/// <summary>Every place that can be run through.</summary>
public static class Locations
{
    public static IReadOnlyList<Location> All { get; } =
    [
        new Street(),
        new Mall(),
        new YogaStudio(),
        new Bar(),
        new FriendsHouse(),
        new Office(),
        new PublicPool(),
        new DesertedStreet(),
        new Apartment(),
        new Festival(),
    ];

    /// <summary>The street stands in for an id that names no place.</summary>
    public static Location Of(LocationId id) => All.FirstOrDefault(location => location.Id == id, All[0]);
}
