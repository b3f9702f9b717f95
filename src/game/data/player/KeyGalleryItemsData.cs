namespace TorvanX;

/// <summary>The player's gallery items of one character, whose id is the key.</summary>
public sealed class KeyGalleryItemsData(string key, GalleryItem[] galleryItems)
{
    public string Key => key;
    public GalleryItem[] GalleryItems => [.. galleryItems];
}
