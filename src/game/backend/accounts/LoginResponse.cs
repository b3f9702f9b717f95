/*
 * Carries a login's answer, which ZoltManager keeps as the session for its bearer header.
 */
namespace ZoltNetworking;

/// <summary>The login session.</summary>
public sealed class LoginResponse : ZoltResponse
{
    public int AccountId;
    public string Email = "";
    public string DisplayName = "";
    public string Language = "";
    public string SessionTicket = "";
    public int EmailVerified;
}
