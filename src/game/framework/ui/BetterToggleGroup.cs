/*
 * Subscribes at start to the listed toggles, and reports the group's active toggle through
 * DoOnChange when one goes on.
 */
namespace TorvanX;

/// <summary>A toggle group that reports which toggle has been switched on.</summary>
public class BetterToggleGroup : ToggleGroup
{
    internal Toggle[] toggles = [];

    public delegate void ChangedEventHandler(Toggle? newActive);

    public event ChangedEventHandler? OnChange;

    public Toggle? Active() => ActiveToggles.FirstOrDefault();

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var toggle in toggles)
            toggle.ValueChanged += OnToggleChanged;
    }

    protected virtual void DoOnChange(Toggle? newActive) => OnChange?.Invoke(newActive);

    private void OnToggleChanged(bool isOn)
    {
        // Moving from one toggle to another changes both; ignoring the one going off leaves a
        // single report.
        if (isOn)
            DoOnChange(Active());
    }
}
