/*
 * Sends the given pass unchanged under the key "pass".
 */
namespace ZoltNetworking.TorvanRequest;

public sealed class UnlockAllRequest(string pass) : ZoltRequest
{
    public readonly string pass = pass;
}
