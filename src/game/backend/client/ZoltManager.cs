using System.Text.RegularExpressions;

namespace ZoltNetworking.Internal;

/// <summary>Runs the backend's calls and keeps the login session, in memory only.</summary>
public sealed partial class ZoltManager : TorvanX.Singleton<ZoltManager>
{
    private const string HIDDEN = "[hidden]";

    internal int timeOut = 10;  // seconds

    private LoginResponse? session;

    public string sessionTicket => session?.SessionTicket ?? "";
    public int accountId => session?.AccountId ?? 0;

    internal static ZoltManager Required =>
        instance ?? throw new InvalidOperationException($"No loaded scene holds a {nameof(ZoltManager)}");

    /// <summary>Starts a call whose answer is one record; the path lies below the base URL.</summary>
    public static void MakeAPICall<T>(
        string apiUrl, ZoltHeader header, ZoltResponseCallback<T>? responseCallback, ZoltErrorCallback? errorCallback)
        where T : ZoltResponse =>
        new ZoltNetworkWebRequest().MakeAPICall(apiUrl, header, responseCallback, errorCallback);

    /// <summary>Starts a call whose answer is an array of records.</summary>
    public static void MakeAPICall<T>(
        string apiUrl, ZoltHeader header, ZoltResponseListCallback<T>? responseCallback,
        ZoltErrorCallback? errorCallback)
        where T : ZoltResponse =>
        new ZoltNetworkWebRequest().MakeAPICall(apiUrl, header, responseCallback, errorCallback);

    /// <summary>Gives up every call under way; none of their callbacks will run.</summary>
    public static void AbandonCalls() => instance?.StopAllRoutines();

    public void CreateSession(LoginResponse loginSession) => session = loginSession;

    public void ReportErrorCallback(ZoltError error) => LogError($"{error.errorMessage}.\nError Code: {error.code}");

    /// <summary>Logs a text of the backend's, without any session ticket that it holds.</summary>
    internal void LogError(string text)
    {
        text = TicketEntry().Replace(text, $"${{key}}\"{HIDDEN}\"");
        Log.Error(sessionTicket.Length > 0 ? text.Replace(sessionTicket, HIDDEN) : text);
    }

    protected override void OnCreate()
    {
        if (instance.Exists() && instance != this)
            Owner.Destroy();
        else
            Owner.Persist();
    }

    // It must also match in a body that is cut short or is no JSON at all.
    [GeneratedRegex("""(?<key>SessionTicket\\*"?\s*[:=]\s*)("([^"\\]|\\.)*"?|[^\s,}]+)""", RegexOptions.IgnoreCase)]
    private static partial Regex TicketEntry();
}
