/*
 * Names a mission, a location and a value, all fixed at construction; the field names become body
 * keys, so renaming one changes what is sent.
 */
namespace ZoltNetworking.TorvanRequest;

public sealed class ClaimMissionRequest(string missionId, string locationId, int value) : ZoltRequest
{
    public readonly string missionId = missionId;
    public readonly string locationId = locationId;
    public readonly int value = value;
}
