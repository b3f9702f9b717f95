namespace TorvanX.Engine;

/// <summary>A request to send to an http or https address.</summary>
public sealed class HttpCall(string method, string url)
{
    public string Method => method;
    public string Url => url;
    public OrderedDictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);
    public byte[]? Body { get; set; }

    /// <summary>Seconds of real time for the whole transfer; 0 sets no limit.</summary>
    public int TimeOut { get; set; } = 60;

    /// <summary>Bytes; a longer answer is refused before it is all in memory.</summary>
    public int LargestAnswer { get; set; } = 64 * 1024 * 1024;

    /// <summary>
    /// Whether it fetches a picture or a bundle: only a few of these run at once, and the others wait their turn in
    /// the order they were asked, their time-out not yet running. One that brings its body keeps its place until its
    /// transfer is disposed.
    /// </summary>
    public bool IsDownload { get; set; }

    /// <summary>
    /// Whether it is a download fetched before anything shows it. These run in places of their own, so that a download
    /// that something on show asks for never waits behind them, however slowly they come.
    /// </summary>
    public bool IsPrefetch { get; set; }
}
