/*
 * Hands its clip to AudioManager, by cross-fade or at once, and then sets looping. OnStart does
 * this if playOnStart is set, and ChangeMusic does it again for another clip with the same
 * settings.
 */
namespace TorvanX;

/// <summary>Starts its scene's music.</summary>
public class BackgroundMusicController : Singleton<BackgroundMusicController>
{
    internal AudioClip? musicClip;
    internal bool loop = true;
    internal bool crossFade = true;
    internal float crossFadeDuration = 1;  // seconds
    internal bool playOnStart = true;

    public void Play()
    {
        if (crossFade)
            AudioManager.CrossFadeMusic(musicClip, crossFadeDuration);
        else
            AudioManager.PlayMusic(musicClip);
        AudioManager.ToggleMusicLoop(loop);
    }

    public void ChangeMusic(AudioClip? clip)
    {
        musicClip = clip;
        Play();
    }

    protected override void OnStart()
    {
        if (playOnStart)
            Play();
    }
}
