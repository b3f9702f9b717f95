namespace TorvanX.Engine;

/// <summary>What a step routine waits for before its next step.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, object? subject = null) =>
        (Kind, Duration, Subject) = (kind, duration, subject);

    /// <summary>Resumes in the next frame, after the per-frame hooks.</summary>
    public static Wait Frame => new(WaitKind.Frame);

    /// <summary>Resumes once the frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Tests at once and then every frame; a condition that already holds costs no frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    public static implicit operator Wait(StepRoutine routine) => new(WaitKind.Routine, subject: routine);

    /// <summary>Runs other steps as a part of this routine, which goes on in the step in which they end.</summary>
    public static Wait For(Steps steps) => new(WaitKind.Nested, subject: steps);
}
