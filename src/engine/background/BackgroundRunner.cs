namespace TorvanX.Engine;

/// <summary>
/// Does the pieces of work one at a time, so that what each holds while it runs never adds up: the player's first,
/// then the prefetches, each kind oldest first.
/// </summary>
internal sealed class BackgroundRunner : IDisposable
{
    private readonly Lock _lock = new();
    private readonly Queue<IBackgroundPiece> _asked = new();
    private readonly Queue<IBackgroundPiece> _prefetched = new();
    private bool _isWorking;

    /// <summary>Whether no piece waits or runs.</summary>
    public bool IsIdle
    {
        get
        {
            lock (_lock)
                return !_isWorking;
        }
    }

    public void Add(IBackgroundPiece piece)
    {
        lock (_lock)
        {
            (piece.IsPrefetch ? _prefetched : _asked).Enqueue(piece);
            if (_isWorking)
                return;
            _isWorking = true;
        }

        _ = Task.Run(Work);
    }

    /// <summary>Drops the pieces that wait; the one that runs ends by itself.</summary>
    public void Dispose()
    {
        lock (_lock)
        {
            _asked.Clear();
            _prefetched.Clear();
        }
    }

    private void Work()
    {
        while (true)
        {
            IBackgroundPiece? next;
            lock (_lock)
            {
                if (!_asked.TryDequeue(out next) && !_prefetched.TryDequeue(out next))
                {
                    _isWorking = false;
                    return;
                }
            }

            next.Run();
        }
    }
}
