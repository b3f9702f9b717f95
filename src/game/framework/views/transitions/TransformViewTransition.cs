namespace TorvanX;

/// <summary>A tween transition that moves a transform: its own target, or else the controller's view.</summary>
public abstract class TransformViewTransition : TweenViewTransition
{
    internal Transform? target;

    protected Transform Target => target ??= viewController.view
        ?? throw new InvalidOperationException($"The transition on \"{Owner}\" has neither a target nor a view");
}
