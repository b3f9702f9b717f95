/*
 * Holds one piece of news and fetches its picture when Initialize is run. Image stays null without
 * a URL, until the download has succeeded, or if it fails, which is only logged.
 */
namespace TorvanX;

/// <summary>A piece of news, ordered by its index. Its picture is downloaded anew at every start.</summary>
public sealed class AnnouncementData : IComparable<AnnouncementData>
{
    [Serialized] private readonly int index = 0;
    [Serialized] private readonly string title = "";
    [Serialized] private readonly string message = "";
    [Serialized] private readonly string imageURL = "";

    public int Index => index;
    public string Title => title;
    public string Message => message;
    public bool HasImage => imageURL.Length > 0;
    public Sprite? Image { get; private set; }

    /// <summary>
    /// A null sorts before every announcement; equal indexes compare as equal, and List.Sort does
    /// not promise to keep their order.
    /// </summary>
    public int CompareTo(AnnouncementData? other) => other is null ? 1 : index.CompareTo(other.index);

    public Steps Initialize()
    {
        if (HasImage)
            yield return Wait.For(NetworkManager.DownloadImage(
                imageURL, sprite => Image = sprite, Log.Info, isPrefetch: true));
    }
}
