/*
 * Adds items and status to the location held by its base; the items are copied at construction, so
 * the caller may reuse its sequence.
 */
using TorvanX;

namespace ZoltNetworking.TorvanRequest;

public sealed class LevelResultRequest(string locationId, IEnumerable<KeyValueData> items, MatchStatusClass status)
    : PlayLevelRequest(locationId)
{
    public readonly KeyValueData[] items = [.. items];
    public readonly MatchStatusClass status = status;
}
