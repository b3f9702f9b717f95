using System.Runtime.InteropServices;

namespace TorvanX.Engine;

/// <summary>
/// A named node with components. A new one sleeps, and none of its hooks run, until it is put on the
/// <see cref="Stage"/> or under an object that is there.
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];

    /// <param name="name">Need not be unique.</param>
    /// <param name="transform">A special kind of transform, such as a UI rectangle.</param>
    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.Owner = this;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31; physics queries take a mask of layers.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }
    public SceneObject? Parent => Transform.Parent?.Owner;
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);

    /// <summary>Adds a component, whose scene-set fields must be in place if this object is already active.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        _components.Add(component);
        Transform.NoteChange();
        component.FollowActivation();
        return component;
    }

    /// <summary>Adds components and returns this object, for building scenes in one expression.</summary>
    public SceneObject With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            Add(component);
        return this;
    }

    /// <summary>Adds children, keeping their local placement, and returns this object.</summary>
    public SceneObject With(params ReadOnlySpan<SceneObject> children)
    {
        foreach (var child in children)
            child.Transform.SetParent(Transform);
        return this;
    }

    /// <summary>The first component of a type on this object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}");

    /// <summary>The nearest component of a type on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public IEnumerable<T> GetAll<T>() => _components.OfType<T>();

    /// <summary>The components of a type on this object and all below it, switched on or not, parents first.</summary>
    public IEnumerable<T> GetAllBelow<T>() => SelfAndDescendants().SelectMany(each => each.GetAll<T>());

    /// <summary>This object and all below it, switched on or not, parents first.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        var waiting = new Stack<SceneObject>([this]);
        while (waiting.TryPop(out var next))
        {
            yield return next;
            for (var i = next.Transform.ChildCount - 1; i >= 0; i--)
                waiting.Push(next.Transform.Child(i).Owner);
        }
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";
}
