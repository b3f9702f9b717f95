namespace TorvanX.Engine;

/// <summary>The keys of one property of one bone or slot.</summary>
internal abstract class SkeletonTimeline
{
    public bool IsLinear { get; init; }
    public bool Repeats { get; init; }
    public abstract float Duration { get; }

    /// <summary>Writes the value at a time into the pose; before its first key it leaves the pose alone.</summary>
    public abstract void Apply(SkeletonPose pose, float time);
}
