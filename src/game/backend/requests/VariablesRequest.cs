/*
 * Copies the query into an array, so the caller's sequence is enumerated once, at construction.
 */
namespace ZoltNetworking.TorvanRequest;

public sealed class VariablesRequest(IEnumerable<string> query) : ZoltRequest
{
    public readonly string[] Query = [.. query];
}
