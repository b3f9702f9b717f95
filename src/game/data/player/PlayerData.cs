using ZoltNetworking;

namespace TorvanX;

/// <summary>The player's state on the backend. It is replaced whole after every change, never edited here.</summary>
public sealed partial class PlayerData(
    KeyValueData[] inventory,
    KeyGalleryItemsData[] gallery,
    KeyValueData[] powerUpLevel,
    KeyValueData[] locationLevel,
    KeyValueData[] locationUnlockOrder,
    KeyValueData[] eventLevel,
    MissionDataClass[] currentMissions,
    bool isLocationUnlockable,
    int stamina,
    string staminaLastUsed,
    int maxStamina,
    int staminaRecoverDuration) : ZoltResponse
{
    public KeyValueData[] Inventory => [.. inventory];
    public KeyValueData[] PowerUpLevel => [.. powerUpLevel];
    public KeyValueData[] LocationLevel => [.. locationLevel];
    public KeyValueData[] LocationUnlockOrder => [.. locationUnlockOrder];
    public MissionDataClass[] CurrentMission => [.. currentMissions];
    public bool IsLocationUnlockable => isLocationUnlockable;

    public int Coin => GetItemAmount("coin");
    public int Gem => GetItemAmount("gem");
    public int Banana => GetItemAmount("banana");
    public int Cherry => GetItemAmount("cherry");
    public int Flower => GetItemAmount("flower");

    /// <summary>The location chosen last, which this device remembers.</summary>
    public LocationId LastLocation
    {
        get => (LocationId)SettingsStore.GetInt(PlayerPrefKey.LAST_LOCATION);
        set
        {
            if (!IsPlayable(value))
                return;

            SettingsStore.SetInt(PlayerPrefKey.LAST_LOCATION, (int)value);
            SettingsStore.Save();
        }
    }

    /// <summary>Until the missions renew, at midnight UTC.</summary>
    public TimeSpan GetTimeForNextRefresh => TimeSpan.FromDays(1) - Clock.UtcNow.TimeOfDay;

    /// <returns>-1 for an item that the inventory lacks.</returns>
    public int GetItemAmount(string itemId) => GetKeyValueData(itemId, inventory)?.Value ?? -1;

    public bool IsItemHasAmount(KeyValueData item) => GetKeyValueData(item.Key, inventory)?.Value >= item.Value;

    /// <returns>0 for a power-up without an entry; else its level as it came, which may be out of range.</returns>
    public int GetPowerUpLevel(PowerUpId id) => GetKeyValueData(id.ToString(), powerUpLevel)?.Value ?? 0;

    /// <returns>-1 for an event without an entry.</returns>
    public int GetEventLevel(string eventId) => GetKeyValueData(eventId, eventLevel)?.Value ?? -1;

    public int GetLocationUnlockOrder(LocationId id) =>
        IsPlayable(id) ? GetKeyValueData(id.ToString(), locationUnlockOrder)?.Value ?? 0 : 0;

    public bool IsLocationUnlocked(LocationId id)
    {
        if (IsPlayable(id))
            return GetKeyValueData(id.ToString(), locationLevel) is { Value: not 0 };

        Log.Warning("Test Location detected");
        return true;
    }

    /// <returns>The level to play, at most the location's last; -1 for a location without an entry.</returns>
    public int GetLocationLevel(LocationId id) =>
        IsPlayable(id) && GetKeyValueData(id.ToString(), locationLevel) is { } entry
            ? Math.Min(entry.Value, ServerDataManager.GetLocationData(id).LevelDatas.Length)
            : -1;

    public void UpdateInventory() =>
        NetworkManager.GetInventoryData(OnSuccessGetInventoryData, ErrorManager.ErrorCallback);

    private void OnSuccessGetInventoryData(List<KeyValueData> items) => inventory = [.. items];

    private static bool IsPlayable(LocationId id) => id > LocationId.World;

    private static KeyValueData? GetKeyValueData(string key, KeyValueData[] list)
    {
        foreach (var entry in list)
        {
            if (entry.Key == key)
                return entry;
        }

        return null;
    }
}
