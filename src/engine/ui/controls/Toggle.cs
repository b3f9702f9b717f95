/*
 * Keeps an on/off value and, when switched on within a ToggleGroup, switches the other members off
 * before reporting its own change.
 */
namespace TorvanX.Engine;

/// <summary>A control that a click switches on or off.</summary>
public class Toggle : Selectable
{
    private bool _isOn;

    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notifies: true);
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    public void SetWithoutNotify(bool isOn) => Set(isOn, notifies: false);

    /// <summary>
    /// In a group a click only switches on: for a member already on it assigns true again, which
    /// Set ignores.
    /// </summary>
    protected override void OnClick() => IsOn = !IsOn || Group is not null;

    protected override void OnDestroy() => Group = null;

    private void Set(bool isOn, bool notifies)
    {
        if (_isOn == isOn)
            return;

        // Stored before any handler runs, so handlers read the new value and assigning it again
        // returns at the check above.
        _isOn = isOn;
        if (isOn && Group is not null)
        {
            // The copied list lets handlers change the group's members during the loop.
            foreach (var other in Group.Members.Where(member => member != this).ToList())
                other.Set(false, notifies);
        }

        if (!notifies)
            return;

        foreach (var handler in Delegate.EnumerateInvocationList(ValueChanged))
            Guard.Run(handler, isOn);
    }
}
