namespace TorvanX.Engine;

/// <summary>Holds the transfers under way and hands their answers to the main thread, oldest first.</summary>
internal sealed class TransferRunner : IDisposable
{
    private readonly List<HttpTransfer> _transfers = [];
    private HttpSender? _sender;

    public IReadOnlyList<HttpTransfer> All => _transfers;

    public HttpTransfer Start(HttpCall call, Action<HttpTransfer>? onDone)
    {
        var transfer = new HttpTransfer(call, _sender ??= new HttpSender(), onDone);
        _transfers.Add(transfer);
        return transfer;
    }

    public void Deliver()
    {
        // A transfer that one of these callbacks starts waits for the next frame, however fast it is.
        var count = _transfers.Count;
        for (var i = 0; i < count; i++)
            _transfers[i].Deliver();

        _transfers.RemoveAll(static transfer => !transfer.IsUnderWay);
    }

    public void Dispose() => _sender?.Dispose();
}
