namespace TorvanX.Engine;

/// <summary>Keeps at most one of its toggles on; a click never switches that one off.</summary>
public class ToggleGroup : Component
{
    public IEnumerable<Toggle> ActiveToggles => Members.Where(toggle => toggle.IsOn);

    internal List<Toggle> Members { get; } = [];

    /// <summary>Of several toggles that were built switched on, the first stays on.</summary>
    protected override void OnStart()
    {
        foreach (var extra in ActiveToggles.Skip(1).ToList())
            extra.IsOn = false;
    }
}
