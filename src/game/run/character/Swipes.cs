namespace TorvanX;

public static class Swipes
{
    /// <summary>The main direction of a finger's movement; a tie goes to the horizontal.</summary>
    public static SwipeDirection DirectionOf(Vector2 movement) => MathF.Abs(movement.Y) > MathF.Abs(movement.X)
        ? movement.Y < 0 ? SwipeDirection.Down : SwipeDirection.Up
        : movement.X < 0 ? SwipeDirection.Left : SwipeDirection.Right;
}
