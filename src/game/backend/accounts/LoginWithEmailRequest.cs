/*
 * Carries the email and password that Authentication.LoginWithEmail posts as JSON.
 */
namespace ZoltNetworking;

public sealed class LoginWithEmailRequest : ZoltRequest
{
    public string Email = "";
    public string Password = "";
}
