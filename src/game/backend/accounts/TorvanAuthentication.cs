using TorvanX.Publisher;
using ZoltNetworking;
using ZoltNetworking.TorvanRequest;

namespace TorvanX;

/// <summary>Logs the player in with the publishing platform's user id.</summary>
public static class TorvanAuthentication
{
    /// <summary>Hears one outcome, the first, as every call of the game does.</summary>
    public static void PalvexLogin(ZoltResponseCallback<LoginResponse>? onResponse, ZoltErrorCallback? onError)
    {
        var request = new CustomLoginRequest { CustomId = PublisherSdk.LoginInfo.UserId };
        var outcome = new FirstOutcome();
        ZoltResponseCallback<LoginResponse> onFirstResponse =
            response => outcome.Answer(() => onResponse?.Invoke(response));
        Authentication.Post(
            "CustomLogin", request, StandardLoginCallback([onFirstResponse]), outcome.UnlessAnswered(onError));
    }

    /// <inheritdoc cref="Authentication.StandardLoginCallback"/>
    public static ZoltResponseCallback<LoginResponse> StandardLoginCallback(
        List<ZoltResponseCallback<LoginResponse>?>? customLoginCallback = null) =>
        Authentication.StandardLoginCallback(customLoginCallback);

    public static void LoginSuccessCallback(LoginResponse response) => Authentication.LoginSuccessCallback(response);
}
