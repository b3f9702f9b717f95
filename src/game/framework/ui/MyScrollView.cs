namespace TorvanX;

/// <summary>A scroll view that tells whether the player is dragging it.</summary>
public sealed class MyScrollView : ScrollView, IScrollable
{
    private bool _Dragging;

    public bool Dragging => _Dragging;

    protected override void OnBeginDrag()
    {
        base.OnBeginDrag();
        _Dragging = true;
    }

    protected override void OnEndDrag()
    {
        base.OnEndDrag();
        _Dragging = false;
    }
}
