namespace TorvanX.Engine;

/// <summary>Layers that sound together, and their place in the mix.</summary>
internal sealed class Instrument
{
    public required float Gain { get; init; }

    /// <summary>From -1 (left) to 1 (right).</summary>
    public required float Pan { get; init; }

    /// <summary>How much of it reverberates.</summary>
    public required float Room { get; init; }

    /// <summary>The length of one cell of its lines, in sixteenth notes.</summary>
    public required int Cell { get; init; }

    public List<Layer> Layers { get; } = [];

    /// <summary>How long a note rings on after its end, in seconds.</summary>
    public float Release => Layers.Max(layer => layer.Release);
}
