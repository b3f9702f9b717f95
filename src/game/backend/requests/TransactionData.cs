/*
 * Copies what it needs from a payment at construction: the payment must hold at least one item, of
 * which the first is sent, and a null status is sent as 0.
 */
using TorvanX.Publisher;

namespace ZoltNetworking.TorvanRequest;

public sealed class TransactionData(Payment payment) : ZoltRequest
{
    public readonly string paymentId = payment.paymentId;
    public readonly string itemId = payment.paymentItems[0].itemId;
    public readonly int status = payment.status ?? 0;
}
