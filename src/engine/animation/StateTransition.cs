namespace TorvanX.Engine;

/// <summary>Leaves a state for another as soon as a bool parameter has a value.</summary>
public readonly record struct StateTransition(string Parameter, bool Value, string To);
