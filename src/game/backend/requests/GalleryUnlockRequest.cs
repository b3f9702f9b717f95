/*
 * Asks to unlock one entry of a character, picked by index and item type, and tells whether it is
 * paid for in the premium way.
 */
namespace ZoltNetworking.TorvanRequest;

public sealed class GalleryUnlockRequest(string characterId, int index, string itemType, bool premiumPayment)
    : ZoltRequest
{
    public readonly string characterId = characterId;
    public readonly int index = index;

    /// <summary>"photo" or "animation".</summary>
    public readonly string itemType = itemType;

    public readonly bool premiumPayment = premiumPayment;
}
