namespace TorvanX;

/// <summary>Plays a clip from where its object stands, each time the object is switched on.</summary>
public sealed class PlaySoundAtPointOnEnable : Component
{
    internal AudioClip? clip;

    /// <summary>Waits a frame, in which whoever switched the object on can also put it in its place.</summary>
    internal bool delayPlaySound = true;

    protected override void OnEnable() => StartRoutine(Play());

    private Steps Play()
    {
        if (delayPlaySound)
            yield return Wait.Frame;
        AudioManager.PlaySoundAtPoint(clip, Transform.Position);
    }
}
