namespace TorvanX.Engine;

/// <summary>One volume control of an <see cref="AudioMixer"/>, shared by the sources that feed it.</summary>
public sealed class MixerGroup
{
    private const float Silence = -80;  // decibels
    private const float Loudest = 20;

    private readonly MixerGroup? _parent;

    internal MixerGroup(MixerGroup? parent) => _parent = parent;

    internal float Decibels { get; set; }

    /// <summary>The factor by which this group and those above it scale a sound.</summary>
    internal float Gain =>
        Decibels > Silence ? MathF.Pow(10, MathF.Min(Decibels, Loudest) / 20) * (_parent?.Gain ?? 1) : 0;
}
