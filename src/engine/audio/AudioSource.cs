namespace TorvanX.Engine;

/// <summary>Plays one clip at a time, and any number of one-shots over it, in real time.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }
    public MixerGroup? Output { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The speed of play: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set => field = MathF.Max(value, 0); } = 1;

    public bool Loop { get; set; }
    public bool IsMuted { get; set; }

    /// <summary>Plays each time the source is switched on.</summary>
    public bool PlayOnAwake { get; set; }

    /// <summary>Heard from where its object stands: softer with distance, and from its side.</summary>
    public bool IsSpatial { get; set; }

    /// <summary>Goes by the frames' clock, so it is the same with and without a sound device.</summary>
    public bool IsPlaying => !IsPaused && Audio.IsPlaying(this);

    internal bool IsPaused { get; private set; }

    private static AudioSystem Audio => Runtime.Current.Audio;

    /// <summary>Goes on after a pause; otherwise starts the clip from its beginning.</summary>
    public void Play()
    {
        var resumes = IsPaused && Audio.IsPlaying(this, Clip);
        IsPaused = false;
        if (resumes)
            return;

        Audio.Stop(this, oneShotsToo: false);
        if (Clip is not null && IsRunning)
            Audio.Start(this, Clip, isOneShot: false);
    }

    public void PlayOneShot(AudioClip clip)
    {
        if (IsRunning)
            Audio.Start(this, clip, isOneShot: true);
    }

    public void Pause() => IsPaused = IsPaused || IsPlaying;

    /// <summary>Ends the clip and the one-shots.</summary>
    public void Stop()
    {
        IsPaused = false;
        Audio.Stop(this, oneShotsToo: true);
    }

    protected override void OnEnable()
    {
        Audio.Sources.Add(this);
        if (PlayOnAwake)
            Play();
    }

    protected override void OnDisable()
    {
        Audio.Sources.Remove(this);
        Stop();
    }

    /// <summary>The factors for the left and the right channel.</summary>
    internal Vector2 ChannelGains()
    {
        var gain = IsMuted ? 0 : Volume * (Output?.Gain ?? 1);
        if (!IsSpatial || Camera.Main is not { } ears)
            return new Vector2(gain);

        var offset = ears.Transform.ToLocal(Transform.Position);
        var distance = MathF.Max(offset.Length(), 1);
        return Stereo.Pan(offset.X / distance) * gain / distance;
    }
}
