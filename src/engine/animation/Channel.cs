namespace TorvanX.Engine;

/// <summary>What a clip keys on a transform: units and degrees add to its rest pose, scales multiply it.</summary>
public enum Channel
{
    MoveX, MoveY, MoveZ,
    TurnX, TurnY, TurnZ,
    ScaleX, ScaleY, ScaleZ,

    /// <summary>All three axes alike.</summary>
    Scale,
}
