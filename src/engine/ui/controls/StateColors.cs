namespace TorvanX.Engine;

/// <summary>What a control multiplies its graphic by in each state; a channel above 1 brightens.</summary>
public sealed record StateColors
{
    public Color Normal { get; init; } = Color.White;
    public Color Highlighted { get; init; } = new(1.08f, 1.08f, 1.08f);
    public Color Pressed { get; init; } = new(0.92f, 0.92f, 0.92f);
    public Color Disabled { get; init; } = new(0.8f, 0.8f, 0.8f, 0.5f);

    /// <summary>In real time.</summary>
    public float FadeSeconds { get; init; } = 0.08f;

    public Color this[SelectableState state] => state switch
    {
        SelectableState.Highlighted => Highlighted,
        SelectableState.Pressed => Pressed,
        SelectableState.Disabled => Disabled,
        _ => Normal,
    };
}
