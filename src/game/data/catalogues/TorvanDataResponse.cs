namespace TorvanX;

/// <summary>A catalogue from the backend, which is of use once its initialization has run.</summary>
public abstract class TorvanDataResponse
{
    private const float SETTLE_SECONDS = 0.5f;

    protected float _progress;
    protected bool _isDone;

    public float Progress => _isDone ? 1 : _progress;
    public bool IsDone => _isDone;

    public abstract Steps Initialize(Action? callbackOnCompletedInit = null);

    /// <summary>The end of every initialization.</summary>
    protected Steps Finish(Action? callback)
    {
        yield return Wait.Seconds(SETTLE_SECONDS);
        callback?.Invoke();
        _isDone = true;
    }
}
