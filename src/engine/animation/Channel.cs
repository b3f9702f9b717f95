namespace TorvanX.Engine;

/// <summary>What a clip keys on a transform, relative to its rest pose: units and degrees added, scales multiplied.</summary>
public enum Channel
{
    MoveX, MoveY, MoveZ,
    TurnX, TurnY, TurnZ,
    ScaleX, ScaleY, ScaleZ,

    /// <summary>All three axes alike.</summary>
    Scale,
}
