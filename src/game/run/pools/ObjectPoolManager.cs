namespace TorvanX;

/// <summary>
/// Hands out and takes back copies of templates, so that a run creates nothing once it is under way. Without a
/// manager in the scene, objects are created and destroyed directly.
/// </summary>
public sealed class ObjectPoolManager : Component
{
    internal int _spawnAmount = 5;

    private readonly List<PoolSetData> _poolSets = [];

    public static ObjectPoolManager? Instance { get; private set; }

    /// <summary>Adds free copies; an amount of 0 or less stands for one step of growth.</summary>
    public static void Populate(Template template, int amount)
    {
        if (Instance.Exists())
            Instance.SetOf(template).Populate(amount > 0 ? amount : Instance._spawnAmount, Instance.Transform);
    }

    public static SceneObject Spawn(Template template, Transform? parent = null) =>
        Spawn(template, Vector3.Zero, Quaternion.Identity, parent);

    public static SceneObject Spawn(
        Template template, Vector3 position, Quaternion rotation, Transform? parent = null) => Instance.Exists()
        ? Instance.SpawnFromPool(template, position, rotation, parent)
        : template.Instantiate(position, rotation, parent);

    public static void Deactivate(SceneObject copy)
    {
        if (Instance.Exists())
            Instance.Store(copy);
        else
            copy.Destroy();
    }

    public SceneObject SpawnFromPool(Template template, Vector3 position, Quaternion rotation, Transform? parent)
    {
        var set = SetOf(template);
        if (!set.HasFree())
            set.Populate(_spawnAmount, Transform);
        return set.Activate(position, rotation, parent);
    }

    /// <summary>Takes a copy back; an object that came from no pool is destroyed.</summary>
    public void Store(SceneObject copy)
    {
        if (FindSet(copy.Name) is { } set && set.CheckIsFromPool(copy))
            set.AddBackToPool(copy, Transform);
        else
            copy.Destroy();
    }

    protected override void OnCreate() => Instance = this;

    private PoolSetData SetOf(Template template)
    {
        if (FindSet(template.Name) is not { } set)
            _poolSets.Add(set = new PoolSetData(template.Name, template));
        return set;
    }

    private PoolSetData? FindSet(string key)
    {
        foreach (var set in _poolSets)
        {
            if (set.Compare(key))
                return set;
        }

        return null;
    }
}
