/*
 * Keeps the player's daily missions: which ones apply, how far each has come and which are
 * claimed. The missions follow from State.MissionDay, so RenewMissions must move that day on
 * before progress is counted or claimed for a new one. FinishRun feeds AdvanceMissions, and Claim
 * pays out.
 */
using System.Diagnostics;

namespace TorvanX.Server;

internal sealed partial class Player
{
    public List<Mission> Missions => _world.MissionsOn(State.MissionDay);

    public int ProgressOf(Mission mission) => State.MissionProgress.GetValueOrDefault(mission.Id);

    public bool HasCompleted(Mission mission) => ProgressOf(mission) >= mission.Target;

    /// <summary>Pays a completed mission and returns what it paid.</summary>
    public Dictionary<string, int> Claim(string id, string locationId, int target)
    {
        // Id, location and target must all match, so a claim for another day's version of a
        // mission is refused.
        var mission = Missions.Find(today => (today.Id, today.LocationId, today.Target) == (id, locationId, target))
            ?? throw Refusal.Unknown("Mission", "This is not one of today's missions.");

        if (!HasCompleted(mission))
            throw Refusal.NotNow("MissionNotCompleted", "Finish the mission first, then claim its reward.");
        // Add returns false for an id already in the set, which stops a second claim before
        // anything is paid.
        if (!State.ClaimedMissions.Add(mission.Id))
            throw Refusal.NotNow("AlreadyClaimed", "You have already claimed this reward.");

        Receive(mission.Rewards);
        return mission.Rewards;
    }

    private void RenewMissions(DateOnly today)
    {
        if (State.MissionDay == today)
            return;

        // The day and both records change together, or old progress would count towards the new
        // day's missions.
        State.MissionDay = today;
        State.MissionProgress.Clear();
        State.ClaimedMissions.Clear();
    }

    private void AdvanceMissions(RunStatistics statistics, bool isEventClear)
    {
        foreach (var mission in Missions)
        {
            var gain = mission.Goal switch
            {
                MissionGoal.RunDistance => statistics.RunDistance,
                MissionGoal.SlideDistance => statistics.SlideDistance,
                MissionGoal.JumpObstacle => statistics.JumpObstacle,
                MissionGoal.PickupAmount => statistics.PickupAmount,
                MissionGoal.EventClear => isEventClear ? 1 : 0,
                _ => throw new UnreachableException(),
            };
            // The mission's target is passed as the limit for the raised progress.
            State.MissionProgress[mission.Id] = Raised(ProgressOf(mission), gain, mission.Target);
        }
    }
}
