namespace TorvanX.Server;

/// <summary>A result and what came of it, kept so that the same result sent again gets the same answer.</summary>
internal sealed record FinishedRun(
    Course Course, List<KeyValue> Pickups, RunStatistics Statistics, bool IsCleared, bool IsFirstClear)
{
    public bool Matches(Course course, List<KeyValue> pickups, RunStatistics statistics) =>
        Course == course && Statistics == statistics && Pickups.SequenceEqual(pickups);
}
