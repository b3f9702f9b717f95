/*
 * Decides what the player may unlock or upgrade, and does it. Each action first looks up its
 * target, then refuses what is locked, owned or at its limit, and only then pays and records the
 * result in State. CanUnlockLocation, LevelOf, Knows and Owns answer from that same State, for
 * these actions and for the player's view.
 */
namespace TorvanX.Server;

internal sealed partial class Player
{
    public bool CanUnlockLocation
    {
        get
        {
            // The stored number is the next level to clear, so with UnlockLevel 5 a location
            // counts from 6 on. With two locations open, one past that level gives 1 earned
            // against 1 spent and no unlock; both give 2 against 1.
            var earned = State.LocationLevels.Values.Count(next => next > _world.Rules.UnlockLevel);
            var spent = State.LocationLevels.Count - 1;  // the first location is a gift
            return earned > spent && _world.Locations.Any(location => LevelAt(location) < FIRST_LEVEL);
        }
    }

    /// <summary>A stored level out of range is read at its nearest bound, as a location's level is.</summary>
    public int LevelOf(PowerUp powerUp) =>
        Math.Clamp(State.PowerUpLevels.GetValueOrDefault(powerUp.Id, FIRST_LEVEL), FIRST_LEVEL, powerUp.LevelLimit);

    /// <summary>A character joins the gallery with the first photo that a level gives.</summary>
    public bool Knows(GalleryCharacter character) => Knows(character.Id);

    public bool Owns(GalleryUnlock unlock) => State.Gallery.Contains(unlock);

    public void UnlockLocation(string id)
    {
        if (LevelAt(_world.Location(id)) >= FIRST_LEVEL)
            throw AlreadyUnlocked();
        if (!CanUnlockLocation)
        {
            throw Refusal.NotNow(
                "LocationLocked", $"Clear level {_world.Rules.UnlockLevel} of a place to unlock another one.");
        }

        // Joins at the first level, which raises the spent count by one.
        State.LocationLevels.Add(id, FIRST_LEVEL);
    }

    public void Upgrade(string id)
    {
        var powerUp = _world.PowerUp(id);
        var level = LevelOf(powerUp);
        if (level >= powerUp.LevelLimit)
            throw Refusal.NotNow("FullyUpgraded", "This power-up is already at its highest level.");

        // Paying comes before the level is raised, so a payment that throws leaves the level as it
        // was. The cost is that of leaving the current level.
        Pay(new() { [Items.COIN] = powerUp.CostAbove(level) });
        State.PowerUpLevels[id] = level + 1;
    }

    public void UnlockGalleryItem(string characterId, int index, GalleryPart part, bool isPremium)
    {
        var unlock = new GalleryUnlock(characterId, index, part);
        // An unknown item and a part without a price end in the same refusal.
        var price = _world.FindGalleryItem(characterId, index)?.PriceOf(part)
            ?? throw Refusal.Unknown("GalleryItem", "The gallery has no such photo or scene.");

        if (!Knows(characterId))
            throw Refusal.NotNow("CharacterLocked", "You have not met this friend yet. Keep running!");
        if (Owns(unlock))
            throw AlreadyUnlocked();

        Pay(isPremium ? price.Premium : price.Free);
        State.Gallery.Add(unlock);
    }

    /// <summary>
    /// The first character is known from the start; others need at least one unlock.
    /// </summary>
    private bool Knows(string characterId) =>
        characterId == _world.Rules.FirstCharacter || State.Gallery.Any(unlock => unlock.CharacterId == characterId);

    private static Refusal AlreadyUnlocked() => Refusal.NotNow("AlreadyUnlocked", "You have already unlocked this.");
}
