/*
 * Decides which lift, body height and travel distance RoutePlanner reckons with.
 */
namespace TorvanX.Tests;

internal enum Posture { Running, Jumping, Sliding }
