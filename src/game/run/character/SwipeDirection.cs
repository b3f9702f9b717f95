/*
 * Names the results of Swipes.DirectionOf, which InputManager turns into moves.
 */
namespace TorvanX;

public enum SwipeDirection { Up, Down, Left, Right }
