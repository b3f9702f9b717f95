/*
 * Sends the account calls: registration, and logins by username or email. Post hands each to
 * ZoltManager with an empty header set and an error callback that logs first. Logins wrap the
 * caller's callback with StandardLoginCallback, so the session is stored before the caller hears
 * the answer; the login by platform id in TorvanAuthentication goes through the same two methods.
 */
using ZoltNetworking.Internal;

namespace ZoltNetworking;

/// <summary>The backend's own account calls, which go without the bearer header.</summary>
public static class Authentication
{
    /// <summary>
    /// The answer goes straight to the caller and no session is kept: registering does not log in.
    /// </summary>
    public static void RegisterAccount(
        string userName, string displayName, string email, string password,
        ZoltResponseCallback<RegisterResponse>? customResponseCallback, ZoltErrorCallback? customErrorCallback)
    {
        Log.Info("Register Account");
        var request = new RegisterRequest
        {
            Username = userName,
            DisplayName = displayName,
            Email = email,
            Password = password,
        };
        Post("RegisterAccount", request, customResponseCallback, customErrorCallback);
    }

    public static void LoginWithUsername(
        string username, string password,
        ZoltResponseCallback<LoginResponse>? customResponseCallback, ZoltErrorCallback? customErrorCallback)
    {
        Log.Info("Login with Username");
        var request = new LoginWithUsernameRequest { Username = username, Password = password };
        Post("LoginWithUsername", request, StandardLoginCallback([customResponseCallback]), customErrorCallback);
    }

    public static void LoginWithEmail(
        string email, string password,
        ZoltResponseCallback<LoginResponse>? customResponseCallback, ZoltErrorCallback? customErrorCallback)
    {
        Log.Info("Login with Email");
        var request = new LoginWithEmailRequest { Email = email, Password = password };
        Post("LoginWithEmail", request, StandardLoginCallback([customResponseCallback]), customErrorCallback);
    }

    /// <summary>Keeps the session first, so that the given callbacks find it in place.</summary>
    public static ZoltResponseCallback<LoginResponse> StandardLoginCallback(
        List<ZoltResponseCallback<LoginResponse>?>? customLoginCallback = null)
    {
        // Combined delegates run in the order they were added, so the session comes first; adding
        // a null callback changes nothing.
        ZoltResponseCallback<LoginResponse> combined = LoginSuccessCallback;
        foreach (var callback in customLoginCallback ?? [])
            combined += callback;
        return combined;
    }

    public static void LoginSuccessCallback(LoginResponse response)
    {
        // Without a ticket no session is made and one already held stays, but the callbacks
        // combined after this one still run.
        if (string.IsNullOrEmpty(response.SessionTicket))
            return;

        Log.Info("Login Sucessful");
        ZoltManager.Required.CreateSession(response);
    }

    internal static void Post<T>(
        string path, ZoltRequest request, ZoltResponseCallback<T>? onResponse, ZoltErrorCallback? onError)
        where T : ZoltResponse
    {
        // The empty dictionary matters: with null, ZoltHeader would add the bearer header from the
        // current session.
        var header = new ZoltHeader(HttpMethod.POST, request, customHeader: []);
        ZoltManager.MakeAPICall(path, header, onResponse, ZoltError.StandardErrorCallback(onError));
    }
}
