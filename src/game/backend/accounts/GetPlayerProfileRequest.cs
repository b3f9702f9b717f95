/*
 * Carries a list of accounts, empty until filled, as a request.
 */
namespace ZoltNetworking;

public sealed class GetPlayerProfileRequest : ZoltRequest
{
    public List<string> Accounts = [];
}
