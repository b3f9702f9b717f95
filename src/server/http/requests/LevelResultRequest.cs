/*
 * Reports a finished run, with event fields optional.
 */
namespace TorvanX.Server;

internal sealed record LevelResultRequest(
    string LocationId, List<KeyValue> Items, RunStatistics Status, string EventId = "", int EventLevel = 0)
{
    /// <summary>
    /// Omitted event fields equal Course's own defaults, so courses compare equal.
    /// </summary>
    internal Course Course => new(LocationId, EventId, EventLevel);
}
