/*
 * Names a mission by the three values that Claim matches.
 */
namespace TorvanX.Server;

internal sealed record ClaimMissionRequest(string MissionId, string LocationId, int Value);
