namespace TorvanX;

/// <summary>A catalogue from the backend, which is of use once its initialization has run.</summary>
public abstract class TorvanDataResponse
{
    private const float SETTLE_SECONDS = 0.5f;

    // However slow the backend is to send its pictures, the start waits no longer for them: the player reaches the
    // menu, and a picture that comes later shows there once it has come.
    private const float LONGEST_PICTURE_WAIT = 15;  // seconds of real time

    protected float _progress;
    protected bool _isDone;

    public float Progress => _isDone ? 1 : _progress;
    public bool IsDone => _isDone;

    public abstract Steps Initialize(Action? callbackOnCompletedInit = null);

    /// <summary>
    /// Initializes every element in a routine of its own, so that their pictures are fetched side by side as far as
    /// downloads are let run at once. Waits until all have ended or the longest wait has passed; the others go on.
    /// </summary>
    /// <param name="onEnded">Runs as each element ends, with how many have ended by then, also after the wait.</param>
    protected static Steps InitializeSideBySide<T>(
        IReadOnlyList<T> elements, Func<T, Steps> initialize, Action<T, int> onEnded)
    {
        var deadline = Time.RealNow + LONGEST_PICTURE_WAIT;
        var ended = 0;
        foreach (var element in elements)
            ServerDataManager.Instance.StartRoutine(Then(initialize(element), () => onEnded(element, ++ended)));

        yield return Wait.Until(() => ended == elements.Count || Time.RealNow >= deadline);
    }

    /// <summary>The end of every initialization.</summary>
    protected Steps Finish(Action? callback)
    {
        yield return Wait.Seconds(SETTLE_SECONDS);
        callback?.Invoke();
        _isDone = true;
    }

    private static Steps Then(Steps steps, Action after)
    {
        yield return Wait.For(steps);
        after();
    }
}
