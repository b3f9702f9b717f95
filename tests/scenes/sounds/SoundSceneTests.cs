/*
 * Listens to the mixed sound of the game to check the clips, the volume settings and the two sound
 * managers. The sound scene is the only scene of the headless game, and tests play a clip by name
 * and examine the samples that Listen returns. Volumes are also checked in the settings store,
 * since they must survive a new start.
 */
using TorvanX.Scenes;

namespace TorvanX.Tests;

public sealed class SoundSceneTests : IDisposable
{
    /// <summary>
    /// The scene is registered by name so that the restart test can load it a second time.
    /// </summary>
    private readonly Headless _app =
        new Headless(options => options with { Scenes = [new Scene("Start", SoundScene.Build)] }).Frames();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Every_effect_is_short_audible_its_own_and_starts_and_ends_without_a_click()
    {
        var clips = Resources.LoadAll<AudioClip>("audio/effects").ToList();
        // Add returns false for a peak already in the set, so two clips with the same peak are
        // treated as one sound used twice.
        var peaks = new HashSet<float>();

        Assert.All(clips, clip =>
        {
            AudioSoundManager.PlaySoundSFX(clip.Name);
            // Listening 0.1 seconds beyond the clip takes in its end.
            var heard = _app.Listen(clip.Length + 0.1f);

            Assert.InRange(clip.Length, 0.1f, 2.5f);
            Assert.InRange(heard.Max(), 0.15f, 0.7f);
            Assert.True(peaks.Add(heard.Max()));
            // A sound that starts or stops far from zero makes a click, so the first sample and
            // the last one that is not silent must be close to zero.
            Assert.Equal(0, heard[0], 0.001f);
            Assert.Equal(0, heard.Last(sample => sample != 0), 0.001f);
        });
        Assert.Equal(AudioSoundManager.instance._soundClips.Length, clips.Count);
    }

    [Theory]
    [InlineData("MenuBGM")]
    [InlineData("GameBGM")]
    public void A_tune_loops_without_a_gap_or_a_click_and_leaves_room_for_effects(string name)
    {
        AudioSoundManager.PlayMusicBGM(name);
        var length = AudioSoundManager.instance._bgmAudioSource.Clip!.Length;
        var heard = _app.Listen(length + 2);
        // Index of the first sample of the second round. Rounding to whole frames before
        // multiplying by the channels keeps it on the first channel: 30 seconds at 44,100 frames
        // and two channels would give 2,646,000.
        var seam = (int)Math.Round((double)length * AudioSystem.SampleRate) * AudioSystem.Channels;

        Assert.True(length >= 30);
        // Each full second must be audible but not too loud; the last chunk is skipped because it
        // may be incomplete.
        Assert.All(heard.Chunk(AudioSystem.SampleRate * AudioSystem.Channels).SkipLast(1),
            second => Assert.InRange(second.Max(), 0.05f, 0.6f));
        // Compares the same channel one frame before the seam and at it, as a larger step would be
        // heard as a click.
        Assert.Equal(heard[seam - AudioSystem.Channels], heard[seam], 0.02f);
    }

    /// <summary>
    /// The two flags tell what can still be heard when the volume is off: the master volume
    /// silences both, the others only their own kind.
    /// </summary>
    [Theory]
    [InlineData("masterVolume", false, false)]
    [InlineData("musicVolume", false, true)]
    [InlineData("sfxVolume", true, false)]
    public void A_volume_that_is_off_is_stored_and_silences_both_managers(string key, bool music, bool effects)
    {
        Action<float> change = key switch
        {
            "masterVolume" => AudioSoundManager.MasterVolumeChangeValue,
            "musicVolume" => AudioSoundManager.MusicVolumeChangeValue,
            _ => AudioSoundManager.MasterSFXVolumeChangeValue,
        };
        change(0);
        Assert.Equal(-80, SettingsStore.GetFloat(key));
        AssertHeard();

        change(1);
        // The fallback of 1 makes a missing entry fail, where a fallback of 0 would look like the
        // expected value.
        Assert.Equal(0, SettingsStore.GetFloat(key, fallback: 1));

        // Writes the store directly, so only Initialize can bring the silence back, as it must
        // when the game starts with saved settings.
        SettingsStore.SetFloat(key, -80);
        AudioSoundManager.Initialize();
        AssertHeard();

        void AssertHeard()
        {
            Assert.Equal(effects, IsHeard(() => AudioSoundManager.PlaySoundSFX("Jump")));
            Assert.Equal(effects, IsHeard(() => AudioManager.PlaySoundOneShot(SoundScene.Effect("Jump"))));
            Assert.Equal(music, IsHeard(() => AudioManager.PlayMusic(SoundScene.Effect("Jump"))));
        }
    }

    [Fact]
    public void A_restart_stops_the_music_and_keeps_the_first_managers()
    {
        var first = AudioSoundManager.instance;
        AudioSoundManager.PlayMainMenuBGM();

        AudioSoundManager.OnRestart();
        // Loading the scene again builds its managers anew. One of each must remain, and the sound
        // manager must be the first one.
        Stage.Load("Start");
        _app.Frames(3);

        Assert.False(first._bgmAudioSource.IsPlaying);
        Assert.Same(first, Assert.Single(Stage.FindAll<AudioSoundManager>()));
        Assert.Single(Stage.FindAll<AudioManager>());
    }

    [Fact]
    public void An_unknown_name_is_logged_and_plays_nothing()
    {
        _app.AllowError("not found");

        // "Jump" is an effect and not a tune, and "jump" differs only in its capital, so lists are
        // kept apart and case counts.
        AudioSoundManager.PlayMusicBGM("Jump");
        AudioSoundManager.PlaySoundSFX("jump");

        Assert.Equal(["BGM Jump not found", "SFX jump not found"], _app.Logged.Select(entry => entry.Message));
        Assert.Empty(_app.Played);
    }

    private bool IsHeard(Action play)
    {
        play();
        return _app.Listen(0.5f).Max() > 0;
    }
}
