namespace TorvanX;

/// <summary>One layer of a <see cref="MusicPlayer"/>'s music.</summary>
public sealed class Stem
{
    internal AudioSource source = null!;
    internal AudioClip? clip;

    /// <summary>The speed ratio from which the layer is heard.</summary>
    internal float startingSpeedRatio;
}
