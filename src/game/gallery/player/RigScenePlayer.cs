namespace TorvanX;

/// <summary>What both scene players share: a skeleton graphic, and how a choice is put on one of its tracks.</summary>
public abstract class RigScenePlayer : Component
{
    private protected const int BodyTrack = 0;
    private protected const int FaceTrack = 1;
    private protected const int OtherTrack = 2;
    private protected const string NullTrack = "Null track";

    internal SkeletonGraphic _skeletonGraphic = null!;
    internal bool _useOverrideMixDuration = false;
    internal float _overrideMixDuration = 0.2f;  // seconds
    internal bool _useOverrideAttachmentThreshold = true;
    internal float _attachmentThreshold = 0.5f;  // share of a mix
    internal bool _useOverrideDrawOrderThreshold = false;
    internal float _drawOrderThreshold = 0.5f;

    private protected int _currentStep = -1;

    /// <summary>Readies the graphic and goes back to before the first step.</summary>
    private protected void Rewind()
    {
        _skeletonGraphic ??= Owner.Require<SkeletonGraphic>();
        if (_useOverrideMixDuration)
            _skeletonGraphic.Tracks.DefaultMix = _overrideMixDuration;
        _currentStep = -1;
    }

    /// <summary>Plays an animation on a track, or clears the track when no name is given.</summary>
    private protected void SetTrack(int track, string? animationName, bool loop, float? customMix)
    {
        var tracks = _skeletonGraphic.Tracks;
        var entry = string.IsNullOrEmpty(animationName)
            ? tracks.SetEmpty(track, customMix ?? tracks.DefaultMix)
            : tracks.Set(track, animationName, loop);
        if (entry is null)
            return;

        if (customMix is { } mix)
            entry.MixDuration = mix;
        if (_useOverrideAttachmentThreshold)
            entry.AttachmentThreshold = _attachmentThreshold;
        if (_useOverrideDrawOrderThreshold)
            entry.DrawOrderThreshold = _drawOrderThreshold;
    }
}
