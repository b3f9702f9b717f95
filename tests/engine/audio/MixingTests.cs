/*
 * Tests what sources, mixer groups and the listener do to sound. Listen renders the given seconds
 * as on a device and returns interleaved left and right samples, while Seconds only runs the game
 * without rendering. The test tone has a constant level of 0.5, so gains can be read straight from
 * the samples.
 */
namespace TorvanX.Tests;

public sealed class MixingTests : IDisposable
{
    private readonly Headless _app = new();

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(1, false, 1)]
    [InlineData(2, false, 0.5f)]
    [InlineData(1, true, 1)]
    public void A_source_plays_for_its_clips_length_in_real_time(float pitch, bool hasDevice, float seconds)
    {
        // Game time stands still, so the source can only finish if it runs on real time.
        Time.Scale = 0;
        var source = _app.Add(new AudioSource { Clip = Headless.Tone("beep"), Pitch = pitch, PlayOnAwake = true });

        // The checks lie 0.05 s before and after the expected end; the tone lasts 1 s, or half
        // that at pitch 2.
        Pass(seconds - 0.05f);
        Assert.True(source.IsPlaying);
        Pass(0.1f);
        Assert.False(source.IsPlaying);

        void Pass(float time) => _ = hasDevice ? _app.Listen(time) : (object)_app.Seconds(time);
    }

    /// <summary>
    /// The level is 0.5 * volume * 10^(dB / 20), with the decibels of both groups added: -20 and
    /// -20 give a gain of 0.01 and so 0.005. A group at -80 is silent outright; with the 20 of the
    /// other it would otherwise leave 0.0005.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, false, 0.5f)]
    [InlineData(0.5f, -20, 0, false, 0.025f)]
    [InlineData(1, -20, -20, false, 0.005f)]
    [InlineData(1, -80, 20, false, 0)]
    [InlineData(1, 0, 0, true, 0)]
    public void Volume_groups_and_mute_scale_a_sound(float volume, float master, float music, bool muted, float level)
    {
        var mixer = new AudioMixer();
        var group = mixer.AddGroup("music", mixer.AddGroup("master"));
        mixer.SetDecibels("master", master);
        mixer.SetDecibels("music", music);

        _app.Add(new AudioSource { Output = group, Volume = volume, IsMuted = muted })
            .PlayOneShot(Headless.Tone("beep"));

        Assert.All(_app.Listen(0.05f), sample => Assert.Equal(level, sample, 1e-5f));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pause_fades_to_silence_and_keeps_the_place(bool ofListener)
    {
        var source = _app.Add(new AudioSource { Clip = Headless.Tone("beep"), PlayOnAwake = true });
        var before = _app.Listen(0.6f);

        AudioListener.IsPaused = ofListener;
        if (!ofListener)
            source.Pause();
        // Two seconds are longer than the whole clip, so a source that ran on while paused would
        // have nothing left to play.
        var paused = _app.Listen(2);
        AudioListener.IsPaused = false;
        if (!ofListener)
            source.Play();
        var after = _app.Listen(1);

        // The first paused sample must continue from the last one heard; a sudden drop to zero
        // would click.
        Assert.Equal(before[^1], paused[0], 0.01f);
        Assert.Equal(0, paused[^1]);
        // 0.6 s of the 1 s tone were played before the pause, so 0.4 of the next second sounds.
        Assert.Equal(0.4f, after.Count(sample => sample > 0) / (float)after.Length, 0.02f);
    }

    [Fact]
    public void A_loop_has_no_gap_and_ends_with_its_object()
    {
        // 0.07 s does not divide the second evenly, so the joins fall at varying places; a single
        // silent sample would add a second distinct value.
        var source = _app.Add(new AudioSource { Clip = Headless.Tone("hum", 0.07f), Loop = true, PlayOnAwake = true });

        Assert.Equal([0.5f], _app.Listen(1).Distinct());
        source.Owner.Destroy();
        Assert.Equal(0, _app.Listen(0.1f)[^1]);
    }

    [Fact]
    public void One_shots_add_up_but_never_clip()
    {
        var source = _app.Add(new AudioSource());
        for (var i = 0; i < 6; i++)
            source.PlayOneShot(Headless.Tone("bang"));

        // Six tones of 0.5 add up to 3 and have to be held at or below 1 while staying loud.
        Assert.All(_app.Listen(0.1f), sample => Assert.InRange(sample, 0.9f, 1));
    }

    [Fact]
    public void A_spatial_sound_comes_from_its_side_and_softer_from_afar()
    {
        _app.Add(new Camera());
        var source = _app.Add(new AudioSource { Clip = Headless.Tone("beep"), IsSpatial = true, PlayOnAwake = true });
        source.Transform.Position = new Vector3(5, 0, 0);

        // The last two samples are the left and right of one frame. The source is 5 to the right,
        // so the left is silent and the right has a fifth of 0.5.
        Assert.Equal([0, 0.1f], _app.Listen(0.1f)[^2..]);
    }

    [Fact]
    public void Without_a_device_nothing_is_rendered_and_replaying_allocates_nothing()
    {
        var isRendered = false;
        // The length is given apart from the samples, so the source can finish without calling
        // Render.
        var source = _app.Add(new AudioSource { Clip = new AudioClip("beep", 0.1f, Render), PlayOnAwake = true });
        _app.Seconds(1);

        // The first playing is over by now, so what is allocated only once does not count. Advance
        // is called directly to keep the rest of a frame out of the measurement.
        var before = GC.GetAllocatedBytesForCurrentThread();
        source.Play();
        _app.Runtime.Audio.Advance(0.02f);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.False(isRendered);

        float[] Render()
        {
            isRendered = true;
            return [];
        }
    }
}
