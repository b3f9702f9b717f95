namespace TorvanX;

/// <summary>The statistics of one run, which go with its result and advance the missions.</summary>
public sealed class MatchStatusClass(int runDistance, int slideDistance, int jumpObstacle, int pickupAmount)
{
    public readonly int RunDistance = runDistance;
    public readonly int SlideDistance = slideDistance;
    public readonly int JumpObstacle = jumpObstacle;
    public readonly int PickupAmount = pickupAmount;
}
