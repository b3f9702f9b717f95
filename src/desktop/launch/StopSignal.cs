using System.Runtime.InteropServices;

namespace TorvanX.Desktop;

/// <summary>Turns Ctrl-C, SIGTERM and a closed terminal into a request to end in good order.</summary>
public sealed class StopSignal : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly CancellationTokenSource _source = new();
    private readonly List<PosixSignalRegistration> _registrations;

    public StopSignal() => _registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, Hear))];

    public CancellationToken Token => _source.Token;

    public void Raise() => _source.Cancel();

    public void Dispose() => _registrations.ForEach(registration => registration.Dispose());

    private void Hear(PosixSignalContext signal)
    {
        // A second Ctrl-C is let through, to end a game that hangs.
        signal.Cancel = signal.Signal != PosixSignal.SIGINT || !_source.IsCancellationRequested;
        Raise();
    }
}
