namespace TorvanX;

public enum GalleryState
{
    Locked = 0,
    Unlocked = 1,

    /// <summary>The item has no such content.</summary>
    None = 2,
}
