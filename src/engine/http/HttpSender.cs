namespace TorvanX.Engine;

/// <summary>The part of a transfer that runs beside the frame loop.</summary>
internal sealed class HttpSender : IDisposable
{
    // Small enough to stay out of the heap for large objects.
    private const int PieceLength = 64 * 1024;  // bytes

    private readonly HttpClient _loopback = NewClient(useProxy: false);
    private readonly HttpClient _remote = NewClient(useProxy: true);

    /// <summary>Never throws: every failure is an answer.</summary>
    public async Task<HttpAnswer> SendAsync(HttpCall call, CancellationToken cancellation)
    {
        if (!Uri.TryCreate(call.Url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return HttpAnswer.Missing(HttpOutcome.ConnectionFailure, "Only http and https addresses can be requested");

        try
        {
            using var request = ToMessage(call, uri);
            var client = uri.IsLoopback ? _loopback : _remote;
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancellation);
            if (await ReadAtMost(response.Content, call.LargestAnswer, cancellation) is not { } body)
                return HttpAnswer.Missing(HttpOutcome.TooLong, $"The answer is longer than {call.LargestAnswer} bytes");

            var status = (int)response.StatusCode;
            return status < 400
                ? new HttpAnswer(HttpOutcome.Success, status, body, "")
                : new HttpAnswer(HttpOutcome.ErrorStatus, status, body, $"HTTP {status} {response.ReasonPhrase}");
        }
        catch (Exception exception)
        {
            return HttpAnswer.Missing(HttpOutcome.ConnectionFailure, exception.Message);
        }
    }

    public void Dispose()
    {
        _loopback.Dispose();
        _remote.Dispose();
    }

    /// <summary>
    /// The body, or none as soon as it is known to be longer than allowed. It is held once while it is read: in its
    /// own array when its length is announced, else in pieces put together at the end.
    /// </summary>
    private static async Task<byte[]?> ReadAtMost(HttpContent content, int largest, CancellationToken cancellation)
    {
        var announced = content.Headers.ContentLength;
        if (announced > largest)
            return null;

        await using var stream = await content.ReadAsStreamAsync(cancellation);
        if (announced is { } length)
        {
            var body = new byte[length];
            await stream.ReadExactlyAsync(body, cancellation);
            return body;
        }

        // Each read takes what has come, so that a body is refused as soon as it passes the limit, even if it stalls.
        var pieces = new List<byte[]>();
        var total = 0L;
        var piece = new byte[PieceLength];
        var filled = 0;
        while (await stream.ReadAsync(piece.AsMemory(filled), cancellation) is var read and > 0)
        {
            total += read;
            if (total > largest)
                return null;

            filled += read;
            if (filled == PieceLength)
            {
                pieces.Add(piece);
                (piece, filled) = (new byte[PieceLength], 0);
            }
        }

        pieces.Add(piece[..filled]);
        var joined = new byte[total];
        var at = 0;
        foreach (var each in pieces)
        {
            each.CopyTo(joined, at);
            at += each.Length;
        }

        return joined;
    }

    private static HttpRequestMessage ToMessage(HttpCall call, Uri uri)
    {
        var request = new HttpRequestMessage(new HttpMethod(call.Method), uri)
        {
            Content = call.Body is null ? null : new ByteArrayContent(call.Body),
        };
        foreach (var (name, value) in call.Headers)
        {
            // The headers that describe a body are kept with the body.
            if (!request.Headers.TryAddWithoutValidation(name, value))
                request.Content?.Headers.TryAddWithoutValidation(name, value);
        }

        return request;
    }

    private static HttpClient NewClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false }) { Timeout = Timeout.InfiniteTimeSpan };
}
