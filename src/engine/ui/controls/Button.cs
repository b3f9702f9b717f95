namespace TorvanX.Engine;

public class Button : Selectable
{
    /// <summary>A finger landed on the button and lifted there without dragging a list or the map.</summary>
    public event Action? Clicked;

    protected override void OnClick()
    {
        foreach (var handler in Delegate.EnumerateInvocationList(Clicked))
            Guard.Run(handler);
    }
}
