/*
 * Carries the new account's details that Authentication.RegisterAccount posts as JSON.
 */
namespace ZoltNetworking;

public sealed class RegisterRequest : ZoltRequest
{
    public string Username = "";
    public string DisplayName = "";
    public string Email = "";
    public string Password = "";
}
