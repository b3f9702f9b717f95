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
}
