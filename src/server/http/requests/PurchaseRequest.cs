/*
 * Carries the id of the one item to be purchased.
 */
namespace TorvanX.Server;

internal sealed record PurchaseRequest(string ItemId);
