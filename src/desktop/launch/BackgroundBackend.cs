using TorvanX.Server;

namespace TorvanX.Desktop;

/// <summary>The local backend, starting beside the game so that the first frame does not wait for it.</summary>
internal sealed class BackgroundBackend : IDisposable
{
    private readonly Task<LocalBackend> _start;

    /// <param name="options">What to serve.</param>
    /// <param name="stop">Raised if the backend cannot start.</param>
    public BackgroundBackend(BackendOptions options, StopSignal stop)
    {
        _start = Task.Run(() => LocalBackend.StartAsync(options));
        _start.ContinueWith(_ => stop.Raise(), TaskContinuationOptions.OnlyOnFaulted);
    }

    /// <exception cref="BackendStartException">The backend could not start.</exception>
    public Uri AwaitAddress() => _start.GetAwaiter().GetResult().Address;

    public void Dispose()
    {
        Task.WaitAny(_start);
        if (_start.IsCompletedSuccessfully)
            _start.Result.DisposeAsync().AsTask().Wait();
    }
}
