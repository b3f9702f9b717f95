namespace TorvanX.Server;

/// <summary>A photo and, where it has a price for one, an animated scene.</summary>
internal sealed record GalleryItem(int Index, GalleryPrice Photo, GalleryPrice? Scene = null)
{
    public GalleryPrice? PriceOf(GalleryPart part) => part == GalleryPart.Photo ? Photo : Scene;
}
