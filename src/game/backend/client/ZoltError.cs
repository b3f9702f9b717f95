using ZoltNetworking.Internal;

namespace ZoltNetworking;

/// <summary>The backend's error record: <see cref="error"/> names it, <see cref="errorMessage"/> explains it.</summary>
public sealed class ZoltError
{
    public long code;
    public string status = "";
    public string error = "";
    public string errorMessage = "";

    public ZoltError()
    {
    }

    public ZoltError(string errorMessage) => this.errorMessage = errorMessage;

    /// <summary>The reporter that logs every error, followed by the caller's own callback.</summary>
    public static ZoltErrorCallback StandardErrorCallback(ZoltErrorCallback? customErrorCallback = null) =>
        new ZoltErrorCallback(ZoltManager.Required.ReportErrorCallback) + customErrorCallback;

    public string ToJson() => FieldJson.Write(this);

    public override string ToString() => errorMessage;
}
