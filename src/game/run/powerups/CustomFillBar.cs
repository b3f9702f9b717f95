namespace TorvanX;

/// <summary>A bar that is filled by resizing it, so that its ends keep their shape.</summary>
public sealed class CustomFillBar : Component
{
    internal UiRect _fillBarContainer = null!;
    internal UiRect _fillBar = null!;
    internal Vector2 _sizeDelta;

    public void UpdateFillBar(float value)
    {
        _sizeDelta.X = _fillBarContainer.Width * value;
        _fillBar.Size = _sizeDelta;
    }
}
