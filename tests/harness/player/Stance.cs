namespace TorvanX.Tests;

/// <summary>Where and how the runner is on a beat, and for how many beats the jump or slide has lasted.</summary>
internal readonly record struct Stance(int Lane, Posture Posture, int Beats)
{
    /// <summary>The same stance for a move that the game would ignore.</summary>
    public Stance After(SwipeDirection? move) => move switch
    {
        SwipeDirection.Left when Lane > -1 => this with { Lane = Lane - 1 },
        SwipeDirection.Right when Lane < 1 => this with { Lane = Lane + 1 },
        SwipeDirection.Up when Posture != Posture.Jumping => new Stance(Lane, Posture.Jumping, 0),
        SwipeDirection.Down when Posture != Posture.Sliding => new Stance(Lane, Posture.Sliding, 0),
        _ => this,
    };

    public Stance Older() => this with { Beats = Beats + 1 };
}
