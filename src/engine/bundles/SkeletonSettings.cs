namespace TorvanX.Engine;

/// <summary>The settings of a bundled object's skeleton graphic.</summary>
public sealed record SkeletonSettings(
    SkeletonData Data, bool AllowMultipleRenderers, string? StartingAnimation, bool StartingLoop);
