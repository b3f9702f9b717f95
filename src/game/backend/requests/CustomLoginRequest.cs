/*
 * Starts with an empty id and account creation on; both fields can be set until ToJson is called.
 */
namespace ZoltNetworking.TorvanRequest;

public sealed class CustomLoginRequest : ZoltRequest
{
    public string CustomId = "";
    public bool CreateAccount = true;
}
