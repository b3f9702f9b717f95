/*
 * Lends out copies of one template and reuses them. ObjectPoolManager calls Populate when HasFree
 * finds none, then Activate, which switches a copy on; AddBackToPool switches it off, and that
 * alone makes it free again. Lent copies stay in the list.
 */
namespace TorvanX;

/// <summary>Every copy made of one template; a copy is free while it is switched off.</summary>
public sealed class PoolSetData(string key, Template template)
{
    private readonly string _key = key;
    private readonly Template _gameObject = template;
    private readonly List<SceneObject> _pools = [];

    public void Populate(int amount, Transform parent)
    {
        for (var i = 0; i < amount; i++)
        {
            var copy = _gameObject.Instantiate(parent, active: false);
            // ObjectPoolManager.Store finds the set by this name, so a copy renamed while in use
            // is destroyed instead of taken back.
            copy.Name = _key;
            _pools.Add(copy);
        }
    }

    public SceneObject Activate(Vector3 position, Quaternion rotation, Transform? parent)
    {
        var copy = _pools.Find(IsFree) ?? throw new InvalidOperationException($"No copy of \"{_key}\" is free");
        copy.SetActive(true);
        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
        copy.Transform.SetParent(parent, keepWorldPlacement: true);
        return copy;
    }

    public bool Compare(string key) => _key == key;

    public bool CheckIsFromPool(SceneObject copy) => _pools.Contains(copy);

    public bool HasFree() => _pools.Exists(IsFree);

    public void AddBackToPool(SceneObject copy, Transform parent)
    {
        copy.Transform.SetParent(parent, keepWorldPlacement: true);
        copy.SetActive(false);
    }

    private static bool IsFree(SceneObject copy) => !copy.IsActive && !copy.IsMarkedForDestruction;
}
