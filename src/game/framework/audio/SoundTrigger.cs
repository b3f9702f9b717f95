namespace TorvanX;

/// <summary>A component that plays one clip when something happens to its object.</summary>
public abstract class SoundTrigger : Component
{
    internal AudioClip? clip;

    /// <summary>Plays over other sounds, where otherwise it would cut them off.</summary>
    internal bool oneShot = true;

    protected void Play()
    {
        if (oneShot)
            AudioManager.PlaySoundOneShot(clip);
        else
            AudioManager.PlaySound(clip);
    }
}
