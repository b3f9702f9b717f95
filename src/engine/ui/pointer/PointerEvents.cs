namespace TorvanX.Engine;

/// <summary>Reports a finger that lands on a graphic on or below its object, and its lifting anywhere.</summary>
public sealed class PointerEvents : Component
{
    public event Action? Down;
    public event Action? Up;

    internal void RaiseDown() => Guard.Run(Down);

    internal void RaiseUp() => Guard.Run(Up);
}
