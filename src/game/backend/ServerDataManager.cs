/*
 * Holds the backend's view of the world in static properties for the rest of the game to read.
 * InitializeVariables parses a named variable into one of four catalogues and runs that
 * catalogue's Initialize as a routine on Instance, so Instance must be registered before a
 * catalogue arrives. The locations and the event are set directly and need no routine.
 * MissingCatalogue and GetAllCurrentProgress tell how far loading has come, and OnRestart empties
 * everything for a new load.
 */
using ZoltNetworking.TorvanResponse;

namespace TorvanX;

/// <summary>Keeps what the backend says about the world: the catalogues, the locations and the event.</summary>
public sealed class ServerDataManager : Component
{
    public static ServerDataManager Instance { get; private set; } = null!;

    public static AnnouncementsResponse? AnnouncementsResponseData { get; private set; }
    public static GalleryCharacterResponse? GalleryCharactersResponseData { get; private set; }
    public static ItemsResponse? ItemsResponseData { get; private set; }
    public static ShopItemsResponse? ShopItemsResponseData { get; private set; }
    public static LocationData[] LocationDatas { get; set; } = [];
    public static EventData? CurrentEventData { get; set; }

    /// <summary>The name of the first catalogue that is absent or unreadable; null when all are here.</summary>
    public static string? MissingCatalogue =>
        AnnouncementsResponseData is null ? GameVaraibleKey.ANNOUNCEMENT
        : GalleryCharactersResponseData is null ? GameVaraibleKey.GALLERY_CHARACTER
        : ItemsResponseData is null ? GameVaraibleKey.ITEM
        : ShopItemsResponseData is null ? GameVaraibleKey.SHOP_ITEM
        : null;

    /// <summary>
    /// A name other than these four is ignored. A name that comes again replaces its catalogue and
    /// starts a further routine, without stopping the earlier one.
    /// </summary>
    public static void InitializeVariables(VariablesClass variable)
    {
        switch (variable.Name)
        {
            case GameVaraibleKey.ANNOUNCEMENT: InitializeAnnouncementData(variable); break;
            case GameVaraibleKey.GALLERY_CHARACTER: InitializeCharacterData(variable); break;
            case GameVaraibleKey.ITEM: InitializeItemData(variable); break;
            case GameVaraibleKey.SHOP_ITEM: InitializeShopItemData(variable); break;
        }
    }

    /// <summary>
    /// The array is a new one, so later additions to the caller's list do not show here, but the
    /// records in it are shared.
    /// </summary>
    public static void InitializeLevelData(List<LocationData> locations) => LocationDatas = [.. locations];

    /// <summary>
    /// An empty answer to the event call is read as a blank record, so an event without an id
    /// stands for no event and is kept as null.
    /// </summary>
    public static void InitializeEventData(EventData? eventData) =>
        CurrentEventData = string.IsNullOrEmpty(eventData?.EventId) ? null : eventData;

    /// <summary>The mean progress of the four catalogues; 0 while any of them is missing.</summary>
    public static float GetAllCurrentProgress() =>
        (AnnouncementsResponseData?.Progress + GalleryCharactersResponseData?.Progress
            + ItemsResponseData?.Progress + ShopItemsResponseData?.Progress) * 0.25f ?? 0;

    /// <exception cref="KeyNotFoundException">The backend sent no such location.</exception>
    public static LocationData GetLocationData(string locationId) =>
        LocationsNamed(locationId).FirstOrDefault() ?? throw new KeyNotFoundException("Invalid Key");

    /// <inheritdoc cref="GetLocationData(string)"/>
    public static LocationData GetLocationData(LocationId locationId) => GetLocationData(locationId.ToString());

    /// <summary>
    /// Null when either the location or the level is unknown, unlike GetLocationData, which throws.
    /// </summary>
    public static LevelData? GetLevelData(LocationId locationId, int level) => LocationsNamed(locationId.ToString())
        .SelectMany(location => location.LevelDatas)
        .FirstOrDefault(each => each.Level == level);

    /// <exception cref="ArgumentException">The backend sent no such location.</exception>
    public static bool IsLastLevelOfLocation(LocationId locationId, int level)
    {
        var location = LocationsNamed(locationId.ToString()).FirstOrDefault()
            ?? throw new ArgumentException("Invalid Value");
        // Compares with the number of levels, not with the last record's Level, so it relies on
        // levels numbered from 1 without gaps: of 12 levels, only level 12 is the last.
        return level == location.LevelDatas.Length;
    }

    public static void OnRestart()
    {
        // Stopped before the catalogues are dropped, so that no Initialize routine works on for a
        // catalogue no longer held.
        Instance.StopAllRoutines();
        AnnouncementsResponseData = null;
        GalleryCharactersResponseData = null;
        ItemsResponseData = null;
        ShopItemsResponseData = null;
        LocationDatas = [];
        CurrentEventData = null;
    }

    protected override void OnCreate() => Instance = PersistentManager.Register(Instance, this);

    /// <summary>
    /// The property is set before the routine starts. An unreadable value leaves null there, which
    /// Start skips and MissingCatalogue reports.
    /// </summary>
    private static void InitializeAnnouncementData(VariablesClass variable) =>
        Start(AnnouncementsResponseData = FieldJson.Read<AnnouncementsResponse>(variable.Value));

    private static void InitializeCharacterData(VariablesClass variable) =>
        Start(GalleryCharactersResponseData = FieldJson.Read<GalleryCharacterResponse>(variable.Value));

    private static void InitializeItemData(VariablesClass variable) =>
        Start(ItemsResponseData = FieldJson.Read<ItemsResponse>(variable.Value));

    private static void InitializeShopItemData(VariablesClass variable) =>
        Start(ShopItemsResponseData = FieldJson.Read<ShopItemsResponse>(variable.Value));

    private static void Start(TorvanDataResponse? catalogue)
    {
        if (catalogue is not null)
            Instance.StartRoutine(catalogue.Initialize());
    }

    private static IEnumerable<LocationData> LocationsNamed(string locationId) =>
        LocationDatas.Where(location => location.LocationId == locationId);
}
