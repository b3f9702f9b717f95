/*
 * Asks to unlock one gallery part.
 */
namespace TorvanX.Server;

internal sealed record GalleryUnlockRequest(string CharacterId, int Index, string ItemType, bool PremiumPayment)
{
    /// <summary>
    /// Matches exact lower-case text; anything else is refused when read.
    /// </summary>
    internal GalleryPart Part => ItemType switch
    {
        "photo" => GalleryPart.Photo,
        "animation" => GalleryPart.Scene,
        _ => throw Refusal.Malformed(),
    };
}
