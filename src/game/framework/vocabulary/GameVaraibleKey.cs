namespace TorvanX;

/// <summary>The names of the server variables that hold the catalogues.</summary>
public static class GameVaraibleKey
{
    public const string ANNOUNCEMENT = "Announcements";
    public const string GALLERY_CHARACTER = "GalleryCharacters";
    public const string ITEM = "Items";
    public const string SHOP_ITEM = "ShopItems";
}
