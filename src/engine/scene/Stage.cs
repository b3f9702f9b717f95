namespace TorvanX.Engine;

/// <summary>The active scene together with the objects that persist.</summary>
public static class Stage
{
    public static event Action? SceneLoaded
    {
        add => Graph.SceneLoaded += value;
        remove => Graph.SceneLoaded -= value;
    }

    public static string ActiveScene => Graph.ActiveScene;
    public static IReadOnlyList<SceneObject> Roots => Graph.Roots;

    private static SceneGraph Graph => Runtime.Current.Scenes;

    /// <summary>Makes a sleeping object a root of the active scene, which wakes it.</summary>
    public static SceneObject Add(SceneObject root)
    {
        Graph.AddRoot(root);
        root.RefreshActivation();
        return root;
    }

    /// <summary>Replaces the active scene at the end of this frame, unless the load is told to hold.</summary>
    public static SceneLoad Load(int buildIndex) => Graph.Load(Graph.Scenes[buildIndex]);

    /// <inheritdoc cref="Load(int)"/>
    public static SceneLoad Load(string name) => Graph.Load(
        Graph.Scenes.FirstOrDefault(scene => scene.Name == name)
        ?? throw new ArgumentException($"There is no scene named \"{name}\""));

    /// <summary>Switches off all that does not persist and ends its tweens, for a scene about to be replaced.</summary>
    public static void SuspendScene()
    {
        foreach (var root in Graph.Roots.Where(root => !root.IsPersistent).ToList())
        {
            root.SetActive(false);
            Runtime.Current.Tweens.KillWithin(root);
        }
    }

    /// <summary>The first component of a type on an active object.</summary>
    public static T? Find<T>() where T : class => ActiveComponents<T>().FirstOrDefault();

    public static List<T> FindAll<T>() where T : class => [.. ActiveComponents<T>()];

    private static IEnumerable<T> ActiveComponents<T>() =>
        from root in Graph.Roots
        from each in root.SelfAndDescendants()
        where each.IsActiveInHierarchy && !each.IsMarkedForDestruction
        from component in each.GetAll<T>()
        select component;
}
