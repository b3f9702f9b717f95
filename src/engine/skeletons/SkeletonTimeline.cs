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

internal sealed class SkeletonTimeline<T>(
    float[] times, T[] values, Func<T, T, float, T> blend, Action<SkeletonPose, T> write) : SkeletonTimeline
{
    public override float Duration => times[^1];

    public override void Apply(SkeletonPose pose, float time)
    {
        var next = 0;
        while (next < times.Length && times[next] <= time)
            next++;

        if (next == times.Length)
        {
            write(pose, values[^1]);
        }
        else if (next > 0)
        {
            var amount = (time - times[next - 1]) / (times[next] - times[next - 1]);
            var eased = IsLinear ? amount : amount * amount * (3 - 2 * amount);
            write(pose, blend(values[next - 1], values[next], eased));
        }
    }
}
