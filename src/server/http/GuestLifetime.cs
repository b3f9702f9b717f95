using Microsoft.Extensions.Hosting;

namespace TorvanX.Server;

/// <summary>Leaves Ctrl-C and termination signals to the program that the backend runs in.</summary>
internal sealed class GuestLifetime : IHostLifetime
{
    public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
