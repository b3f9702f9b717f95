/*
 * Sends the fixed location name "Event", so the event id and the level tell what is played.
 */
using TorvanX;

namespace ZoltNetworking.TorvanRequest;

public class PlayEventLevelRequest(string eventId, int eventLevel) : PlayLevelRequest(nameof(LocationId.Event))
{
    public readonly string eventId = eventId;
    public readonly int eventLevel = eventLevel;
}
