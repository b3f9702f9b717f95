/*
 * Carries the username and password that Authentication.LoginWithUsername posts as JSON.
 */
namespace ZoltNetworking;

public sealed class LoginWithUsernameRequest : ZoltRequest
{
    public string Username = "";
    public string Password = "";
}
