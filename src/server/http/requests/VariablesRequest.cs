/*
 * Carries a query as a list of strings, in order.
 */
namespace TorvanX.Server;

internal sealed record VariablesRequest(List<string> Query);
