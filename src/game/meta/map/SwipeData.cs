namespace TorvanX;

/// <summary>A swipe over the map; <paramref name="startPosition"/> is the finger's latest point.</summary>
public readonly record struct SwipeData(Vector2 startPosition, Vector2 endPosition, SwipeDirection direction);
