/*
 * Carries a login id; CreateAccount stays false unless it is sent.
 */
namespace TorvanX.Server;

internal sealed record LoginRequest(string CustomId, bool CreateAccount = false);
