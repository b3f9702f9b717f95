namespace TorvanX.Engine;

/// <summary>One oscillator of an instrument, with its envelope and filters. Times are in seconds.</summary>
internal sealed record Layer(Wave Wave)
{
    public float Gain { get; init; }

    /// <summary>The frequency as a multiple of the note's.</summary>
    public float Ratio { get; init; }

    public float Attack { get; init; }

    /// <summary>The time in which the level comes about two thirds of the way down to <see cref="Sustain"/>.</summary>
    public float Decay { get; init; }

    public float Sustain { get; init; }
    public float Release { get; init; }

    /// <summary>Semitones off the note at the start, from where the pitch settles in <see cref="Settle"/>.</summary>
    public float Bend { get; init; }

    /// <summary>Octaves by which the low-pass starts off its place, where it settles in <see cref="Settle"/>.</summary>
    public float Sweep { get; init; }

    public float Settle { get; init; }

    /// <summary>In semitones; it swells in as a note is held.</summary>
    public float Vibrato { get; init; }

    /// <summary>In hertz; 0 is no filter.</summary>
    public float LowPass { get; init; }

    /// <inheritdoc cref="LowPass"/>
    public float HighPass { get; init; }
}
