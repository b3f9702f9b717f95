namespace TorvanX;

/// <summary>Plays one of two clips at each change of the toggle on its object.</summary>
public sealed class ToggleValueChangedSound : Component
{
    internal AudioClip? clipOn;
    internal AudioClip? clipOff;

    private Toggle toggle = null!;

    protected override void OnCreate()
    {
        toggle = Owner.Require<Toggle>();
        toggle.ValueChanged += isOn => AudioManager.PlaySound(isOn ? clipOn : clipOff);
    }
}
