using System.Runtime.InteropServices;

namespace TorvanX.Engine;

/// <summary>Where the frame loop, which starts and stops sounds, meets the device's thread, which mixes them.</summary>
public sealed class AudioSystem
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    // A monitor, not a Lock: a Lock makes its waiting handle on the heap the first time the device's thread holds
    // up the frame loop, which is garbage in whatever frame that happens to be.
    private readonly object _lock = new();
    private readonly List<Voice> _voices = [];
    private readonly Limiter _limiter = new();
    private bool _hasDevice;

    /// <summary>A clip begins to play.</summary>
    internal event Action<AudioClip>? Started;

    internal bool IsPaused { get; set; }

    /// <summary>The sources that are switched on.</summary>
    internal List<AudioSource> Sources { get; } = [];

    /// <summary>Fills a buffer with the next interleaved stereo samples. Safe to call from any thread.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(output);
        lock (_lock)
        {
            _hasDevice = true;
            foreach (var voice in _voices)
                voice.MixInto(frames);
            _limiter.Apply(frames);
        }
    }

    internal void Advance(float realSeconds)
    {
        lock (_lock)
        {
            foreach (var voice in _voices)
            {
                if (!voice.IsFree)
                    voice.Advance(realSeconds, IsPaused, _hasDevice);
            }

            if (!_hasDevice)
                return;
        }

        // What is loaded into a source is made ready ahead, so that its first play is not late.
        foreach (var source in Sources)
            source.Clip?.RequestSamples();
    }

    internal void Start(AudioSource source, AudioClip clip, bool isOneShot)
    {
        lock (_lock)
        {
            var voice = _voices.Find(static each => each.IsFree);
            if (voice is null)
                _voices.Add(voice = new Voice());
            voice.Start(source, clip, isOneShot);
        }

        Started?.Invoke(clip);
    }

    internal void Stop(AudioSource source, bool oneShotsToo)
    {
        lock (_lock)
        {
            foreach (var voice in _voices)
            {
                if (voice.Source == source && (oneShotsToo || !voice.IsOneShot))
                    voice.Stop();
            }
        }
    }

    /// <summary>Whether a source has begun and not ended a clip: any, or a certain one.</summary>
    internal bool IsPlaying(AudioSource source, AudioClip? clip = null)
    {
        foreach (var voice in _voices)
        {
            if (voice.IsPlaying && voice.Source == source && (clip is null || voice.Clip == clip))
                return true;
        }

        return false;
    }
}
