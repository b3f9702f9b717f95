namespace TorvanX.Server;

/// <summary>What a mission counts.</summary>
internal enum MissionGoal
{
    RunDistance,
    SlideDistance,
    JumpObstacle,
    PickupAmount,
    EventClear,
}
