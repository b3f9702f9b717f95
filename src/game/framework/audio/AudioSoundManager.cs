/*
 * Plays music and effects that are looked up by name in two tables of SoundClipData. Music shares
 * one source, while OnStart gives each effect a source of its own and records its position in the
 * effect's data. Volume changes arrive as fractions, are turned into decibels, sent to the mixer
 * and stored; ApplyStoredVolumes later sends the stored values to a mixer. The static methods
 * forward to instance, so OnCreate must run before them, and OnStart before any effect is played.
 */
namespace TorvanX;

/// <summary>Plays the game's music and effects by name, and keeps the three volumes, in decibels.</summary>
public sealed class AudioSoundManager : Component
{
    /// <summary>
    /// The decibels that stand for silence; full volume is 0.
    /// </summary>
    public const float MinVolume = -80;
    /// <summary>
    /// This name and the two after it are passed to the mixer as parameter names, so they must
    /// match its own.
    /// </summary>
    public const string MasterVolumeFloatName = "MasterVolume";
    public const string MusicVolumeFloatName = "MusicVolume";
    public const string SFXVolumeFloatName = "MasterSFXVolume";

    internal AudioMixer _mixer = null!;
    internal AudioSource _bgmAudioSource = null!;
    internal SoundClipData[] _musicClips = [];
    internal SoundClipData[] _soundClips = [];

    /// <summary>
    /// Parallel to _soundClips: the effect with index 3 plays through entry 3.
    /// </summary>
    private readonly List<AudioSource> _audioSourceList = [];
    private float _masterVolume;
    private float _musicVolume;
    private float _masterSFXVolume;

    public static AudioSoundManager instance { get; private set; } = null!;

    public float MasterVolume
    {
        get => SettingsStore.GetFloat(PlayerPrefKey.MASTER_VOLUME);
        set => SettingsStore.SetFloat(PlayerPrefKey.MASTER_VOLUME, value);
    }

    public float MusicVolume
    {
        get => SettingsStore.GetFloat(PlayerPrefKey.MUSIC_VOLUME);
        set => SettingsStore.SetFloat(PlayerPrefKey.MUSIC_VOLUME, value);
    }

    public float SFXVolume
    {
        get => SettingsStore.GetFloat(PlayerPrefKey.SFX_VOLUME);
        set => SettingsStore.SetFloat(PlayerPrefKey.SFX_VOLUME, value);
    }

    public static void Initialize() => instance.SetupMixer();

    public static void OnRestart() => instance._bgmAudioSource.Stop();

    public static void PlayMainMenuBGM() => instance.PlayBGM("MenuBGM");

    public static void PlayMusicBGM(string name) => instance.PlayBGM(name);

    public static void PlaySoundSFX(string name) => instance.PlaySFX(name);

    public static void MasterVolumeChangeValue(float value) => instance.UpdateMasterVolume(value);

    public static void MusicVolumeChangeValue(float value) => instance.UpdateMusicVolume(value);

    public static void MasterSFXVolumeChangeValue(float value) => instance.UpdateMasterSFXVolume(value);

    /// <summary>
    /// Sends the stored decibels as they are, without converting them again.
    /// </summary>
    public void SetupMixer() => ApplyStoredVolumes(_mixer);

    /// <param name="value">From 0 (silent) to 1 (full).</param>
    public void UpdateMasterVolume(float value)
    {
        _masterVolume = SetMixerVolume(MasterVolumeFloatName, value);
        MasterVolume = _masterVolume;
    }

    /// <inheritdoc cref="UpdateMasterVolume"/>
    public void UpdateMusicVolume(float value)
    {
        _musicVolume = SetMixerVolume(MusicVolumeFloatName, value);
        MusicVolume = _musicVolume;
    }

    /// <inheritdoc cref="UpdateMasterVolume"/>
    public void UpdateMasterSFXVolume(float value)
    {
        _masterSFXVolume = SetMixerVolume(SFXVolumeFloatName, value);
        SFXVolume = _masterSFXVolume;
    }

    public void PlayBGM(string name)
    {
        // An unknown name is logged and leaves the current music untouched.
        if (Find(_musicClips, name) is not { } music)
        {
            Log.Error($"BGM {name} not found");
            return;
        }

        _bgmAudioSource.Clip = music.Clip;
        _bgmAudioSource.Play();
    }

    public void PlaySFX(string name)
    {
        // The index is -1 until OnStart has assigned it, so an effect played earlier would fail on
        // the list access.
        if (Find(_soundClips, name) is { } sound)
            _audioSourceList[sound.Index].Play();
        else
            Log.Error($"SFX {name} not found");
    }

    /// <summary>
    /// Takes the mixer as a parameter and needs no instance, so MusicPlayer can apply the same
    /// settings to its own mixer.
    /// </summary>
    internal static void ApplyStoredVolumes(AudioMixer mixer)
    {
        mixer.SetDecibels(MasterVolumeFloatName, SettingsStore.GetFloat(PlayerPrefKey.MASTER_VOLUME));
        mixer.SetDecibels(MusicVolumeFloatName, SettingsStore.GetFloat(PlayerPrefKey.MUSIC_VOLUME));
        mixer.SetDecibels(SFXVolumeFloatName, SettingsStore.GetFloat(PlayerPrefKey.SFX_VOLUME));
    }

    protected override void OnCreate() => instance = PersistentManager.Register(instance, this);

    protected override void OnStart()
    {
        foreach (var sound in _soundClips)
        {
            // The count before the addition is the position that the new source is about to take:
            // 0 for the first effect, 1 for the second.
            sound.Initialize(_audioSourceList.Count);
            _audioSourceList.Add(Owner.Add(new AudioSource
            {
                Clip = sound.Clip,
                Output = sound.Output,
                PlayOnAwake = sound.PlayOnAwake,
                Loop = sound.Loop,
                Volume = sound.Volume,
            }));
        }
    }

    /// <summary>
    /// Searches in order, so the first of two entries with the same name wins. Null when none
    /// matches.
    /// </summary>
    private static SoundClipData? Find(SoundClipData[] entries, string name)
    {
        foreach (var entry in entries)
        {
            if (entry.Compare(name))
                return entry;
        }

        return null;
    }

    /// <returns>The volume in decibels.</returns>
    private float SetMixerVolume(string parameter, float value)
    {
        // Linear in decibels: 0 gives -80, 0.5 gives -40 and 1 gives 0. Lerp does not clamp, so
        // the value must already lie between 0 and 1.
        var decibels = float.Lerp(MinVolume, 0, value);
        _mixer.SetDecibels(parameter, decibels);
        return decibels;
    }
}
