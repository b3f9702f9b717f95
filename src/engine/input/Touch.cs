namespace TorvanX.Engine;

/// <summary>One finger in one frame, in screen pixels from the bottom left.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta = default);
