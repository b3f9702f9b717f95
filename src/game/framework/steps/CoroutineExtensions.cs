namespace TorvanX;

/// <summary>Steps that run an action after a wait. The caller starts them.</summary>
public static class CoroutineExtensions
{
    /// <summary>Waits in scaled time.</summary>
    public static Steps WaitFor(this Component target, float seconds, Action? action)
    {
        yield return Wait.Seconds(seconds);
        action?.Invoke();
    }

    /// <summary>Runs a routine on the target and waits for its end.</summary>
    public static Steps WaitFor(this Component target, Steps routine, Action? action)
    {
        yield return target.StartRoutine(routine);
        action?.Invoke();
    }

    /// <summary>A predicate that already holds costs no frame.</summary>
    public static Steps WaitForWhere(this Component target, Func<bool> predicate, Action? action)
    {
        yield return Wait.Until(predicate);
        action?.Invoke();
    }
}
