/*
 * Carries one item's data within a Payment, from which PaymentView takes names and computes the
 * total price.
 */
namespace TorvanX.Publisher;

/// <summary>One line of a payment.</summary>
public sealed class PaymentItem
{
    public string itemId = "";
    public string itemName = "";
    public int unitPrice;
    public int quantity;
    public string imageUrl = "";
    public string description = "";
}
