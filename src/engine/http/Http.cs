using System.Net;
using System.Text;

namespace TorvanX.Engine;

/// <summary>Starts transfers, which run beside the frame loop and finish at the start of a later frame.</summary>
public static class Http
{
    /// <param name="call">What to send.</param>
    /// <param name="onDone">Runs on the main thread, unless the transfer was disposed first.</param>
    public static HttpTransfer Send(HttpCall call, Action<HttpTransfer>? onDone = null) =>
        Runtime.Current.Transfers.Start(call, onDone);

    public static HttpTransfer Get(string url) => Send(new HttpCall("GET", url));

    /// <param name="largestAnswer">Bytes; a longer answer is refused before it is all in memory.</param>
    public static HttpTransfer PostForm(
        string url, IEnumerable<KeyValuePair<string, string>> fields, int largestAnswer)
    {
        var pairs = fields.Select(field => $"{WebUtility.UrlEncode(field.Key)}={WebUtility.UrlEncode(field.Value)}");
        return Send(new HttpCall("POST", url)
        {
            Headers = { ["Content-Type"] = "application/x-www-form-urlencoded" },
            Body = Encoding.UTF8.GetBytes(string.Join('&', pairs)),
            LargestAnswer = largestAnswer,
        });
    }
}
