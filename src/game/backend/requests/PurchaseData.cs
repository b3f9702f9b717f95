/*
 * Names the item to purchase by its id, fixed at construction.
 */
namespace ZoltNetworking.TorvanRequest;

public sealed class PurchaseData(string itemId) : ZoltRequest
{
    public readonly string itemId = itemId;
}
