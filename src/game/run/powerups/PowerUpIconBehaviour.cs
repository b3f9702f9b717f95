namespace TorvanX;

/// <summary>The icon of a running power-up, with the time that it has left.</summary>
public sealed class PowerUpIconBehaviour : Component
{
    internal Image _iconImage = null!;
    internal CustomFillBar _customFillBar = null!;

    public void Initialize(Sprite sprite) => _iconImage.Sprite = sprite;

    public void UpdateFillBar(float value) => _customFillBar.UpdateFillBar(Math.Clamp(value, 0, 1));
}
