namespace ZoltNetworking.Internal;

/// <summary>The envelope of one call.</summary>
/// <param name="method">POST or GET.</param>
/// <param name="request">The body of a POST; a GET needs a plain one.</param>
/// <param name="customHeader">Sent in place of the session's "Authorization" header, even when empty.</param>
/// <param name="customData">Copied into every response record of the call.</param>
/// <param name="customTimeOut">Seconds, 0 for no limit; below 0 the manager's time-out holds.</param>
/// <param name="methodOverride">Named in the request's <c>_method</c>, unless it is the default.</param>
public sealed class ZoltHeader(
    HttpMethod method,
    ZoltRequest? request,
    Dictionary<string, string>? customHeader = null,
    Dictionary<string, object>? customData = null,
    int customTimeOut = -1,
    HttpMethod methodOverride = HttpMethod.DEFAULT)
{
    public HttpMethod Method { get; } = method;
    public ZoltRequest? Request { get; } = request;

    public Dictionary<string, string> CustomHeader { get; } =
        customHeader ?? new() { ["Authorization"] = "Bearer " + ZoltManager.Required.sessionTicket };

    public Dictionary<string, object>? CustomData { get; } = customData;
    public int TimeOut { get; } = customTimeOut;
    public HttpMethod MethodOverride { get; } = methodOverride;

    /// <summary>Makes an empty answer an unreadable one, where it would otherwise stand for a blank record.</summary>
    public bool RequiresBody { get; init; }
}
