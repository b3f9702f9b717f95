/*
 * Drives AudioManager through its static calls and reads the outcome from its sources and from the
 * clips that Headless lists as played. The constructor adds one manager with two music sources to
 * fade between, a source for plain sounds and a budget of two sounds at points. Tests then step
 * time by seconds or frames, since fades and the return of sources happen as frames pass. The last
 * test covers MusicPlayer, which works on stems of its own.
 */
using static TorvanX.Tests.UiObjects;

namespace TorvanX.Tests;

public sealed class AudioManagerTests : IDisposable
{
    private readonly Headless _app = new();
    private readonly AudioClip _first = Headless.Tone("first", 60);
    private readonly AudioClip _second = Headless.Tone("second", 60);
    private readonly AudioManager _manager;

    public AudioManagerTests() => _manager = _app.Add(new AudioManager
    {
        musicSources = [_app.Add(new AudioSource()), _app.Add(new AudioSource())],
        soundSource = _app.Add(new AudioSource()),
        soundSourcePrefab = new Template("Sound", () => new SceneObject("Sound").With(new AudioSource())),
        maxSoundSource = 2,
    });

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_cross_fade_runs_in_a_paused_game_and_drops_requests_meanwhile()
    {
        var (from, to) = (_manager.musicSources[0], _manager.musicSources[1]);
        // With game time stopped, the fades can finish only if they run on unscaled time.
        Time.Scale = 0;
        AudioManager.musicVolume = 0.8f;
        AudioManager.CrossFadeMusic(_first, 1);
        // Asking again for the same clip must not restart it: the list of played clips holds
        // "first" once.
        AudioManager.CrossFadeMusic(_first, 1);
        Assert.Equal((true, 0.8f), (from.IsPlaying, from.Volume));

        AudioManager.CrossFadeMusic(_second, 1);
        _app.Seconds(0.5f);
        // This request falls in the middle of a fade and is dropped, so "second" is still the
        // music at the end.
        AudioManager.CrossFadeMusic(_first, 1);
        Assert.InRange(to.Volume, 0.1f, 0.7f);
        // The two volumes move in opposite directions and keep their sum at the music volume of
        // 0.8.
        Assert.Equal(0.8f, from.Volume + to.Volume, 0.01f);

        _app.Seconds(0.6f);
        Assert.Equal(["first", "second"], _app.Played);
        // The source faded out gets its volume back along with losing its clip, which leaves it
        // ready for a later fade.
        Assert.Equal((false, 0.8f, null), (from.IsPlaying, from.Volume, from.Clip));
        Assert.Equal((true, 0.8f), (to.IsPlaying, to.Volume));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Fading_to_silence_stops_the_music_and_restores_its_volume(bool byCrossFade)
    {
        Time.Scale = 0;
        _app.Add(new BackgroundMusicController { musicClip = _first });
        _app.Frames();
        Assert.True(_manager.currentMusicSource is { IsPlaying: true, Loop: true });

        if (byCrossFade)
            AudioManager.CrossFadeMusic(null, 1);
        else
            AudioManager.FadeOutMusic(1);

        _app.Seconds(0.5f);
        // Fading to silence lowers the shared musicVolume itself, so it has to be put back to 1 at
        // the end or later music would stay silent.
        Assert.InRange(AudioManager.musicVolume, 0.1f, 0.9f);
        _app.Seconds(0.6f);
        Assert.Equal((false, 1), (_manager.currentMusicSource.IsPlaying, AudioManager.musicVolume));
    }

    [Fact]
    public void Sounds_at_points_keep_to_their_budget_and_reuse_their_sources()
    {
        var beep = Headless.Tone("beep", 0.2f);
        for (var i = 0; i < 3; i++)
            AudioManager.PlaySoundAtPoint(beep, Vector3.Zero);
        _app.Seconds(0.3f);
        // The third request exceeds the budget of two and is not played. After 0.3 s the 0.2 s
        // clips are over and both sources are back under the manager.
        Assert.Equal((2, 2), (_app.Played.Count, _manager.Transform.ChildCount));

        _app.Add(new PlaySoundAtPointOnEnable { clip = beep }).Transform.Position = Vector3.UnitX;
        _app.Frames(2);

        // One of the two waiting sources is taken for the new sound and moved to the root of the
        // stage, which leaves one child.
        Assert.Equal(1, _manager.Transform.ChildCount);
        Assert.Equal(Vector3.UnitX, Stage.Roots.Single(root => root.Name == "Sound").Transform.Position);
    }

    [Fact]
    public void Clips_are_loaded_by_path_and_missing_ones_are_logged()
    {
        _app.AllowError("Cannot load the music clip named nothing");

        AudioManager.PlaySound("audio/effects/Jump");
        AudioManager.PlaySound("");
        AudioManager.PlaySound("nothing");

        Assert.Null(AudioManager.LoadMusicClip("nothing"));
        Assert.Equal(["Jump"], _app.Played);
        // Three failed lookups give two entries: the two PlaySound calls log one warning between
        // them, and LoadMusicClip logs the error.
        Assert.Equal([LogLevel.Warning, LogLevel.Error], _app.Logged.Select(entry => entry.Level));
    }

    [Fact]
    public void Controls_play_their_sounds_while_there_is_a_manager()
    {
        var control = Square("Button").With(new Button(), new ButtonClickSound { clip = Headless.Tone("click") });
        var toggle = new Toggle();
        Show(control).With(toggle, new ToggleValueChangedSound { clipOn = _first, clipOff = _second });

        _app.Tap(control);
        toggle.IsOn = true;
        toggle.IsOn = false;
        _app.Add(new PlaySoundOnEnable { clip = Headless.Tone("hello") });
        _manager.Owner.Destroy();
        // The frame lets the destruction take effect; the second tap must then pass without a
        // sound or an exception.
        _app.Frames().Tap(control);

        Assert.Equal(["click", "first", "second", "hello"], _app.Played);
    }

    [Fact]
    public void Stems_fade_in_from_their_speed_at_half_a_unit_a_second()
    {
        Stem[] stems =
        [
            new() { source = _app.Add(new AudioSource()), clip = _first },
            new() { source = _app.Add(new AudioSource()), clip = _second, startingSpeedRatio = 0.5f },
        ];
        var mixer = new AudioMixer();
        foreach (var parameter in new[] { "MasterVolume", "MusicVolume", "MasterSFXVolume" })
            mixer.AddGroup(parameter);
        var player = _app.AllowError("undefined stem").Add(new MusicPlayer { mixer = mixer, stems = stems });

        _app.Seconds(0.1f);
        Assert.Equal([0.1f, 0], stems.Select(stem => stem.source.Volume));
        player.UpdateVolumes(0.5f);
        // A speed of 0.5 reaches the second stem's startingSpeedRatio, so it rises by half a
        // frame's length in one call, while the first stays at 0.1.
        Assert.Equal([0.1f, _app.FrameSeconds / 2], stems.Select(stem => stem.source.Volume));

        player.SetStem(2, _first);
        Assert.True(_app.HasLogged(LogLevel.Error, "Trying to set an undefined stem"));
        Assert.Null(player.GetStem(2));
    }
}
