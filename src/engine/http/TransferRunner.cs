namespace TorvanX.Engine;

/// <summary>
/// Holds the transfers under way and hands their answers to the main thread, oldest first. Only a few downloads run at
/// once, since the gallery's tiles ask for theirs all together and each body is held whole: a download keeps its place
/// until it is disposed, so that the game's work on a body, such as decoding it, is counted too.
/// </summary>
internal sealed class TransferRunner : IDisposable
{
    // As many as the pictures that show together when the gallery opens, so that it opens as fast as with no limit;
    // prefetches have as many places again.
    internal const int DownloadsAtOnce = 6;

    private readonly List<HttpTransfer> _transfers = [];
    private HttpSender? _sender;

    public IReadOnlyList<HttpTransfer> All => _transfers;

    public HttpTransfer Start(HttpCall call, Action<HttpTransfer>? onDone)
    {
        var transfer = new HttpTransfer(call, onDone);
        _transfers.Add(transfer);
        if (!call.IsDownload)
            transfer.Begin(_sender ??= new HttpSender());
        else
            BeginDownloads();
        return transfer;
    }

    public void Deliver()
    {
        // A transfer that one of these callbacks starts waits for the next frame, however fast it is.
        var count = _transfers.Count;
        for (var i = 0; i < count; i++)
            _transfers[i].Deliver();

        _transfers.RemoveAll(static transfer => !transfer.IsUnderWay && !transfer.HoldsPlace);
        BeginDownloads();
    }

    public void Dispose() => _sender?.Dispose();

    private void BeginDownloads()
    {
        BeginDownloads(isPrefetch: false);
        BeginDownloads(isPrefetch: true);
    }

    /// <summary>
    /// Begins the downloads of one kind that wait, oldest first, as far as that kind has room. One disposed has left its
    /// place even before it is taken off the list.
    /// </summary>
    private void BeginDownloads(bool isPrefetch)
    {
        var room = DownloadsAtOnce;
        foreach (var transfer in _transfers)
        {
            if (transfer.HoldsPlace && transfer.IsPrefetch == isPrefetch)
                room--;
        }

        foreach (var transfer in _transfers)
        {
            if (room <= 0)
                return;

            if (transfer is { IsDownload: true, HasBegun: false, IsUnderWay: true } && transfer.IsPrefetch == isPrefetch)
            {
                transfer.Begin(_sender ??= new HttpSender());
                room--;
            }
        }
    }
}
