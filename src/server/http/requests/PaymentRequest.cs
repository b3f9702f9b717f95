/*
 * Lists the items to pay for; omitted texts become empty.
 */
namespace TorvanX.Server;

internal sealed record PaymentRequest(List<PaymentItem> PaymentItems, string Message = "", string CallbackUrl = "");
