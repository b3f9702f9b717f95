namespace TorvanX.Engine;

/// <summary>One animation playing on one track, and its cross-fade from what played there before.</summary>
public sealed class TrackPlayback
{
    private readonly SkeletonAnimation _animation;
    private readonly bool _loop;
    private readonly SkeletonPose _unmixed;
    private TrackPlayback? _previous;
    private float _time;

    internal TrackPlayback(
        SkeletonData data, string? name, SkeletonAnimation animation, bool loop, TrackPlayback? replaced)
    {
        AnimationName = name;
        _animation = animation;
        _loop = loop;
        _unmixed = new SkeletonPose(data);
        // What was replaced before any time passed has no part in the cross-fade.
        _previous = replaced is { _time: 0 } ? replaced._previous : replaced;
    }

    /// <summary>Null for the empty animation.</summary>
    public string? AnimationName { get; }

    /// <summary>Seconds that the cross-fade takes.</summary>
    public float MixDuration { get; set; }

    /// <summary>The fraction of the cross-fade from which this animation's attachments show.</summary>
    public float AttachmentThreshold { get; set; }

    /// <summary>The fraction of the cross-fade from which this animation's draw order holds.</summary>
    public float DrawOrderThreshold { get; set; }

    internal void Advance(float seconds)
    {
        _time += seconds;
        if (_time >= MixDuration)
            _previous = null;
        _previous?.Advance(seconds);
    }

    internal void Apply(SkeletonPose pose)
    {
        if (_previous is null || _time >= MixDuration)
        {
            _animation.Apply(pose, _time, _loop);
            return;
        }

        // Both sides start from the lower tracks, so what only one of them keys fades in from, or out to, those.
        _unmixed.CopyFrom(pose);
        _animation.Apply(_unmixed, _time, _loop);
        _previous.Apply(pose);

        var mix = _time / MixDuration;
        pose.BlendTo(_unmixed, mix, takeAttachments: mix >= AttachmentThreshold, takeOrder: mix >= DrawOrderThreshold);
    }
}
