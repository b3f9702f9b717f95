namespace TorvanX.Engine;

/// <summary>A named recipe for objects.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name => name;

    /// <summary>A copy that never wakes, from which the template's settings can be read.</summary>
    public SceneObject Prototype => field ??= Build();

    /// <summary>Makes a copy under a parent, keeping its local placement, or as a root of the active scene.</summary>
    /// <param name="parent">None makes a root.</param>
    /// <param name="active">False keeps the copy switched off, so that none of its hooks run yet.</param>
    public SceneObject Instantiate(Transform? parent = null, bool active = true)
    {
        var copy = Build();
        if (!active)
            copy.SetActive(false);

        if (parent is null)
            return Stage.Add(copy);

        copy.Transform.SetParent(parent);
        return copy;
    }

    /// <summary>Makes a copy that wakes at a place in the world.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent)
    {
        var copy = Instantiate(parent, active: false);
        (copy.Transform.Position, copy.Transform.Rotation) = (position, rotation);
        copy.SetActive(true);
        return copy;
    }

    private SceneObject Build()
    {
        var copy = build();
        copy.Name = name;
        return copy;
    }
}
