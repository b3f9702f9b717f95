/*
 * Holds the content shared by all players, from rules and locations to shop, gallery and missions.
 * Load is the way in: the constructor reads the files through ContentFolder, then Check tests
 * them, so callers get a world only if every check passes. The lookups by id then serve requests
 * and throw a Refusal for an unknown id, except FindGalleryItem, which returns null.
 */
namespace TorvanX.Server;

/// <summary>Everything that is the same for all players, read from the content folder.</summary>
internal sealed partial class World
{
    private const string RULES_FILE = "rules.json";
    private const string EVENT_FILE = "event.json";
    private const string MISSIONS_FILE = "missions.json";
    private const string POWER_UPS_FILE = "power-ups.json";
    private const string PACKS_FILE = "packs.json";
    private const string ANNOUNCEMENTS_FILE = "announcements.json";
    private const string GALLERY_FILE = "gallery.json";

    /// <summary>
    /// Kept in file order, on which MissionsOn relies: with three missions for a goal, day number 7
    /// takes the one at index 7 % 3 = 1.
    /// </summary>
    private readonly List<Mission> _missions;

    private World(ContentFolder folder)
    {
        Rules = folder.Read<Rules>(RULES_FILE);
        // Needs Rules to be read first, since it names the locations and sets their order.
        Locations = [.. Rules.Locations.Select(id => new Location(id, folder.Read<List<Level>>(LocationFile(id))))];
        Event = folder.Read<RecurringEvent>(EVENT_FILE);
        PowerUps = folder.Read<List<PowerUp>>(POWER_UPS_FILE);
        Packs = folder.Read<List<Pack>>(PACKS_FILE);
        Announcements = folder.Read<List<Announcement>>(ANNOUNCEMENTS_FILE);
        Gallery = folder.Read<List<GalleryCharacter>>(GALLERY_FILE);
        _missions = folder.Read<List<Mission>>(MISSIONS_FILE);
    }

    public Rules Rules { get; }
    public IReadOnlyList<Location> Locations { get; }
    public RecurringEvent Event { get; }
    public IReadOnlyList<PowerUp> PowerUps { get; }
    public IReadOnlyList<Pack> Packs { get; }
    public IReadOnlyList<Announcement> Announcements { get; }
    public IReadOnlyList<GalleryCharacter> Gallery { get; }

    /// <summary>
    /// The platform's money is appended because Items.All leaves it out, though it has an icon.
    /// OfType drops announcements without a picture.
    /// </summary>
    public IEnumerable<string> Pictures =>
    [
        .. Items.All.Append(Items.PLATFORM_MONEY).Select(Items.IconOf),
        .. Packs.Select(pack => pack.Icon),
        .. Announcements.Select(announcement => announcement.Picture).OfType<string>(),
        .. Gallery.SelectMany(character => character.Pictures),
    ];

    /// <summary>
    /// Walks the gallery again at each enumeration, whereas Pictures is built whole at each read.
    /// </summary>
    public IEnumerable<string> Bundles => Gallery.SelectMany(character => character.Bundles);

    /// <summary>
    /// The checks wait until everything is read because they compare files with one another, such
    /// as the photos of a level with the gallery.
    /// </summary>
    public static World Load(ContentFolder folder)
    {
        var world = new World(folder);
        world.Check();
        return world;
    }

    /// <summary>
    /// The event's LOCATION_ID is refused here like any unknown place, since CheckRules keeps it
    /// out of the locations.
    /// </summary>
    public Location Location(string id) =>
        Locations.FirstOrDefault(location => location.Id == id)
        ?? throw Refusal.Unknown("Location", "There is no such place in town.");

    public PowerUp PowerUp(string id) =>
        PowerUps.FirstOrDefault(powerUp => powerUp.Id == id)
        ?? throw Refusal.Unknown("PowerUp", "There is no such power-up.");

    public Pack Pack(string id) =>
        Packs.FirstOrDefault(pack => pack.Id == id) ?? throw Refusal.Unknown("Pack", "The shop has no such pack.");

    /// <summary>
    /// Null covers both an unknown character and a missing index, and leaves the caller to word the
    /// fault.
    /// </summary>
    public GalleryItem? FindGalleryItem(string characterId, int index) =>
        Gallery.FirstOrDefault(character => character.Id == characterId)?.Items.Find(item => item.Index == index);

    /// <summary>One mission for each goal; those of a goal take turns day by day.</summary>
    public List<Mission> MissionsOn(DateOnly day) =>
        [.. _missions.GroupBy(mission => mission.Goal).Select(turns => turns.ElementAt(day.DayNumber % turns.Count()))];

    /// <summary>
    /// Used for reading and for reporting faults alike, so both name the same file: the id park
    /// gives locations/park.json.
    /// </summary>
    private static string LocationFile(string id) => $"locations/{id}.json";
}
