/*
 * Chooses which of a gallery item's two prices GalleryItem.PriceOf returns.
 */
namespace TorvanX.Server;

internal enum GalleryPart
{
    Photo,
    Scene,
}
