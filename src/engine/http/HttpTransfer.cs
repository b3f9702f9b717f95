using System.Text;

namespace TorvanX.Engine;

/// <summary>A request under way, and then its answer. Disposing it gives up a transfer that has not finished.</summary>
public sealed class HttpTransfer : IDisposable
{
    private readonly CancellationTokenSource _cancellation = new();
    private readonly HttpCall _call;
    private readonly Action<HttpTransfer>? _onDone;
    private double _deadline = double.PositiveInfinity;
    private Task? _work;
    private volatile HttpAnswer? _arrived;
    private HttpAnswer _answer = HttpAnswer.None;

    internal HttpTransfer(HttpCall call, Action<HttpTransfer>? onDone)
    {
        Url = call.Url;
        _call = call;
        _onDone = onDone;
    }

    public string Url { get; }
    public HttpOutcome Outcome => _answer.Outcome;
    public bool IsDone => Outcome != HttpOutcome.Pending;
    public bool IsSuccess => Outcome == HttpOutcome.Success;
    public Wait Completion => Wait.Until(() => IsDone);

    /// <summary>The HTTP status, or 0 without an answer.</summary>
    public int Status => _answer.Status;

    public byte[] Body => _answer.Body;

    /// <summary>The body read as UTF-8, without a byte order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    /// <summary>What went wrong; empty after a success.</summary>
    public string Error => _answer.Error;

    internal Task Work => _work ?? throw new InvalidOperationException($"{Url} waits its turn and has not begun");
    internal bool HasBegun => _work is not null;
    internal bool IsDownload => _call.IsDownload;
    internal bool IsPrefetch => _call.IsPrefetch;
    internal bool IsUnderWay => !IsDone && !_cancellation.IsCancellationRequested;

    /// <summary>
    /// Whether it is a download that has begun and is under way, or has brought a body that it has not been disposed of
    /// (nothing but disposing cancels a transfer that has succeeded).
    /// </summary>
    internal bool HoldsPlace =>
        IsDownload && HasBegun && (IsUnderWay || IsSuccess && !_cancellation.IsCancellationRequested);

    public void Dispose() => _cancellation.Cancel();

    /// <summary>Sends the call; its time-out runs from now.</summary>
    internal void Begin(HttpSender sender)
    {
        if (_call.TimeOut > 0)
            _deadline = Runtime.Current.Time.RealNow + _call.TimeOut;
        _work = Task.Run(async () => _arrived = await sender.SendAsync(_call, _cancellation.Token));
    }

    /// <summary>Shows the game an answer that has arrived, or that it is too late for one.</summary>
    internal void Deliver()
    {
        if (!IsUnderWay)
            return;

        if (_arrived is { } answer)
        {
            _answer = answer;
        }
        else if (Runtime.Current.Time.RealNow >= _deadline)
        {
            _answer = HttpAnswer.Missing(HttpOutcome.TimedOut, "The request timed out");
            _cancellation.Cancel();
        }

        if (IsDone)
            Guard.Run(_onDone, this);
    }
}
