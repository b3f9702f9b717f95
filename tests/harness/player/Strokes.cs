namespace TorvanX.Tests;

public static class Strokes
{
    /// <summary>The way a finger moves for a swipe.</summary>
    public static Vector2 Stroke(this SwipeDirection direction) => direction switch
    {
        SwipeDirection.Up => Vector2.UnitY,
        SwipeDirection.Down => -Vector2.UnitY,
        SwipeDirection.Left => -Vector2.UnitX,
        _ => Vector2.UnitX,
    };
}
