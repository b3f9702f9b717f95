/*
 * Drives a stack of step sequences: only the top one advances, and a nested one is pushed above
 * its parent. RoutineRunner calls Step at the start and at the end of a frame, and otherwise
 * StepIfDue; steps then run on until one must wait. An end, a stop or an exception disposes
 * whatever is left on the stack.
 */
namespace TorvanX.Engine;

/// <summary>A running sequence of steps; yield it from another routine to wait for its end.</summary>
public sealed class StepRoutine
{
    private readonly Stack<Steps> _steps = new();
    private Wait _wait;
    private long _waitFrame;
    private double _dueTime;
    private bool _isStepping;
    private StepRoutine? _waiter;

    internal StepRoutine(Component owner, Steps steps)
    {
        Owner = owner;
        _steps.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }
    internal bool WaitsForEndOfFrame => _wait.Kind == WaitKind.EndOfFrame;

    public void Stop()
    {
        IsRunning = false;
        // When a routine stops itself from inside a step, Step releases the stack after that step
        // returns.
        if (!_isStepping)
            Release();
    }

    /// <summary>Runs steps until one of them has to wait.</summary>
    internal void Step()
    {
        _isStepping = true;
        try
        {
            while (IsRunning && !StepOnce())
            {
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            IsRunning = false;
        }

        _isStepping = false;
        if (IsRunning)
            return;

        Release();
        // The waiter goes on in this same call; after a Stop from outside, it waits for its own
        // next StepIfDue instead.
        if (_waiter is { IsRunning: true, _isStepping: false } && _waiter._wait.Subject == this)
            _waiter.Step();
    }

    internal void StepIfDue()
    {
        // A condition is called here outside Step, so its exception must be caught here too.
        try
        {
            if (IsDue())
                Step();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Stop();
        }
    }

    /// <returns>Whether the routine now waits.</returns>
    private bool StepOnce()
    {
        var steps = _steps.Peek();
        if (!steps.MoveNext())
        {
            _steps.Pop().Dispose();
            // The and-assignment keeps a Stop made during the last step in force.
            IsRunning &= _steps.Count > 0;
            return false;
        }

        _wait = steps.Current;
        _waitFrame = Time.Frame;
        switch (_wait.Kind)
        {
            case WaitKind.Nested:
                _steps.Push((Steps)_wait.Subject!);
                return false;
            case WaitKind.Routine:
                ((StepRoutine)_wait.Subject!)._waiter = this;
                return !IsDue();
            case WaitKind.Condition:
                return !IsDue();
            default:
                // At time 10, a wait of 0.5 falls due at 10.5 less the tolerance, but never within
                // the same frame.
                _dueTime = WaitClock + _wait.Duration - Time.Tolerance;
                return true;
        }
    }

    private double WaitClock =>
        _wait.Kind == WaitKind.RealSeconds ? Runtime.Current.Time.RealNow : Runtime.Current.Time.Now;

    private bool IsDue() => _wait.Kind switch
    {
        WaitKind.Frame or WaitKind.Seconds or WaitKind.RealSeconds => Time.Frame > _waitFrame && WaitClock >= _dueTime,
        WaitKind.Condition => ((Func<bool>)_wait.Subject!)(),
        WaitKind.Routine => !((StepRoutine)_wait.Subject!).IsRunning,
        _ => false,
    };

    private void Release()
    {
        while (_steps.TryPop(out var steps))
            Guard.Run(steps.Dispose);
    }
}
