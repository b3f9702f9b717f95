/*
 * Plays sounds through one shared source, or through pooled sources placed at a point.
 * TakeSoundSource moves a source from soundSourcePool, or a new one, to activeSoundSources, and
 * RecycleSoundSources, run every frame, moves it back once it has stopped. Clips loaded by name
 * stay in soundClipsDictionary until ForgetSounds empties it when a scene loads.
 */
namespace TorvanX;

public sealed partial class AudioManager
{
    internal AudioSource soundSource = null!;

    /// <summary>Makes the sources of sounds that are played at a point.</summary>
    internal Template soundSourcePrefab = null!;

    /// <summary>
    /// Checked only when the pool is empty: a new source is made while fewer than this many are
    /// active.
    /// </summary>
    internal int maxSoundSource = 16;

    private readonly Dictionary<string, AudioClip> soundClipsDictionary = [];
    private readonly List<AudioSource> activeSoundSources = [];
    private readonly List<AudioSource> soundSourcePool = [];

    public static float soundVolume
    {
        get => Sound?.Volume ?? 0;
        set => Sound?.Volume = value;
    }

    private static AudioSource? Sound => instance?.soundSource;

    /// <summary>Plays the clip at a path of the resources.</summary>
    public static void PlaySound(string name)
    {
        // A clip that cannot be loaded arrives as null, which the other overload ignores.
        if (!string.IsNullOrEmpty(name))
            PlaySound(instance?.LoadSoundClip(name));
    }

    /// <summary>Cuts off the sound before it.</summary>
    public static void PlaySound(AudioClip? clip)
    {
        if (clip is null || Sound is not { } source)
            return;

        source.Stop();
        source.Clip = clip;
        source.Play();
    }

    /// <summary>Plays over the sounds before it.</summary>
    public static void PlaySoundOneShot(AudioClip? clip)
    {
        if (clip is not null)
            Sound?.PlayOneShot(clip);
    }

    /// <summary>Dropped while all the sources that are allowed are busy.</summary>
    public static void PlaySoundAtPoint(AudioClip? clip, Vector3 position)
    {
        if (clip is null || instance?.TakeSoundSource() is not { } source)
            return;

        source.Transform.Position = position;
        source.Clip = clip;
        source.Play();
    }

    public static void StopSound()
    {
        Sound?.Stop();
        Sound?.Clip = null;
    }

    public static void ToggleSound(bool isMute) => Sound?.IsMuted = isMute;

    public static bool IsSoundMute() => Sound is { IsMuted: true };

    private AudioClip? LoadSoundClip(string name)
    {
        // Only clips that were found are stored, so a missing name is looked up, and warned about,
        // at each call.
        if ((soundClipsDictionary.GetValueOrDefault(name) ?? Resources.Load<AudioClip>(name)) is { } clip)
            return soundClipsDictionary[name] = clip;

        Log.Warning($"Cannot find the sound clip named {name}");
        return null;
    }

    private void ForgetSounds()
    {
        soundSource.Clip = null;
        soundClipsDictionary.Clear();
    }

    private AudioSource? TakeSoundSource()
    {
        // Prefers a pooled source and undoes what recycling did to it: switches it on and detaches
        // it from the manager. Destroyed sources can linger in the active list until the next
        // recycling, so they are left out of the count.
        AudioSource source;
        if (soundSourcePool.Count > 0)
        {
            source = soundSourcePool[^1];
            soundSourcePool.RemoveAt(soundSourcePool.Count - 1);
            source.Owner.SetActive(true);
            source.Transform.SetParent(null);
        }
        else if (activeSoundSources.Count(active => active.Exists()) < maxSoundSource)
        {
            source = soundSourcePrefab.Instantiate().Require<AudioSource>();
        }
        else
        {
            return null;
        }

        activeSoundSources.Add(source);
        return source;
    }

    private void RecycleSoundSources()
    {
        for (var i = 0; i < activeSoundSources.Count; i++)
        {
            var source = activeSoundSources[i];
            if (source is { IsDestroyed: false, IsPlaying: true })
                continue;

            // Removal shifts the later entries down, so the index steps back: after removing entry
            // 2, i goes to 1 and the loop returns it to 2.
            activeSoundSources.RemoveAt(i--);
            // An object about to be destroyed only leaves the list; in the pool it would be handed
            // out again.
            if (source.Owner.IsMarkedForDestruction)
                continue;

            source.Clip = null;
            source.Owner.SetActive(false);
            source.Transform.SetParent(Transform);
            soundSourcePool.Add(source);
        }
    }
}
