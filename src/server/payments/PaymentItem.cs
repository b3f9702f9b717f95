/*
 * Describes one line of a payment, with optional descriptive texts.
 */
namespace TorvanX.Server;

internal sealed record PaymentItem(
    string ItemId, int UnitPrice, int Quantity, string ItemName = "", string ImageUrl = "", string Description = "");
