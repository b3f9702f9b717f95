namespace TorvanX.Tests;

/// <summary>A request as a <see cref="ScriptedServer"/> received it.</summary>
public sealed record RecordedRequest(
    string Method, string Path, IReadOnlyDictionary<string, string> Headers, string Body)
{
    public string? Header(string name) => Headers.GetValueOrDefault(name);
}
