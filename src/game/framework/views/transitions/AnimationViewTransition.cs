/*
 * Shows and closes a panel with clips on one shared player. Both overrides hand their clip to
 * Play, which starts it by name and holds the routine until the player stops.
 */
namespace TorvanX;

/// <summary>Plays one clip when a panel shows and another when it closes.</summary>
public sealed class AnimationViewTransition : ViewTransition
{
    internal ClipPlayer viewAnimation = null!;
    internal Clip viewReadyClip = null!;
    internal Clip viewClosedClip = null!;

    public override Steps TransitioningViewReady() => Play(viewReadyClip);

    public override Steps TransitioningViewClosed() => Play(viewClosedClip);

    private Steps Play(Clip clip)
    {
        isTransitioning = true;
        viewAnimation.Play(clip.Name);
        // Tested before the first wait, so a clip that did not start ends the routine at once.
        while (viewAnimation.IsPlaying)
            yield return Wait.Frame;
        isTransitioning = false;
    }
}
