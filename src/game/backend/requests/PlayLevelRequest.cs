/*
 * Names the location to play, and serves as base for the event and result requests.
 */
namespace ZoltNetworking.TorvanRequest;

public class PlayLevelRequest(string locationId) : ZoltRequest
{
    public readonly string locationId = locationId;
}
