namespace TorvanX.Engine;

/// <summary>The object with which a tween dies, given as any of its components or as its transform.</summary>
public readonly record struct TweenTarget(SceneObject Owner)
{
    public static implicit operator TweenTarget(Component component) => new(component.Owner);

    public static implicit operator TweenTarget(Transform transform) => new(transform.Owner);
}
