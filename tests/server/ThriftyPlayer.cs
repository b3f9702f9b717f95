using System.Text.Json.Nodes;
using Microsoft.Extensions.Time.Testing;

namespace TorvanX.Tests;

/// <summary>
/// A middling player who never pays. Runs are worked out from each level's own tables rather than played;
/// everything else goes through the backend. When stamina runs out, the player comes back the next day.
/// </summary>
internal sealed class ThriftyPlayer(GameClient client, FakeTimeProvider clock, int seed)
{
    private const double SPEED = 15;                // units a second
    private const double SECONDS_BETWEEN_RUNS = 30; // dialogs, countdown, rewards and menus
    private const double EMPTY_START = 90;          // units without collectables

    // Measured with the test player: it takes 0.76 pick-ups a unit, or 0.32 when it minds only the obstacles, jumps
    // and slides as below, and at half its pace is busted in one run of sixteen. This player is clumsier.
    private const double PICKUPS_PER_UNIT = 0.5;
    private const double BUST_CHANCE = 0.2;
    private const double UNITS_PER_JUMP = 85;
    private const double SHARE_SLID = 0.11;

    private readonly Random _chance = new(seed);
    private Dictionary<string, List<JsonNode>> _levels = [];
    private JsonNode _state = null!;

    public int Runs { get; private set; }
    public int Days { get; private set; } = 1;
    public TimeSpan Played { get; private set; }

    public bool HasUpgraded => _state.Table("powerUpLevel").Values.Any(level => level > 1);
    public int Locations => _state.Table("locationLevel").Values.Count(level => level > 0);
    public bool HasUnlockedTheTown => Locations == _levels.Count;
    public bool HasClearedTheTown => _state.Table("locationLevel").All(at => at.Value > _levels[at.Key].Count);
    public bool HasClearedAnEvent { get; private set; }
    public bool HasEveryUpgrade { get; private set; }
    public int Friends => _state.List("gallery").Count;
    public bool HasOpenedTheGallery => !LockedInGallery().Any();

    public async Task Arrive() => (_levels, _state) = (await client.Levels(), await client.Player());

    public async Task RunAndSpend()
    {
        var (course, level) = await ChooseLevel();
        if (_state.Number("stamina") < level.Number("energyCost"))
        {
            clock.Advance(TimeSpan.FromDays(1));
            Days++;
        }

        await Run(course, level);
        await Spend();
    }

    // New levels first, then the event, then the location whose fruit the player has least of.
    private async Task<(object Course, JsonNode Level)> ChooseLevel()
    {
        foreach (var (id, next) in _state.Table("locationLevel"))
        {
            if (next > 0 && next <= _levels[id].Count)
                return (GameClient.At(id), _levels[id][next - 1]);
        }

        var (eventId, eventLevel) = _state.Table("eventLevel").Single();
        if ((await client.Event()).List("levelData").ElementAtOrDefault(eventLevel - 1) is { } level)
            return (GameClient.InEvent(eventId, eventLevel), level);
        HasClearedAnEvent = true;

        var scarce = _state.Table("inventory").Where(item => item.Key is not ("coin" or "gem")).MinBy(i => i.Value);
        var (best, levels) = _levels.Last(location => ItemsOf(location.Value[^1]).Contains(scarce.Key));
        return (GameClient.At(best), levels[^1]);
    }

    private async Task Run(object course, JsonNode level)
    {
        var distance = level.Number("distance") * (_chance.NextDouble() < BUST_CHANCE ? _chance.NextDouble() : 1);
        var drawn = _chance.GetItems(ItemsOf(level), (int)(Math.Max(0, distance - EMPTY_START) * PICKUPS_PER_UNIT));
        var pickups = _state.Table("inventory").Keys.ToDictionary(item => item, item => drawn.Count(item));
        var duration = TimeSpan.FromSeconds(distance / SPEED + SECONDS_BETWEEN_RUNS);

        (await client.Start(course)).Ok();
        clock.Advance(duration);
        var (slid, jumped) = ((int)(distance * SHARE_SLID), (int)(distance / UNITS_PER_JUMP));
        (await client.Finish(course, (int)distance, pickups, slid, jumped)).Ok();

        Runs++;
        Played += duration;
    }

    // Asks for everything, and leaves it to the backend to say what can be had.
    private async Task Spend()
    {
        _state = await client.Player();
        foreach (var mission in _state.List("currentMissions"))
            await client.Claim(mission);

        if (_state.Flag("isLocationUnlockable"))
        {
            var locked = _state.Table("locationLevel").Where(at => at.Value == 0).ToList();
            (await client.UnlockLocation(locked[_chance.Next(locked.Count)].Key)).Ok();
        }

        var upgrades = new List<Reply>();
        foreach (var powerUp in _state.Table("powerUpLevel").Keys)
            upgrades.Add(await client.Upgrade(powerUp));
        HasEveryUpgrade = upgrades.All(reply => !reply.IsOk && reply.Body.Text("error") == "FullyUpgraded");

        foreach (var (character, index, part) in LockedInGallery())
            await client.UnlockInGallery(character, index, part);

        _state = await client.Player();
    }

    private IEnumerable<(string Character, int Index, string Part)> LockedInGallery() =>
        from character in _state.List("gallery")
        from item in character.List("galleryItems")
        from part in new[] { "photo", "animation" }
        where item.Number(part + "State") == 0
        select (character.Text("key"), item.Number("index"), part);

    /// <summary>What lies on a level's track, each as often as its weight says.</summary>
    private static string[] ItemsOf(JsonNode level) =>
        [.. level.Table("itemSpawnRate").SelectMany(row => Enumerable.Repeat(row.Key.ToLowerInvariant(), row.Value))];
}
