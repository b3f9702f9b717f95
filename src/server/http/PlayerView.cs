/*
 * Shapes one player's progress, together with the world's rules, into the object that the game
 * reads as JSON. Of walks the world's lists and asks the player for a level or state per entry, so
 * locked locations and unbought power-ups appear too; the gallery alone is cut down to characters
 * that the player knows. GalleryItem and Cost build the nested gallery part, and nothing here
 * changes the player.
 */
namespace TorvanX.Server;

/// <summary>A player's progress in the shape that the game reads.</summary>
internal static class PlayerView
{
    private const int LOCKED = 0;
    private const int UNLOCKED = 1;
    private const int ABSENT = 2;

    /// <summary>
    /// The Select sequences are deferred: they read the player when the answer is serialized, while
    /// plain values such as stamina are copied at once. In locationUnlockOrder a location missing
    /// from LocationLevels has index -1 and so gets 0, and the first one unlocked gets 1.
    /// </summary>
    public static object Of(Player player, World world, MediaLinks links)
    {
        var state = player.State;
        return new
        {
            inventory = KeyValue.ListOf(state.Inventory),
            gallery = world.Gallery.Where(player.Knows).Select(character => new
            {
                key = character.Id,
                galleryItems = character.Items.Select(item => GalleryItem(player, character, item, links)),
            }),
            powerUpLevel = world.PowerUps.Select(powerUp => new KeyValue(powerUp.Id, player.LevelOf(powerUp))),
            locationLevel = world.Locations.Select(location => new KeyValue(location.Id, player.LevelAt(location))),
            locationUnlockOrder = world.Locations.Select(location =>
                new KeyValue(location.Id, state.LocationLevels.IndexOf(location.Id) + 1)),
            eventLevel = new[] { new KeyValue(state.EventId, state.EventLevel) },
            currentMissions = player.Missions.Select(mission => new
            {
                missionId = mission.Id,
                locationId = mission.LocationId,
                description = mission.Description,
                value = mission.Target,
                progression = player.ProgressOf(mission),
                completed = player.HasCompleted(mission),
                claimed = state.ClaimedMissions.Contains(mission.Id),
                clearedRewards = KeyValue.ListOf(mission.Rewards),
            }),
            isLocationUnlockable = player.CanUnlockLocation,
            stamina = state.Stamina,
            staminaLastUsed = state.StaminaPeriodStart,
            maxStamina = world.Rules.MaxStamina,
            staminaRecoverDuration = world.Rules.StaminaRecoverSeconds,
        };
    }

    private static object GalleryItem(Player player, GalleryCharacter character, GalleryItem item, MediaLinks links)
    {
        return new
        {
            index = item.Index,
            photoState = State(GalleryPart.Photo),
            animationState = State(GalleryPart.Scene),
            photoURL = links.Picture(character.PhotoOf(item)),
            animationURL = item.Scene is null ? "" : links.Bundle(character.SceneOf(item)),
            photoCost = Cost(item.Photo),
            animationCost = Cost(item.Scene),
        };

        // The price is tested first, so a part without one is ABSENT whatever the player owns. A
        // priced photo gives 1 once its unlock is in the gallery, else 0.
        int State(GalleryPart part) =>
            item.PriceOf(part) is null ? ABSENT
            : player.Owns(new GalleryUnlock(character.Id, item.Index, part)) ? UNLOCKED
            : LOCKED;
    }

    /// <summary>
    /// A missing price becomes two empty lists, so the game finds the same shape for an absent
    /// part.
    /// </summary>
    private static object Cost(GalleryPrice? price) =>
        new { freemium = KeyValue.ListOf(price?.Free ?? []), premium = KeyValue.ListOf(price?.Premium ?? []) };
}
