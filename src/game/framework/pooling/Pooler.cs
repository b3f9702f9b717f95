namespace TorvanX;

/// <summary>Hands out copies of a template and takes them back. It grows as needed and destroys nothing.</summary>
public sealed class Pooler
{
    private readonly Stack<SceneObject> m_FreeInstances = [];
    private readonly Template m_Original;
    private readonly Transform m_StoreParent;

    public Pooler(Template original, int initialSize, Transform parent)
    {
        (m_Original, m_StoreParent) = (original, parent);
        for (var i = 0; i < initialSize; i++)
            m_FreeInstances.Push(NewCopy());
    }

    public SceneObject Get() => Get(Vector3.Zero, Quaternion.Identity);

    /// <summary>A copy that is switched on, as a root of the scene.</summary>
    public SceneObject Get(Vector3 position, Quaternion rotation)
    {
        var copy = m_FreeInstances.TryPop(out var free) ? free : NewCopy();
        copy.Transform.SetParent(null);
        copy.SetActive(true);
        (copy.Transform.Position, copy.Transform.Rotation) = (position, rotation);
        return copy;
    }

    public void Free(SceneObject obj)
    {
        obj.Transform.SetParent(m_StoreParent);
        obj.SetActive(false);
        m_FreeInstances.Push(obj);
    }

    private SceneObject NewCopy() => m_Original.Instantiate(m_StoreParent, active: false);
}
