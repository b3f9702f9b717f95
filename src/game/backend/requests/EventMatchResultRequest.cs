/*
 * Adds the items and the status of a match to the event and level held by its base; the items are
 * copied, so later changes to the caller's sequence do not reach the body.
 */
using TorvanX;

namespace ZoltNetworking.TorvanRequest;

public sealed class EventMatchResultRequest(
    string eventId, int eventLevel, IEnumerable<KeyValueData> items, MatchStatusClass status)
    : PlayEventLevelRequest(eventId, eventLevel)
{
    public readonly KeyValueData[] items = [.. items];
    public readonly MatchStatusClass status = status;
}
