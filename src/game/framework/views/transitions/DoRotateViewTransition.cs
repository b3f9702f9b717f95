/*
 * Rotates a panel relative to the rest angles saved in Initialize, which both offsets are added
 * to; the base class runs the tweens.
 */
namespace TorvanX;

/// <summary>Turns a panel in from one offset and out to another, in degrees.</summary>
public sealed class DoRotateViewTransition : TransformViewTransition
{
    internal Vector3 viewReadyAnglesOffset;
    internal Vector3 viewClosedAnglesOffset;

    private Vector3 initialViewAngles;

    public override void Initialize(ViewController controller)
    {
        // Has to come first: it sets viewController, from which Target may take its transform.
        base.Initialize(controller);
        initialViewAngles = Target.LocalEulerAngles;
    }

    /// <summary>
    /// With a rest angle of 10 and an offset of 90, showing starts at 100 and turns back to 10.
    /// </summary>
    protected override void ResetTransition() => Target.LocalEulerAngles = initialViewAngles + viewReadyAnglesOffset;

    protected override Tween TweenToReady(float seconds) => Target.TweenLocalRotation(initialViewAngles, seconds);

    protected override Tween TweenToClosed(float seconds) =>
        Target.TweenLocalRotation(initialViewAngles + viewClosedAnglesOffset, seconds);
}
