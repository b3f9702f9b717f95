namespace TorvanX.Scenes;

/// <summary>Eases a control's look between off, 0, and on, 1, however its state was set.</summary>
internal sealed class ToggleLook(Func<bool> isOn, Action<float> show) : Component
{
    private const float Seconds = 0.12f;

    private float _shown;

    public ToggleLook(Toggle toggle, Action<float> show) : this(() => toggle.IsOn, show) { }

    private float Goal => isOn() ? 1 : 0;

    protected override void OnEnable() => show(_shown = Goal);

    protected override void OnLateFrame()
    {
        if (_shown != Goal)
            show(_shown = Motion.MoveTowards(_shown, Goal, Time.RealDelta / Seconds));
    }
}
