/*
 * Carries a single key as the whole of its content.
 */
namespace TorvanX.Server;

internal sealed record KeyRequest(string Key);
