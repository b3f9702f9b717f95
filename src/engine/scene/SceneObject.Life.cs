namespace TorvanX.Engine;

public sealed partial class SceneObject
{
    /// <summary>The object's own switch, whatever its parents say.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>On the stage, and switched on together with all its parents.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>Goes at the end of this frame, and is no longer drawn.</summary>
    public bool IsMarkedForDestruction { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsStageRoot { get; set; }
    internal bool IsPersistent { get; private set; }
    internal bool IsInDoomedBranch => IsMarkedForDestruction || Parent?.IsInDoomedBranch == true;
    internal bool IsOnStage => Parent?.IsOnStage ?? IsStageRoot;

    public void SetActive(bool active)
    {
        if (IsActive != active)
            Transform.NoteChange();
        IsActive = active;
        RefreshActivation();
    }

    /// <summary>Switches the object off and returns it, for building scenes in one expression.</summary>
    public SceneObject Inactive()
    {
        SetActive(false);
        return this;
    }

    /// <summary>Keeps this root object, with all below it, across scene loads.</summary>
    public void Persist() => IsPersistent = true;

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsMarkedForDestruction)
            return;

        // Each is listed for itself, since it may be given another parent before the frame ends.
        foreach (var doomed in SelfAndDescendants())
        {
            doomed.IsMarkedForDestruction = true;
            Runtime.Current.Scenes.DestroyLater(doomed);
        }

        Transform.NoteChange();
    }

    public void Destroy(float afterSeconds) => Add(new Lifetime(afterSeconds));

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        SetActive(false);
        var doomed = SelfAndDescendants().ToList();
        foreach (var component in doomed.SelectMany(each => each._components).ToList())
            component.NotifyDestroyed();

        foreach (var each in doomed)
            each.IsMarkedForDestruction = each.IsDestroyed = true;
        Transform.Detach();
    }

    internal void RefreshActivation()
    {
        if (IsActiveInHierarchy == ShouldBeActive)
            return;

        // The whole branch changes before any hook runs, so that a hook finds its neighbours as they will be.
        // Hooks may switch other branches; those use the same list above this call's share of it.
        var changed = Runtime.Current.Scenes.ActivationStack;
        var first = changed.Count;
        MarkActivation(changed);
        var end = changed.Count;
        for (var i = first; i < end; i++)
        {
            var components = changed[i]._components;
            for (var c = 0; c < components.Count; c++)
                components[c].FollowActivation();
        }

        changed.RemoveRange(first, end - first);
    }

    private bool ShouldBeActive => IsActive && !IsDestroyed && (Parent?.IsActiveInHierarchy ?? IsStageRoot);

    private void MarkActivation(List<SceneObject> changed)
    {
        if (IsActiveInHierarchy == ShouldBeActive)
            return;

        IsActiveInHierarchy = !IsActiveInHierarchy;
        changed.Add(this);
        foreach (var child in Transform.Children)
            child.Owner.MarkActivation(changed);
    }

    private sealed class Lifetime(float seconds) : Component
    {
        private readonly float _end = Time.Now + seconds;

        protected override void OnFrame()
        {
            if (Time.Now >= _end)
                Owner.Destroy();
        }
    }
}
