/*
 * Records a payment and checks what it bought.
 */
namespace TorvanX.Server;

/// <summary>The publishing platform's record of one payment.</summary>
internal sealed record Payment(
    string PaymentId, PaymentStatus Status, string Message, string CallbackUrl, List<PaymentItem> PaymentItems)
{
    /// <summary>
    /// Needs exactly one item of quantity 1; empty or longer lists fail.
    /// </summary>
    public bool Covers(string itemId, int price) =>
        PaymentItems is [{ Quantity: 1 } item] && item.ItemId == itemId && item.UnitPrice == price;
}
