/*
 * Identifies one gallery part by value, so equal unlocks match.
 */
namespace TorvanX.Server;

internal sealed record GalleryUnlock(string CharacterId, int Index, GalleryPart Part);
