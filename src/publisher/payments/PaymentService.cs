/*
 * Creates, looks up, pays and cancels payments over HTTP. Each call builds its address from the
 * user and payment ids and goes through Send, which sets the limits and decides whether the answer
 * may still be delivered. BodyOf replaces an answer that never arrived, or an empty error, with a
 * text for the player. AbandonCalls makes earlier answers go unheard without stopping their
 * requests.
 */
using System.Text;

namespace TorvanX.Publisher;

/// <summary>The calls of the platform's payment service, which lives on the backend's host.</summary>
internal static class PaymentService
{
    private const int TIME_OUT_SECONDS = 10;

    // Far beyond a payment record with every item of the shop, which takes under 2 KB.
    private const int LARGEST_ANSWER = 64 << 10;  // bytes

    /// <summary>
    /// Marks a generation of calls. A call sent at 4 is dropped if the count is 5 when its answer
    /// arrives, while calls sent after that are heard.
    /// </summary>
    private static int _timesAbandoned;

    public static void Create(string userId, Payment payment, Component requester, Action<int, byte[]> callback)
    {
        var call = new HttpCall("POST", PaymentsOf(userId))
        {
            Headers = { ["Content-Type"] = "application/json" },
            Body = Encoding.UTF8.GetBytes(FieldJson.Write(new Order(payment))),
        };
        Send(call, requester, callback);
    }

    public static void Get(string userId, string paymentId, Component requester, Action<int, byte[]> callback) =>
        Send(new HttpCall("GET", UrlOf(userId, paymentId)), requester, callback);

    public static void Pay(string userId, string paymentId, Component requester, Action<int, byte[]> callback) =>
        Send(new HttpCall("POST", UrlOf(userId, paymentId) + "/pay"), requester, callback);

    /// <summary>
    /// Passes no callback, so neither success nor failure of the cancellation is reported.
    /// </summary>
    public static void Cancel(string userId, string paymentId, Component requester) =>
        Send(new HttpCall("POST", UrlOf(userId, paymentId) + "/cancel"), requester, null);

    public static void AbandonCalls() => _timesAbandoned++;

    // Not a routine of the requester: closing the shop switches its rows off, and what was paid must still arrive.
    private static void Send(HttpCall call, Component requester, Action<int, byte[]>? callback)
    {
        var timesAbandoned = _timesAbandoned;
        call.TimeOut = TIME_OUT_SECONDS;
        call.LargestAnswer = LARGEST_ANSWER;
        Http.Send(call, transfer =>
        {
            // Both conditions are checked when the answer arrives, not when the call is sent,
            // because the requester may be destroyed or the calls abandoned in between.
            if (requester.Exists() && timesAbandoned == _timesAbandoned)
                callback?.Invoke(transfer.Status, BodyOf(transfer));
        });
    }

    /// <summary>
    /// An error that brings its own body keeps it; only an empty one gets the text with the status.
    /// </summary>
    private static byte[] BodyOf(HttpTransfer transfer) => transfer switch
    {
        { Outcome: HttpOutcome.TimedOut } => [.. "The payment service took too long to answer."u8],
        { Outcome: HttpOutcome.ConnectionFailure } => [.. "The payment service could not be reached."u8],
        { Outcome: HttpOutcome.TooLong } => [.. "The payment service's answer was too long to read."u8],
        { Outcome: HttpOutcome.ErrorStatus, Body: [] } =>
            Encoding.UTF8.GetBytes($"The payment service answered with status {transfer.Status}."),
        _ => transfer.Body,
    };

    /// <summary>
    /// Escaping keeps each id within one path segment, even if it contains a slash or a question
    /// mark.
    /// </summary>
    private static string PaymentsOf(string userId) =>
        new Uri(App.ServiceAddress, $"/platform/users/{Uri.EscapeDataString(userId)}/payments").AbsoluteUri;

    private static string UrlOf(string userId, string paymentId) =>
        $"{PaymentsOf(userId)}/{Uri.EscapeDataString(paymentId)}";

    /// <summary>
    /// Limits what is sent to three members of the payment. Its id and status stay out, since the
    /// platform assigns them.
    /// </summary>
    private sealed class Order(Payment payment)
    {
        public readonly string message = payment.message;
        public readonly string callbackUrl = payment.callbackUrl;
        public readonly List<PaymentItem> paymentItems = payment.paymentItems;
    }
}
