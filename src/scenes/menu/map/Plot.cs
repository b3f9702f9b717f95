/*
 * Holds the table of where each landmark stands on the town picture, with the text for its card.
 * TownMap builds one area from each entry and keeps their order in LocationManager's _areas, so
 * reordering the table reorders that array too.
 */
namespace TorvanX.Scenes;

/// <summary>A location's place in the picture of the town, measured from its top left corner.</summary>
internal sealed record Plot(LocationId Id, float X, float Y, string Description, bool UsesTopPanel = false)
{
    public static Vector2 LandmarkSize => new(300, 260);

    /// <summary>In the order of the road.</summary>
    public static IReadOnlyList<Plot> All { get; } =
    [
        new(LocationId.Street, 230, 1490, "Shops, lamps and one very fast cat."),
        new(LocationId.Mall, 700, 1490, "Weave through the weekend sales."),
        new(LocationId.YogaStudio, 890, 1150, "Breathe in, breathe out, duck!"),
        new(LocationId.PublicPool, 530, 1150, "No running! Well, just this once."),
        new(LocationId.Bar, 190, 1060, "Neon lights and wobbly milkshakes."),
        new(LocationId.FriendsHouse, 220, 700, "Wipe your feet and mind the sofas."),
        new(LocationId.DesertedStreet, 590, 790, "Paw prints lead into the dusk.", UsesTopPanel: true),
        new(LocationId.Office, 900, 640, "Dash past the desks before the meeting."),
        new(LocationId.Apartment, 540, 395, "What is Biscuit hiding upstairs?"),
    ];

    /// <summary>
    /// The path comes from the name of the id, as in "map/Street", so renaming a LocationId also
    /// calls for renaming its art.
    /// </summary>
    public static Sprite Landmark(LocationId id) => Theme.Art($"map/{id}");
}
