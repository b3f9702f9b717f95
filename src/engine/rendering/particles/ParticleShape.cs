namespace TorvanX.Engine;

public enum ParticleShape
{
    /// <summary>A soft round spot.</summary>
    Dot,

    /// <summary>A spinning four-pointed sparkle.</summary>
    Star,

    /// <summary>A line along the particle's way.</summary>
    Streak,

    /// <summary>A tumbling slip of paper.</summary>
    Confetti,
}
