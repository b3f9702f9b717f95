namespace ZoltNetworking;

/// <summary>The base of every response record, and the answer of a call that brings no data.</summary>
public class ZoltResponse
{
    /// <summary>What the call's header carried; it never travels.</summary>
    public Dictionary<string, object>? CustomData { get; internal set; }

    public string ToJson() => FieldJson.Write(this);
}
