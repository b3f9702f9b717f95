namespace TorvanX.Engine;

/// <summary>One note of a score, in seconds and hertz.</summary>
internal readonly record struct Note(Instrument Instrument, double Start, float Length, float Frequency, float Gain);
