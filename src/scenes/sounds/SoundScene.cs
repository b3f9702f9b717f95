namespace TorvanX.Scenes;

/// <summary>The game's two audio managers, on one mixer, so that the settings' switches reach every sound.</summary>
public static class SoundScene
{
    private static readonly string[] Music = ["MenuBGM", "GameBGM"];

    private static readonly string[] Effects =
    [
        "ButtonClick", "BackButtonClick", "ConfirmButtonClick", "Countdown", "Go", "Escaped", "Busted", "ResultAppear",
        "ButtonAppear", "CoinPickUp", "Damage01", "Damage02", "Jump", "Slide01", "Slide02", "InvincibilityPickUp",
        "Finish",
    ];

    /// <summary>Root objects for the first scene.</summary>
    public static SceneObject[] Build()
    {
        var mixer = new AudioMixer();
        var master = mixer.AddGroup(AudioSoundManager.MasterVolumeFloatName);
        var music = mixer.AddGroup(AudioSoundManager.MusicVolumeFloatName, master);
        var effects = mixer.AddGroup(AudioSoundManager.SFXVolumeFloatName, master);
        return [GameSounds(mixer, music, effects), FrameworkSounds(music, effects)];
    }

    /// <summary>One of the game's effects, for a panel's opening or closing sound.</summary>
    public static AudioClip Effect(string name) => Resources.Require<AudioClip>($"audio/effects/{name}");

    /// <summary>Has a tune synthesised while the scene before its own is shown, so that it starts on time.</summary>
    public static SceneObject Rehearsal(string tune) =>
        new SceneObject($"{tune} rehearsal").With(new AudioSource { Clip = Tune(tune) });

    private static AudioClip Tune(string name) => Resources.Require<AudioClip>($"audio/music/{name}");

    private static SceneObject GameSounds(AudioMixer mixer, MixerGroup music, MixerGroup effects)
    {
        var root = new SceneObject(nameof(AudioSoundManager));
        return root.With(new AudioSoundManager
        {
            _mixer = mixer,
            _bgmAudioSource = root.Add(new AudioSource { Output = music, Loop = true }),
            _musicClips = [.. Music.Select(name => Entry(Tune(name), music))],
            _soundClips = [.. Effects.Select(name => Entry(Effect(name), effects))],
        });
    }

    private static SoundClipData Entry(AudioClip clip, MixerGroup output) =>
        new() { _name = clip.Name, _clip = clip, _output = output };

    private static SceneObject FrameworkSounds(MixerGroup music, MixerGroup effects)
    {
        var root = new SceneObject(nameof(AudioManager));
        return root.With(new AudioManager
        {
            musicSources = [root.Add(new AudioSource { Output = music }), root.Add(new AudioSource { Output = music })],
            soundSource = root.Add(new AudioSource { Output = effects }),
            soundSourcePrefab = new Template("Sound", () =>
                new SceneObject("Sound").With(new AudioSource { Output = effects, IsSpatial = true })),
        });
    }
}
