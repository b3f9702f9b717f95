namespace TorvanX;

public sealed partial class RigUIAnimation
{
    /// <summary>One choice for one track; without a name it clears the track.</summary>
    public struct AnimationControl
    {
        public string? animationName;
        public bool loop;
        public bool useCustomMixDuration;
        public float mixDuration;
    }

    /// <summary>A scene's script: the choices for its three tracks, and the steps that pick among them.</summary>
    public sealed class TrackSet
    {
        [Serialized] internal List<AnimationControl>? _bodyTracks = [];
        [Serialized] internal List<AnimationControl>? _faceTracks = [];
        [Serialized] internal List<AnimationControl>? _otherTracks = [];
        [Serialized] internal List<AnimationIndexData> _animationIndexList = [];

        public AnimationControl[] BodyTracks => [.. _bodyTracks ?? []];
        public AnimationControl[] FaceTracks => [.. _faceTracks ?? []];
        public AnimationControl[] OtherTracks => [.. _otherTracks ?? []];
        public AnimationIndexData[] AnimationIndexArray => [.. _animationIndexList];
    }
}
