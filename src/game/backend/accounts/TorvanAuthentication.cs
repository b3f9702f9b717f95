using TorvanX.Publisher;
using ZoltNetworking;
using ZoltNetworking.TorvanRequest;

namespace TorvanX;

/// <summary>Logs the player in with the publishing platform's user id.</summary>
public static class TorvanAuthentication
{
    public static void PalvexLogin(ZoltResponseCallback<LoginResponse>? onResponse, ZoltErrorCallback? onError)
    {
        var request = new CustomLoginRequest { CustomId = PublisherSdk.LoginInfo.UserId };
        Authentication.Post("CustomLogin", request, StandardLoginCallback([onResponse]), onError);
    }

    /// <inheritdoc cref="Authentication.StandardLoginCallback"/>
    public static ZoltResponseCallback<LoginResponse> StandardLoginCallback(
        List<ZoltResponseCallback<LoginResponse>?>? customLoginCallback = null) =>
        Authentication.StandardLoginCallback(customLoginCallback);

    public static void LoginSuccessCallback(LoginResponse response) => Authentication.LoginSuccessCallback(response);
}
