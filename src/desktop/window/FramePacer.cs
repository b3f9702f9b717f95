using System.Diagnostics;
using static SDL.SDL3;

namespace TorvanX.Desktop;

/// <summary>Holds the frame rate by sleeping, since a driver may promise vertical sync and not keep it.</summary>
internal sealed class FramePacer(bool hasVerticalSync)
{
    // Waking a little early leaves the exact timing to the swap, so that no refresh is missed.
    private const double SyncedShare = 0.95;

    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private double _due;
    private double _lastFrame;

    private double Now => _watch.Elapsed.TotalSeconds;

    /// <returns>The seconds since the last frame began.</returns>
    public float AwaitFrame(float refreshRate, int? targetRate)
    {
        var period = targetRate is > 0 and var rate && rate < refreshRate
            ? 1.0 / rate
            : (hasVerticalSync ? SyncedShare : 1) / refreshRate;
        var now = Now;
        _due = Math.Max(_due + period, now);
        SDL_DelayNS((ulong)((_due - now) * 1e9));

        var previous = _lastFrame;
        _lastFrame = Now;
        return (float)(_lastFrame - previous);
    }
}
