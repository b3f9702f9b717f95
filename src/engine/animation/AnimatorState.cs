namespace TorvanX.Engine;

/// <summary>A clip as a state of an <see cref="Animator"/>, under the clip's name.</summary>
public sealed class AnimatorState(Clip clip)
{
    public Clip Clip => clip;

    /// <summary>The float parameter that multiplies the state's speed; until it is set, the speed is 1.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>The state that follows after one pass.</summary>
    public string? Next { get; init; }

    public StateTransition[] Transitions { get; init; } = [];
    public StateBehaviour[] Behaviours { get; init; } = [];

    public static implicit operator AnimatorState(Clip clip) => new(clip);
}
