using System.Runtime.InteropServices;

namespace TorvanX.Engine;

/// <summary>
/// One playing of a clip. It has two places in the clip: the frames' decides whether it counts as playing, and the
/// device's, which may lag, what is heard.
/// </summary>
internal sealed class Voice
{
    private const float Linger = 0.5f;  // seconds that the device gets to play out what the frames count as over
    private const float GainStep = 1 / (0.008f * AudioSystem.SampleRate);  // a jump in volume would click

    private float _elapsed;
    private float _lingerLeft;
    private bool _isStopped;

    private short[]? _samples;
    private double _cursor;
    private Vector2 _gains;
    private Vector2 _targetGains;
    private float _pitch;
    private bool _loops;
    private bool _isHeld;

    public AudioSource Source { get; private set; } = null!;
    public AudioClip Clip { get; private set; } = null!;
    public bool IsOneShot { get; private set; }
    public bool IsPlaying { get; private set; }
    public bool IsFree => !IsPlaying && _lingerLeft <= 0;

    public void Start(AudioSource source, AudioClip clip, bool isOneShot)
    {
        (Source, Clip, IsOneShot, IsPlaying) = (source, clip, isOneShot, true);
        (_elapsed, _lingerLeft, _isStopped, _samples, _cursor) = (0, Linger, false, null, 0);
    }

    public void Stop() => (IsPlaying, _isStopped, _isHeld) = (false, true, true);

    /// <summary>Moves the frames' place, and takes over the source's settings for the device.</summary>
    public void Advance(float seconds, bool isListenerPaused, bool isHeard)
    {
        if (!_isStopped)
        {
            _isHeld = isListenerPaused || Source.IsPaused;
            (_pitch, _targetGains) = (Source.Pitch, Source.ChannelGains());
            _loops = IsPlaying && Source.Loop && !IsOneShot;
            if (isHeard)
                _samples ??= Clip.RequestSamples();
        }

        if (!IsPlaying)
        {
            _lingerLeft -= seconds;
            if (IsFree)
                _samples = null;
        }
        else if (!_isHeld)
        {
            _elapsed += seconds * _pitch;
            if (_loops)
                _elapsed %= Clip.Length;
            IsPlaying = _elapsed < Clip.Length;
        }
    }

    /// <summary>Adds the next stretch of the clip to the output.</summary>
    public void MixInto(Span<Vector2> output)
    {
        var frames = MemoryMarshal.Cast<short, Frame>(_samples.AsSpan());
        if (frames.IsEmpty)
            return;

        var target = _isHeld ? Vector2.Zero : _targetGains;
        if (_cursor == 0)
            _gains = target;

        foreach (ref var frame in output)
        {
            if (_loops && _cursor >= frames.Length)
                _cursor %= frames.Length;
            if (_cursor >= frames.Length || (_isHeld && _gains == Vector2.Zero))
                return;

            var index = (int)_cursor;
            var next = index + 1 < frames.Length ? frames[index + 1] : _loops ? frames[0] : default;
            _gains += Vector2.Clamp(target - _gains, new Vector2(-GainStep), new Vector2(GainStep));
            frame += Vector2.Lerp(frames[index].Levels, next.Levels, (float)(_cursor - index)) * _gains;
            _cursor += _pitch;
        }
    }

    private readonly record struct Frame(short Left, short Right)
    {
        public Vector2 Levels => new Vector2(Left, Right) / AudioClip.SampleScale;
    }
}
