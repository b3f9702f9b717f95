namespace TorvanX.Engine;

/// <summary>Owns the root objects, and changes scenes and destroys objects between frames.</summary>
internal sealed class SceneGraph(IReadOnlyList<Scene> scenes)
{
    private readonly Queue<SceneObject> _doomed = new();
    private SceneLoad? _load;

    public event Action? SceneLoaded;

    public IReadOnlyList<Scene> Scenes => scenes;
    public string ActiveScene { get; private set; } = "";
    public List<SceneObject> Roots { get; } = [];
    public List<SceneObject> ActivationStack { get; } = [];

    public void AddRoot(SceneObject root)
    {
        if (!root.IsStageRoot)
            Roots.Add(root);
        root.IsStageRoot = true;
    }

    public void RemoveRoot(SceneObject root)
    {
        root.IsStageRoot = false;
        Roots.Remove(root);
    }

    public void DestroyLater(SceneObject target) => _doomed.Enqueue(target);

    /// <summary>A new load abandons the one before it.</summary>
    public SceneLoad Load(Scene scene) => _load = new SceneLoad(scene);

    public void FinishFrame()
    {
        DestroyDoomed();
        if (_load is null)
            return;

        // A scene that cannot be built is given up.
        var load = _load;
        _load = null;
        Guard.Run(Advance, load);
    }

    public void DestroyEverything()
    {
        while (Roots.Count > 0)
            Roots[^1].DestroyNow();
    }

    private void Advance(SceneLoad load)
    {
        load.Roots ??= [.. load.Scene.Build()];
        if (!load.AllowActivation)
        {
            _load = load;
            return;
        }

        foreach (var root in Roots.Where(root => !root.IsPersistent).ToList())
            root.DestroyNow();

        ActiveScene = load.Scene.Name;
        foreach (var root in load.Roots)
            Stage.Add(root);

        // Second copies of persistent objects go before they have seen a frame.
        DestroyDoomed();
        load.Roots = null;
        load.IsDone = true;
        SceneLoaded?.Invoke();
    }

    private void DestroyDoomed()
    {
        while (_doomed.TryDequeue(out var target))
            target.DestroyNow();
    }
}
