namespace TorvanX.Engine;

/// <summary>
/// Does the pieces of work one at a time on a thread of its own, so that what each holds while it runs never adds up:
/// the player's first, then the prefetches, each kind oldest first.
/// </summary>
/// <remarks>
/// One long-lived thread rather than the pool's, whose threads each get an arena of the C allocator: a picture's pixels
/// freed in one arena are not reused by the next decode in another.
/// </remarks>
internal sealed class BackgroundRunner : IDisposable
{
    private readonly Lock _lock = new();
    private readonly Queue<IBackgroundPiece> _asked = new();
    private readonly Queue<IBackgroundPiece> _prefetched = new();
    private readonly SemaphoreSlim _added = new(0);
    private Thread? _worker;
    private bool _isWorking;
    private bool _isDisposed;

    /// <summary>Whether no piece waits or runs.</summary>
    public bool IsIdle
    {
        get
        {
            lock (_lock)
                return !_isWorking && _asked.Count == 0 && _prefetched.Count == 0;
        }
    }

    public void Add(IBackgroundPiece piece)
    {
        lock (_lock)
        {
            ObjectDisposedException.ThrowIf(_isDisposed, this);
            (piece.IsPrefetch ? _prefetched : _asked).Enqueue(piece);
            _worker ??= Start();
        }

        _added.Release();
    }

    /// <summary>Drops the pieces that wait, and ends the thread once the piece that runs has ended.</summary>
    public void Dispose()
    {
        Thread? worker;
        lock (_lock)
        {
            _isDisposed = true;
            _asked.Clear();
            _prefetched.Clear();
            worker = _worker;
        }

        _added.Release();

        // So that nothing of this runtime's is still decoded once the next one starts.
        worker?.Join();
    }

    private Thread Start()
    {
        var worker = new Thread(Work) { IsBackground = true, Name = "Background work" };
        worker.Start();
        return worker;
    }

    private void Work()
    {
        while (true)
        {
            _added.Wait();
            IBackgroundPiece? next;
            lock (_lock)
            {
                if (_isDisposed)
                    return;
                if (!_asked.TryDequeue(out next) && !_prefetched.TryDequeue(out next))
                    continue;
                _isWorking = true;
            }

            next.Run();
            lock (_lock)
                _isWorking = false;
        }
    }
}
