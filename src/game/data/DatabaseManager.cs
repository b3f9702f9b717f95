/*
 * Keeps the track, obstacle and item templates in three arrays and finds them by name. The static
 * members read these arrays through Instance, which OnCreate sets, so the component must be
 * created before they are used. Each validity check and its getter share GetPrefab, so a name is
 * valid exactly when the getter returns a template. GetImage and GetAnimation look in the file
 * cache first and download only when it has nothing usable.
 */
namespace TorvanX;

/// <summary>Holds the templates that runs are built from, and loads downloads through the file cache.</summary>
public sealed partial class DatabaseManager : Component
{
    internal ConsumableBehaviour[] _powerUpData = [];
    internal Template[] _trackPrefabArray = [];
    internal Template[] _obstaclePrefabArray = [];
    internal Template[] _itemPrefabArray = [];

    public static DatabaseManager Instance { get; private set; } = null!;
    public static IReadOnlyList<ConsumableBehaviour> PowerUpData => Instance._powerUpData;

    public static bool IsTrackNameValid(string name) => IsPrefabNameValid(name, Instance._trackPrefabArray);

    public static bool IsObstacleNameValid(string name) => IsPrefabNameValid(name, Instance._obstaclePrefabArray);

    public static bool IsItemNameValid(string name) => IsPrefabNameValid(name, Instance._itemPrefabArray);

    public static Template? GetTrackPrefab(string name) => GetPrefab(name, Instance._trackPrefabArray);

    public static Template? GetObstaclePrefab(string name) => GetPrefab(name, Instance._obstaclePrefabArray);

    public static Template? GetItemPrefab(string name) => GetPrefab(name, Instance._itemPrefabArray);

    /// <summary>Adds one step of copies to the pool of every template; nothing outside the game scene.</summary>
    public static void PopulateLevelObject()
    {
        Template[] templates =
            [.. Instance._trackPrefabArray, .. Instance._obstaclePrefabArray, .. Instance._itemPrefabArray];
        foreach (var template in templates)
            ObjectPoolManager.Populate(template, 0);
    }

    /// <summary>
    /// Register gets the present instance as well as this one, and whatever it returns becomes
    /// Instance; callers should go through Instance rather than assume it is this component.
    /// </summary>
    protected override void OnCreate() => Instance = PersistentManager.Register(Instance, this);

    private static bool IsPrefabNameValid(string name, Template[] templates) => GetPrefab(name, templates) is not null;

    /// <summary>
    /// Scans in array order and compares exactly, case included: of two templates with one name the
    /// first is found, and an empty array gives null.
    /// </summary>
    private static Template? GetPrefab(string name, Template[] templates)
    {
        foreach (var template in templates)
        {
            if (template.Name == name)
                return template;
        }

        return null;
    }
}
