namespace ZoltNetworking.TorvanResponse;

/// <summary>A server variable, whose <see cref="Value"/> is a JSON text of its own.</summary>
public sealed class VariablesClass : ZoltResponse
{
    public string Name = "";
    public string Category = "";
    public string Value = "";
    public string Description = "";
}
