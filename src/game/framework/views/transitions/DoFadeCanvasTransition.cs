/*
 * Supplies the start pose and the two tweens that move a canvas group's alpha between 0 and 1,
 * while the base class decides when to reset, play and stop them.
 */
namespace TorvanX;

/// <summary>Fades a canvas group in and out.</summary>
public sealed class DoFadeCanvasTransition : TweenViewTransition
{
    internal CanvasGroup fadeTarget = null!;

    protected override void ResetTransition() => fadeTarget.Alpha = 0;

    protected override Tween TweenToReady(float seconds) => FadeTo(1, seconds);

    protected override Tween TweenToClosed(float seconds) => FadeTo(0, seconds);

    private Tween FadeTo(float end, float seconds) =>
        Tween.Value(fadeTarget, () => fadeTarget.Alpha, alpha => fadeTarget.Alpha = alpha, end, seconds);
}
