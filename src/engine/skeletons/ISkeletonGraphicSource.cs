namespace TorvanX.Engine;

/// <summary>A component that drives a skeleton graphic.</summary>
public interface ISkeletonGraphicSource
{
    SkeletonGraphic SkeletonGraphic { get; }
}
