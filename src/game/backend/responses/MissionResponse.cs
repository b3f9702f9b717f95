/*
 * Copies the rewards array at each read, so a caller that changes its copy leaves the held one
 * alone.
 */
using TorvanX;

namespace ZoltNetworking.TorvanResponse;

public sealed class MissionResponse(KeyValueData[] rewards) : ZoltResponse
{
    public KeyValueData[] Rewards => [.. rewards];
}
