namespace TorvanX.Engine;

internal interface IBackgroundPiece
{
    bool IsPrefetch { get; }

    /// <summary>Does the work, on the worker's thread, unless it was given up first.</summary>
    void Run();
}
