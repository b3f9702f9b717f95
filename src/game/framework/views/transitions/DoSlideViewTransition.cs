/*
 * Moves a panel relative to the rest position saved in Initialize, which both offsets are added
 * to; the base class runs the tweens.
 */
namespace TorvanX;

/// <summary>Slides a panel in from one offset and out to another.</summary>
public sealed class DoSlideViewTransition : TransformViewTransition
{
    internal Vector3 viewReadyPositionOffset;
    internal Vector3 viewClosedPositionOffset;

    private Vector3 initialViewPosition;

    public override void Initialize(ViewController controller)
    {
        // Has to come first: it sets viewController, from which Target may take its transform.
        base.Initialize(controller);
        initialViewPosition = Target.LocalPosition;
    }

    /// <summary>
    /// With a rest x of 20 and an offset of -300, showing starts at -280 and slides back to 20.
    /// </summary>
    protected override void ResetTransition() => Target.LocalPosition = initialViewPosition + viewReadyPositionOffset;

    protected override Tween TweenToReady(float seconds) => Target.TweenLocalPosition(initialViewPosition, seconds);

    protected override Tween TweenToClosed(float seconds) =>
        Target.TweenLocalPosition(initialViewPosition + viewClosedPositionOffset, seconds);
}
