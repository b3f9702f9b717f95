using System.Collections.Concurrent;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Extensions;

namespace TorvanX.Tests;

// Requests that are kept waiting, and for which the frames of a headless game therefore do not wait.
public sealed partial class ScriptedServer
{
    private static readonly List<ParkedRequest> Parked = [];

    private readonly ConcurrentBag<string> _heldPaths = [];
    private readonly ConcurrentBag<string> _heldAnswerPaths = [];

    /// <summary>Keeps requests to a path waiting, not even forwarded, until <see cref="Release"/>.</summary>
    public ScriptedServer Hold(string path)
    {
        _heldPaths.Add(path);
        return this;
    }

    /// <summary>Lets the backend answer requests to a path at once, and keeps the answers waiting until released.</summary>
    public ScriptedServer HoldAnswers(string path)
    {
        _heldAnswerPaths.Add(path);
        return this;
    }

    /// <summary>Ends every hold; the answers arrive in the next frame.</summary>
    public void Release()
    {
        _heldPaths.Clear();
        _heldAnswerPaths.Clear();
        Unpark(request => request.IsReleasable, request => request.Gate.TrySetResult());
    }

    /// <summary>Lets one of the requests to a path that are waiting go on, counted in the order they came in.</summary>
    /// <returns>This server, whose holds stand for the later requests.</returns>
    public ScriptedServer ReleaseOne(string path, Index which)
    {
        lock (Parked)
        {
            var waiting = Parked.FindAll(each => each.Server == this && each.IsReleasable && EndsIn(each.Path, path));
            var request = waiting[which];
            Parked.Remove(request);
            request.Gate.TrySetResult();
        }

        return this;
    }

    internal static bool IsHolding(HttpTransfer transfer)
    {
        lock (Parked)
        {
            var request = Parked.Find(each => each.Transfer == transfer)
                ?? Parked.Find(each => each.Transfer is null && each.Url == transfer.Url);
            request?.Transfer = transfer;
            return request is not null;
        }
    }

    private void DropParked() => Unpark(_ => true, request => request.Gate.TrySetCanceled());

    private void Unpark(Predicate<ParkedRequest> which, Action<ParkedRequest> resume)
    {
        lock (Parked)
        {
            foreach (var request in Parked.FindAll(each => each.Server == this && which(each)))
            {
                Parked.Remove(request);
                resume(request);
            }
        }
    }

    private async Task Park(HttpContext context, bool releasable)
    {
        var request = new ParkedRequest(this, context.Request.GetEncodedUrl(), context.Request.Path, releasable);
        lock (Parked)
            Parked.Add(request);

        try
        {
            await request.Gate.Task.WaitAsync(context.RequestAborted);
        }
        finally
        {
            // A claim outlives its connection: two transfers to one address may have claimed each other's request.
            lock (Parked)
                Parked.RemoveAll(each => each == request && each.Transfer is null);
        }
    }

    private sealed record ParkedRequest(ScriptedServer Server, string Url, string Path, bool IsReleasable)
    {
        public TaskCompletionSource Gate { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
        public HttpTransfer? Transfer { get; set; }
    }
}
