namespace TorvanX;

/// <summary>Distances from the screen's edges, in world units.</summary>
[Serializable]
public readonly record struct Margin(float left, float top, float right, float bottom);
