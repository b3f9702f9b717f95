using System.Text;

namespace TorvanX.Publisher;

/// <summary>The publishing platform as the game sees it: a user id, payments and the way out.</summary>
public static class PublisherSdk
{
    private static LoginInfo? _login;

    public static LoginInfo LoginInfo => _login ?? throw new InvalidOperationException("Nobody is logged in.");

    /// <summary>Logs this device's user in; calling it again changes nothing.</summary>
    public static void Initialize() => _login ??= new LoginInfo(App.UserIdOverride ?? KeptUserId(App.DataFolder));

    /// <summary>The user id kept under an app's data folder, made on first need.</summary>
    /// <exception cref="IOException">The id cannot be read or kept there.</exception>
    /// <exception cref="UnauthorizedAccessException">The same, for want of permission.</exception>
    public static string KeptUserId(string dataFolder)
    {
        var folder = Path.Combine(dataFolder, "platform");
        var file = Path.Combine(folder, "user-id");
        if (File.Exists(file) && File.ReadAllText(file).Trim() is { Length: > 0 } kept)
            return kept;

        var made = Guid.NewGuid().ToString("N");
        Directory.CreateDirectory(folder);
        AtomicFile.Write(file, Encoding.UTF8.GetBytes(made));
        return made;
    }

    /// <summary>Creates a payment.</summary>
    /// <param name="payment">Its message, callback address and items are sent.</param>
    /// <param name="requester">Gets no answer once it is destroyed.</param>
    /// <param name="callback">Gets the HTTP status and body; without an answer, 0 and a text for the player.</param>
    public static void PostPayment(Payment payment, Component requester, Action<int, byte[]> callback) =>
        PaymentService.Create(LoginInfo.UserId, payment, requester, callback);

    /// <summary>Looks a payment up, and answers as <see cref="PostPayment"/> does.</summary>
    public static void GetPayment(string userId, string paymentId, Component requester, Action<int, byte[]> callback) =>
        PaymentService.Get(userId, paymentId, requester, callback);

    /// <summary>Asks the player to pay a posted payment.</summary>
    public static void OpenPaymentView(Payment payment, Action<PaymentViewEvent> callback)
    {
        if (!PaymentView.Instance.Exists())
            throw new InvalidOperationException("Payments are not available right now.");

        PaymentView.Instance.Open(payment, callback);
    }

    /// <summary>Takes the view down without a result and drops the answers that are still under way.</summary>
    public static void ClosePaymentView()
    {
        PaymentService.AbandonCalls();
        if (PaymentView.Instance.Exists())
            PaymentView.Instance.Close();
    }

    public static void LogOutAndExit()
    {
        _login = null;
        App.Quit();
    }
}
