namespace TorvanX;

/// <summary>What a pull-to-refresh control needs to know of its list.</summary>
public interface IScrollable
{
    bool Dragging { get; }
}
