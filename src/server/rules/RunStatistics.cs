/*
 * Holds four whole-number measures, named like the first four mission goals.
 */
namespace TorvanX.Server;

internal sealed record RunStatistics(int RunDistance, int SlideDistance, int JumpObstacle, int PickupAmount);
