using System.Diagnostics;

namespace TorvanX.Tests;

// Frames run far faster than real time, so each first waits for the transfers under way: every answer that is not held
// back then arrives in the frame after its request, on any machine; a download that waits its turn, in the frame after
// it has begun.
public partial class Headless
{
    private static readonly TimeSpan LongestTransfer = TimeSpan.FromSeconds(60);

    /// <summary>Whether the game waits for an answer or a download.</summary>
    public bool IsTransferring => Runtime.Transfers.All.Count > 0;

    /// <summary>The addresses of the transfers under way or waiting their turn.</summary>
    public IEnumerable<string> Transferring =>
        Runtime.Transfers.All.Where(transfer => transfer.IsUnderWay).Select(transfer => transfer.Url);

    private void AwaitTransfers()
    {
        var transfers = Runtime.Transfers.All;
        for (var i = 0; i < transfers.Count; i++)
        {
            var transfer = transfers[i];
            var start = Stopwatch.GetTimestamp();
            while (transfer is { IsUnderWay: true, HasBegun: true }
                && !ScriptedServer.IsHolding(transfer) && !transfer.Work.Wait(1))
            {
                if (Stopwatch.GetElapsedTime(start) > LongestTransfer)
                    throw new TimeoutException($"{transfer.Url} is neither answered nor held back");
            }
        }
    }
}
