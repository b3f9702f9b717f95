/*
 * Tests the loaded content before World.Load returns it, and throws a BackendStartException at the
 * first fault, naming the file and the entry. The rules and the event come first, then the
 * locations and the remaining lists. CheckLevels serves both event and locations, which pass in
 * their differing stamina rules as a callback, while CheckEach adds a test for repeated ids to the
 * lists it walks. Code elsewhere relies on these limits, for example where it divides by a number
 * from the content.
 */
namespace TorvanX.Server;

internal sealed partial class World
{
    private void Check()
    {
        // Goes first because the location checks below compare with UnlockLevel and MaxStamina.
        CheckRules();
        CheckEvent();

        foreach (var location in Locations)
        {
            var file = LocationFile(location.Id);
            // With an UnlockLevel of 5, a location of 4 levels would lack the one whose first
            // clear earns another location.
            new ContentEntry(file, "levels").Require(
                location.Levels.Count >= Rules.UnlockLevel, "there are too few to earn the next location");
            // Recovery stops at MaxStamina, so no waiting would cover a higher cost.
            CheckLevels(file, location.Levels, (entry, level) => entry.Require(
                level.Stamina >= 0 && level.Stamina <= Rules.MaxStamina, "the stamina cost is out of range"));
        }

        CheckEach(MISSIONS_FILE, _missions, mission => mission.Id, (entry, mission) =>
        {
            entry.Require(mission.Target > 0, "the target must be above 0");
            entry.RequireAmounts(mission.Rewards);
        });
        CheckEach(POWER_UPS_FILE, PowerUps, powerUp => powerUp.Id, (entry, powerUp) =>
            entry.Require(powerUp.LevelLimit >= 1, "the level limit must be at least 1"));
        CheckEach(PACKS_FILE, Packs, pack => pack.Id, (entry, pack) =>
        {
            entry.Require(pack.Price > 0, "the price must be above 0");
            entry.RequireAmounts(pack.Contents);
        });
        // The inner call starts a fresh set of ids for each character, so two characters may both
        // have an item 1.
        CheckEach(GALLERY_FILE, Gallery, character => character.Id, (_, character) =>
            CheckEach(GALLERY_FILE, character.Items, item => $"{character.Id} item {item.Index}", CheckPrices));
    }

    private void CheckRules()
    {
        var entry = new ContentEntry(RULES_FILE, "rules");
        // Player.NewState takes the first location, which an empty list does not have.
        entry.Require(Locations.Count > 0, "there is no location");
        entry.Require(Rules.UnlockLevel > 0, "unlockLevel must be above 0");
        entry.Require(Rules.MaxStamina > 0, "maxStamina must be above 0");
        // Player.RecoverStamina divides by this period, so 0 would throw there.
        entry.Require(Rules.StaminaRecoverSeconds > 0, "staminaRecoverSeconds must be above 0");
        entry.Require(
            Gallery.Any(character => character.Id == Rules.FirstCharacter), "firstCharacter is not in the gallery");
        entry.RequireAmounts(Rules.StartingItems);
        // A location under the event's id could not be told apart from the event in what the game
        // sends.
        CheckEach(RULES_FILE, Rules.Locations, id => id, (location, id) =>
            location.Require(id != RecurringEvent.LOCATION_ID, "this id belongs to the event"));
    }

    private void CheckEvent()
    {
        // SeasonAt takes a remainder by the season's length, so 0 days would divide by zero.
        new ContentEntry(EVENT_FILE, Event.Id).Require(Event.Days > 0, "it must last at least a day");
        CheckLevels(EVENT_FILE, Event.Levels, (entry, level) =>
        {
            entry.Require(level.Name != "", "an event level needs a name");
            entry.Require(level.Stamina == 0, "an event level costs no stamina");
        });
    }

    private void CheckLevels(string file, List<Level> levels, Action<ContentEntry, Level> checkMore)
    {
        foreach (var (index, level) in levels.Index())
        {
            var entry = new ContentEntry(file, $"level {index + 1}");
            entry.Require(level.Distance > 0, "the distance must be above 0");
            entry.Require(level.Tracks.Count > 0, "there is no track to run on");
            entry.RequireAmounts(level.EveryClear);
            entry.RequireAmounts(level.FirstClear);

            // Concat joins the tables without merging them, so a name found in two tables has both
            // weights checked. Only the tracks must not be empty.
            var weights = level.Tracks.Concat(level.Obstacles).Concat(level.Pickups).Concat(level.PowerUps);
            foreach (var (name, weight) in weights)
                entry.Require(weight > 0, $"the weight of \"{name}\" must be above 0");
            // The lookup also gives null for an unknown character, so either mistake is caught
            // here.
            foreach (var (character, item) in level.Photos)
                entry.Require(FindGalleryItem(character, item) is not null, $"{character} has no photo {item}");

            checkMore(entry, level);
        }
    }

    private static void CheckPrices(ContentEntry entry, GalleryItem item)
    {
        // OfType drops a Scene that is null, as an item may have a photo only.
        foreach (var price in new[] { item.Photo, item.Scene }.OfType<GalleryPrice>())
        {
            // An empty list would cost nothing, since Player.Pay would find no item to take.
            entry.Require(price.Free.Count > 0 && price.Premium.Count > 0, "a price list is empty");
            entry.RequireAmounts(price.Free);
            entry.RequireAmounts(price.Premium);
        }
    }

    private static void CheckEach<T>(
        string file, IEnumerable<T> records, Func<T, string> idOf, Action<ContentEntry, T> check)
    {
        var ids = new HashSet<string>();
        foreach (var record in records)
        {
            var entry = new ContentEntry(file, idOf(record));
            // Add returns false for an id already seen, so the second of two equal ids stops the
            // check. Ids that differ only in case count as different.
            entry.Require(ids.Add(entry.Name), "it is listed twice");
            check(entry, record);
        }
    }
}
