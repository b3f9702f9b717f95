/*
 * Plays music through several sources, of which currentMusicSourceIndex marks the current one. The
 * static methods reach it through Music, which is null without an instance. CrossFadeMusic starts
 * the CrossFade routine, which moves the index to the next source while the old one fades, and
 * isCrossfadingMusic turns away a second fade until the first has ended.
 */
namespace TorvanX;

public sealed partial class AudioManager
{
    /// <summary>At least two: a cross-fade goes from one to the next.</summary>
    internal AudioSource[] musicSources = [];

    private int currentMusicSourceIndex;
    private bool isCrossfadingMusic;

    public static float musicVolume
    {
        get => Music?.Volume ?? 0;
        set
        {
            foreach (var source in instance?.musicSources ?? [])
                source.Volume = value;
        }
    }

    public AudioSource currentMusicSource => musicSources[currentMusicSourceIndex];

    private static AudioSource? Music => instance?.currentMusicSource;

    public static void PlayMusic(AudioClip? clip)
    {
        if (clip is null || Music is not { } source)
            return;

        source.Clip?.Unload();
        source.Stop();
        source.Clip = clip;
        source.Play();
    }

    /// <summary>
    /// Leaves music that is already playing alone.
    /// </summary>
    public static void PlayMusic()
    {
        if (Music is { IsPlaying: false } source)
            source.Play();
    }

    public static void PauseMusic() => Music?.Pause();

    public static void StopMusic() => Music?.Stop();

    /// <summary>Fades to another clip, or to silence, in real time. Dropped while another cross-fade runs.</summary>
    public static void CrossFadeMusic(AudioClip? clip, float duration)
    {
        if (instance is not { } manager)
            return;

        // Without a clip on the current source there is nothing to fade from, so the new one
        // starts at once. A clip that is already current is left as it is.
        if (manager.currentMusicSource.Clip is null)
            PlayMusic(clip);
        else if (manager.currentMusicSource.Clip != clip)
            manager.StartRoutine(manager.CrossFade(clip, duration));
    }

    public static void FadeOutMusic(float duration)
    {
        if (Music is not { } source)
            return;

        // The fade ends at 0, so the volume is kept here and put back for the next music. Stopping
        // comes first, or the old music would be heard again at full volume.
        var volume = source.Volume;
        FadeTo(source, 0, duration).InRealTime().OnComplete(() =>
        {
            StopMusic();
            Music?.Volume = volume;
        });
    }

    public static AudioClip? LoadMusicClip(string name)
    {
        if (instance is null)
            return null;

        var clip = Resources.Load<AudioClip>(name);
        if (clip is null)
            Log.Error($"Cannot load the music clip named {name}");
        return clip;
    }

    public static void ToggleMusic(bool isMute) => Music?.IsMuted = isMute;

    public static bool IsMusicMute() => Music is { IsMuted: true };

    public static void ToggleMusicLoop(bool loop) => Music?.Loop = loop;

    public static void SetMusicPitch(float value)
    {
        foreach (var source in instance?.musicSources ?? [])
            source.Pitch = value;
    }

    public static void ResetMusicPitch() => SetMusicPitch(1);

    private static Tween FadeTo(AudioSource source, float volume, float duration) =>
        Tween.Value(source, () => source.Volume, value => source.Volume = value, volume, duration);

    private Steps CrossFade(AudioClip? clip, float duration)
    {
        if (isCrossfadingMusic)
            yield break;

        isCrossfadingMusic = true;
        var previous = currentMusicSource;
        // Serves as the target for the incoming source and is given back to the outgoing one at
        // the end.
        var volume = previous.Volume;
        var fade = new TweenSequence(this);
        fade.InRealTime();
        fade.Insert(0, FadeTo(previous, 0, duration));

        if (clip is not null)
        {
            // Wraps round: with two sources, 1 becomes (1 + 1) % 2 = 0. PlayMusic acts on the
            // current source, so the index must move first.
            currentMusicSourceIndex = (currentMusicSourceIndex + 1) % musicSources.Length;
            PlayMusic(clip);
            currentMusicSource.Volume = 0;
            // Also inserted at 0, so both fades run side by side.
            fade.Insert(0, FadeTo(currentMusicSource, volume, duration));
        }

        yield return fade.Completion;

        previous.Stop();
        // After a fade to silence this source is still the current one; its empty clip lets the
        // next CrossFadeMusic start directly.
        previous.Clip = null;
        previous.Volume = volume;
        isCrossfadingMusic = false;
    }
}
