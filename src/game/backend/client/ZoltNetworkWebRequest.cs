/*
 * Turns a path and a ZoltHeader into one HTTP request, and its answer into callbacks. Both
 * MakeAPICall overloads wrap the caller's callback and start Call as a routine, which sends the
 * request, waits for the transfer, then parses and delivers the body or reports an error. The
 * routine runs on ZoltManager, so ZoltManager.AbandonCalls ends it with no callback.
 */
using System.Text;

namespace ZoltNetworking.Internal;

/// <summary>One call to the backend, from its request to its callbacks.</summary>
public sealed class ZoltNetworkWebRequest
{
    public const string clientType = "Game";
    public const string clientId = "TORDEV";

    // Far beyond the longest answer, the levels at under 50 KB; reading one costs many times its length.
    private const int LargestAnswer = 2 << 20;  // bytes

    private readonly ZoltManager _manager = ZoltManager.Required;

    /// <summary>
    /// Only the scheme, host and port of the service address are used, and the result is kept from
    /// the first read on.
    /// </summary>
    public static string baseUrl =>
        field ??= $"{App.ServiceAddress.GetLeftPart(UriPartial.Authority)}/{clientType}/{clientId}/";

    public StepRoutine? Routine { get; private set; }

    public void MakeAPICall<T>(
        string apiUrl, ZoltHeader header, ZoltResponseCallback<T>? responseCallback, ZoltErrorCallback? errorCallback)
        where T : ZoltResponse
    {
        // Without a response callback deliver stays null, and Call then neither parses the body
        // nor reports an unreadable one.
        Action<T>? deliver = responseCallback is null ? null : response =>
        {
            response.CustomData = header.CustomData;
            responseCallback(response);
        };
        Routine = _manager.StartRoutine(Call(apiUrl, header, emptyAnswer: "{}", deliver, errorCallback));
    }

    public void MakeAPICall<T>(
        string apiUrl, ZoltHeader header, ZoltResponseListCallback<T>? responseCallback,
        ZoltErrorCallback? errorCallback)
        where T : ZoltResponse
    {
        Action<List<T>>? deliver = responseCallback is null ? null : responses =>
        {
            responses.ForEach(response => response.CustomData = header.CustomData);
            responseCallback(responses);
        };
        Routine = _manager.StartRoutine(Call(apiUrl, header, emptyAnswer: "[]", deliver, errorCallback));
    }

    private Steps Call<T>(
        string apiUrl, ZoltHeader header, string emptyAnswer, Action<T>? deliver, ZoltErrorCallback? errorCallback)
        where T : class
    {
        if (CheckError(header))
            yield break;

        using var transfer = Http.Send(SetupWebRequest(apiUrl, header));
        yield return transfer.Completion;

        ZoltError? error = null;
        if (transfer.IsSuccess && deliver is not null)
        {
            // An empty body is read as a blank record or an empty list, unless the header requires
            // a body; then the empty text itself fails to parse and is reported.
            var body = transfer.Text;
            if (RecordJson.Read<T>(body.Length > 0 || header.RequiresBody ? body : emptyAnswer) is { } answer)
            {
                deliver(answer);
            }
            else
            {
                _manager.LogError("Invalid response json, unable parse: " + body);
                error = TransferErrors.Unreadable(transfer);
            }
        }

        // Tested apart from IsSuccess, so this error replaces an unreadable one. A transfer that
        // succeeds with a status other than 200 can be both delivered and reported, which is why
        // the game's callers listen through FirstOutcome.
        if (transfer.Status != 200)
            error = ErrorHandler(transfer);
        if (error is not null)
            errorCallback?.Invoke(error);
        Destroy();
    }

    /// <summary>
    /// A null request ends the call before anything is sent, with a log line and no callback.
    /// </summary>
    private static bool CheckError(ZoltHeader header)
    {
        if (header.Request is null)
            Log.Error("ZoltRequest is null, unable proceed for api call");
        return header.Request is null;
    }

    private HttpCall SetupWebRequest(string apiUrl, ZoltHeader header)
    {
        var call = new HttpCall(header.Method.ToString(), baseUrl + apiUrl)
        {
            TimeOut = _manager.timeOut,
            LargestAnswer = LargestAnswer,
        };
        // The default of -1 leaves the manager's 10 seconds in force; 0 passes through and means
        // no limit.
        if (header.TimeOut >= 0)
        {
            call.TimeOut = header.TimeOut;
            Log.Info($"Use custom timeout: {call.TimeOut} seconds");
        }

        var request = header.Request!;
        // Set before ToJson runs, because the override travels in the body.
        if (header.MethodOverride != HttpMethod.DEFAULT)
            request._method = header.MethodOverride.ToString();

        if (header.Method == HttpMethod.POST)
        {
            call.Headers["Content-Type"] = "application/json";
            call.Body = Encoding.UTF8.GetBytes(request.ToJson());
        }

        foreach (var (name, value) in header.CustomHeader)
            call.Headers[name] = value;
        return call;
    }

    private ZoltError ErrorHandler(HttpTransfer transfer)
    {
        _manager.LogError(transfer.Text);
        var error = FieldJson.Read<ZoltError>(transfer.Text);
        // A failed transfer may bring JSON that names no error, such as an empty object. With
        // status 502 the player then reads the text for that status instead of a blank message.
        var saysNothing = !transfer.IsSuccess && error is { error: "", errorMessage: "" };
        return error is null || saysNothing ? TransferErrors.Describe(transfer) : error;
    }

    private void Destroy() => Routine = null;
}
