using System.Runtime.ExceptionServices;

namespace TorvanX.Engine;

/// <summary>
/// A piece of work beside the frame loop, and then its result. Disposing it gives the work up: work that has not begun
/// never runs, and a result that was not taken is discarded.
/// </summary>
public sealed class BackgroundWork<T> : IBackgroundPiece, IDisposable
{
    private readonly Lock _lock = new();
    private readonly Action<T> _discard;

    // However quick the work, its result comes in a later frame than it was asked in, on any machine.
    private readonly long _firstFrame;

    private Func<T>? _work;
    private volatile Stage _stage;
    private T? _result;
    private ExceptionDispatchInfo? _failure;

    internal BackgroundWork(Func<T> work, Action<T> discard, bool isPrefetch) =>
        (_work, _discard, IsPrefetch, _firstFrame) = (work, discard, isPrefetch, Time.Frame + 1);

    private enum Stage { Waiting, Running, Done, Taken, GivenUp }

    public bool IsDone => _stage is Stage.Done && Time.Frame >= _firstFrame;
    public Wait Completion => Wait.Until(() => IsDone);
    public bool IsPrefetch { get; }

    /// <summary>The result, which is the caller's from now on; what the work threw is thrown here.</summary>
    public T Take()
    {
        lock (_lock)
        {
            if (_stage != Stage.Done)
                throw new InvalidOperationException($"The work is {_stage}, not done");
            _stage = Stage.Taken;
        }

        _failure?.Throw();
        var result = _result!;
        _result = default;
        return result;
    }

    public void Dispose()
    {
        T? unclaimed;
        lock (_lock)
        {
            var isUnclaimed = _stage == Stage.Done && _failure is null;
            if (_stage != Stage.Taken)
                _stage = Stage.GivenUp;
            _work = null;  // what it holds goes now, though it still waits in the queue
            if (!isUnclaimed)
                return;

            (unclaimed, _result) = (_result, default);
        }

        _discard(unclaimed!);
    }

    void IBackgroundPiece.Run()
    {
        Func<T> work;
        lock (_lock)
        {
            if (_stage != Stage.Waiting)
                return;
            (_stage, work, _work) = (Stage.Running, _work!, null);
        }

        T result = default!;
        ExceptionDispatchInfo? failure = null;
        try
        {
            result = work();
        }
        catch (Exception exception)
        {
            failure = ExceptionDispatchInfo.Capture(exception);
        }

        lock (_lock)
        {
            if (_stage == Stage.Running)
            {
                (_result, _failure, _stage) = (result, failure, Stage.Done);
                return;
            }
        }

        // Given up while it ran.
        if (failure is null)
            _discard(result);
    }
}
