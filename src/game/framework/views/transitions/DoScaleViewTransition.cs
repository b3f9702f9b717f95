namespace TorvanX;

/// <summary>Grows a panel from one scale and shrinks it to another; both are absolute.</summary>
public sealed class DoScaleViewTransition : TransformViewTransition
{
    internal Vector3 viewReadyScale;
    internal Vector3 viewClosedScale;

    private Vector3 initialViewScale;

    public override void Initialize(ViewController controller)
    {
        base.Initialize(controller);
        initialViewScale = Target.LocalScale;
    }

    protected override void ResetTransition() => Target.LocalScale = viewReadyScale;

    protected override Tween TweenToReady(float seconds) => Target.TweenScale(initialViewScale, seconds);

    protected override Tween TweenToClosed(float seconds) => Target.TweenScale(viewClosedScale, seconds);
}
