/*
 * Fades one image by tweening its whole colour, at the times the base class sets. Showing heads
 * for the colour saved in Initialize, alpha included; closing keeps the current colour and takes
 * only alpha to 0.
 */
namespace TorvanX;

/// <summary>Fades an image in to the colour that the scene gave it, and out again.</summary>
public sealed class DoFadeViewTransition : TweenViewTransition
{
    internal Image fadeTarget = null!;

    private Color initialTargetColor;

    public override void Initialize(ViewController controller)
    {
        base.Initialize(controller);
        // Saved before any fade, because fades overwrite the image's alpha.
        initialTargetColor = fadeTarget.Color;
    }

    protected override void ResetTransition() => fadeTarget.Color = fadeTarget.Color.WithAlpha(0);

    protected override Tween TweenToReady(float seconds) => FadeTo(initialTargetColor, seconds);

    protected override Tween TweenToClosed(float seconds) => FadeTo(fadeTarget.Color.WithAlpha(0), seconds);

    private Tween FadeTo(Color end, float seconds) =>
        Tween.Value(fadeTarget, () => fadeTarget.Color, color => fadeTarget.Color = color, end, seconds);
}
