namespace TorvanX.Engine;

/// <summary>Plays a skeleton's animations on numbered tracks. A higher track shows over the lower ones.</summary>
public sealed class TrackMixer
{
    private readonly List<TrackPlayback?> _tracks = [];
    private SkeletonData? _data;

    /// <summary>Seconds of cross-fade that a newly set animation gets.</summary>
    public float DefaultMix { get; set; }

    public TrackPlayback? Current(int track) => _tracks.ElementAtOrDefault(track);

    /// <summary>Replaces what a track plays. A name that the skeleton lacks is logged and changes nothing.</summary>
    public TrackPlayback? Set(int track, string animation, bool loop)
    {
        if (_data?.FindAnimation(animation) is { } found)
            return Replace(track, new TrackPlayback(_data, animation, found, loop, Current(track)), DefaultMix);

        Log.Error($"The skeleton has no animation \"{animation}\"");
        return null;
    }

    /// <summary>Fades a track out over <paramref name="mix"/> seconds. Null while there is no skeleton.</summary>
    public TrackPlayback? SetEmpty(int track, float mix) => _data is null
        ? null
        : Replace(track, new TrackPlayback(_data, null, SkeletonAnimation.Empty, false, Current(track)), mix);

    internal void Reset(SkeletonData? data)
    {
        _data = data;
        _tracks.Clear();
        DefaultMix = data?.DefaultMix ?? 0;
    }

    internal void Advance(float seconds)
    {
        foreach (var playback in _tracks)
            playback?.Advance(seconds);
    }

    internal void Apply(SkeletonPose pose)
    {
        pose.Rest();
        foreach (var playback in _tracks)
            playback?.Apply(pose);
    }

    private TrackPlayback Replace(int track, TrackPlayback playback, float mix)
    {
        while (_tracks.Count <= track)
            _tracks.Add(null);

        playback.MixDuration = mix;
        return _tracks[track] = playback;
    }
}
