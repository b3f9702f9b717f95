namespace TorvanX.Engine;

/// <summary>A component that works on a skeleton's data.</summary>
public interface ISkeletonDataSource
{
    SkeletonData? SkeletonData { get; }
}
