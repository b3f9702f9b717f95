/*
 * Turns the world's levels, the running event and its catalogues into objects for the game.
 * Locations and Event both build their levels through Level, which leans on Dialog and Rewards for
 * the nested lists. Variable takes another path: it picks a catalogue by name, serializes it to a
 * string and wraps that string in a JSON object. It all derives from the arguments, with no state
 * kept between calls.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace TorvanX.Server;

/// <summary>Levels and catalogues in the shapes that the game reads.</summary>
internal static class WorldView
{
    /// <summary>
    /// Levels are numbered from 1 by their place in the list, so the entry at index 0 is level 1.
    /// Player turns a number back into an index by subtracting 1, and the two must stay in step.
    /// </summary>
    public static object Locations(World world) =>
        world.Locations.Select(location => new
        {
            locationId = location.Id,
            levelData = location.Levels.Select((level, index) => Level(level, index + 1)),
        });

    /// <summary>
    /// The id and the dates come from the season, while the name and levels come from the recurring
    /// event and are the same in each season.
    /// </summary>
    public static object Event(RecurringEvent recurring, EventSeason season) => new
    {
        eventId = season.Id,
        eventName = recurring.Name,
        startDateTime = season.Start,
        endDateTime = season.End,
        levelData = recurring.Levels.Select((level, index) =>
        {
            // Level returns a fresh dictionary on each call, so the name can be added here without
            // touching the levels of locations, which carry none.
            var view = Level(level, index + 1);
            view["levelName"] = level.Name;
            return view;
        }),
    };

    /// <summary>A catalogue travels as a JSON text inside a named variable.</summary>
    public static JsonObject Variable(string name, World world, MediaLinks links) => new()
    {
        ["Name"] = name,
        ["Category"] = "Catalogue",
        ["Value"] = JsonSerializer.Serialize(Catalogue(name, world, links), StrictJson.Options),
        ["Description"] = "",
    };

    /// <summary>
    /// Names match exactly, case included, and an unknown one is refused. The sequences are
    /// deferred and run while Variable serializes them.
    /// </summary>
    private static object Catalogue(string name, World world, MediaLinks links) => name switch
    {
        "Announcements" => new
        {
            announcements = world.Announcements.Select((announcement, index) => new
            {
                index,
                title = announcement.Title,
                message = announcement.Message,
                imageURL = announcement.Picture is null ? "" : links.Picture(announcement.Picture),
            }),
        },
        "GalleryCharacters" => new
        {
            characters = world.Gallery.Select(character => new
            {
                characterId = character.Id,
                iconURL = links.Picture(character.Icon),
                backgroundURL = links.Picture(character.Background),
                animationURL = links.Bundle(character.IdleBundle),
            }),
        },
        "Items" => new
        {
            items = Items.All.Select(item => new { itemId = item, iconURL = links.Picture(Items.IconOf(item)) }),
        },
        "ShopItems" => new
        {
            shopItems = world.Packs.Select(pack => new
            {
                shopItemId = pack.Id,
                shopItemName = pack.Name,
                shopItemIconURL = links.Picture(pack.Icon),
                description = pack.Description,
                priceItemId = Items.PLATFORM_MONEY,
                priceIconURL = links.Picture(Items.IconOf(Items.PLATFORM_MONEY)),
                priceAmount = pack.Price,
            }),
        },
        _ => throw Refusal.Unknown("Catalogue", "The game asked for a catalogue that the server does not have."),
    };

    /// <summary>
    /// A dictionary rather than an anonymous object, because Event adds a key to it. Pickups and
    /// power-ups share one spawn list, pickups first.
    /// </summary>
    private static Dictionary<string, object> Level(Level level, int number) => new()
    {
        ["level"] = number,
        ["distance"] = level.Distance,
        ["energyCost"] = level.Stamina,
        ["startOfLevel"] = Dialog(level.Opening),
        ["endOfLevel"] = Dialog(level.Closing),
        ["trackSpawnRate"] = KeyValue.ListOf(level.Tracks),
        ["obstacleSpawnRate"] = KeyValue.ListOf(level.Obstacles),
        ["itemSpawnRate"] = KeyValue.ListOf(level.Pickups.Concat(level.PowerUps)),
        ["galleryReward"] = KeyValue.ListOf(level.Photos),
        ["firstClearedRewardList"] = Rewards(level.FirstClear),
        ["clearedRewardList"] = Rewards(level.EveryClear),
    };

    /// <summary>
    /// The index counts from 0, unlike the level number, and follows the order of the lines.
    /// </summary>
    private static object Dialog(List<DialogLine> lines) =>
        lines.Select((line, index) => new { index, name = line.Who, dialog = line.Says });

    // In a level's reward lists alone, the game expects item ids with a capital.
    private static object Rewards(Dictionary<string, int> rewards) =>
        rewards.Select(reward => new KeyValue(char.ToUpperInvariant(reward.Key[0]) + reward.Key[1..], reward.Value));
}
