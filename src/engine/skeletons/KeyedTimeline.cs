/*
 * Scans ascending key times for the pair around a moment and writes their blend, or the last value
 * once past the final key.
 */
namespace TorvanX.Engine;

/// <summary>A timeline of values of one type, which it blends from key to key.</summary>
internal sealed class KeyedTimeline<T>(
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
            // Keys at 1 and 3 read at 1.5 give 0.25, eased to 0.0625 * 2.5 = 0.15625.
            var eased = IsLinear ? amount : amount * amount * (3 - 2 * amount);
            write(pose, blend(values[next - 1], values[next], eased));
        }
    }
}
