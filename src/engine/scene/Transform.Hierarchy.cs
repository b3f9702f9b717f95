using System.Runtime.InteropServices;

namespace TorvanX.Engine;

public partial class Transform
{
    private readonly List<Transform> _children = [];

    public Transform? Parent { get; private set; }
    public int ChildCount => _children.Count;

    /// <summary>In drawing order; not to be held across a change of the hierarchy.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(_children);

    /// <summary>The place among the parent's children; a later one is drawn above an earlier one.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            NoteChange();
        }
    }

    public Transform Child(int index) => _children[index];

    public void MoveFirst() => SiblingIndex = 0;

    public void MoveLast() => SiblingIndex = int.MaxValue;

    public bool IsSelfOrBelow(Transform ancestor) => this == ancestor || Parent?.IsSelfOrBelow(ancestor) == true;

    /// <param name="parent">None makes the object a root.</param>
    /// <param name="keepWorldPlacement">Keeps the world position and rotation in place of the local ones.</param>
    public void SetParent(Transform? parent, bool keepWorldPlacement = false)
    {
        if (parent == Parent)
            return;
        if (parent?.IsSelfOrBelow(this) == true)
            throw new InvalidOperationException($"\"{Owner}\" cannot be put under itself");

        var (position, rotation) = keepWorldPlacement ? (Position, Rotation) : default;
        var staysOnStage = parent is null && Owner.IsOnStage;

        Detach();
        Parent = parent;
        parent?._children.Add(this);
        if (staysOnStage)
            Runtime.Current.Scenes.AddRoot(Owner);

        Invalidate();
        NoteChange();
        if (keepWorldPlacement)
            (Position, Rotation) = (position, rotation);
        Owner.RefreshActivation();
    }

    /// <summary>Told when the object's place in the hierarchy, its switch or its components change.</summary>
    internal virtual void NoteChange() { }

    internal void Detach()
    {
        if (Owner.IsStageRoot)
            Runtime.Current.Scenes.RemoveRoot(Owner);
        Parent?._children.Remove(this);
        Parent?.NoteChange();
        Parent = null;
    }
}
