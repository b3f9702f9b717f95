/*
 * Pairs the id of a payment with that of an item.
 */
namespace TorvanX.Server;

internal sealed record TransactionRequest(string PaymentId, string ItemId);
