/*
 * Applies its timelines to a pose in list order, each at the animation's time or wrapped at its
 * own duration.
 */
namespace TorvanX.Engine;

/// <summary>Timelines that play together. Where two key the same property, the later one shows.</summary>
internal sealed class SkeletonAnimation(SkeletonTimeline[] timelines)
{
    /// <summary>
    /// Repeating timelines do not lengthen the loop. With no others the duration is 0, and Wrap
    /// then returns 0.
    /// </summary>
    private readonly float _duration = timelines.Where(timeline => !timeline.Repeats)
        .Select(timeline => timeline.Duration).DefaultIfEmpty().Max();

    public static SkeletonAnimation Empty { get; } = new([]);

    public SkeletonTimeline[] Timelines => timelines;

    public void Apply(SkeletonPose pose, float time, bool loop)
    {
        var ownTime = loop ? Wrap(time, _duration) : time;
        foreach (var timeline in timelines)
            timeline.Apply(pose, timeline.Repeats ? Wrap(time, timeline.Duration) : ownTime);
    }

    private static float Wrap(float time, float period) => period > 0 ? time % period : 0;
}
