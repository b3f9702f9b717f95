namespace TorvanX;

// Content is found by key and name alone: a cached file is delivered in the first step, whatever the URL says, unless
// other pictures have had the frame's turns.
public sealed partial class DatabaseManager
{
    // Reading and decoding a picture blocks the frame and holds its file: a list of hundreds that opens takes a few each
    // frame, as many as the downloads that run at once.
    private const int PicturesReadPerFrame = 6;

    private long _readingFrame = -1;
    private int _picturesRead;

    /// <param name="isPrefetch">For a picture fetched before anything shows it, which nothing on show waits behind.</param>
    public Steps GetImage(
        string key, string name, string? url, Action<Sprite>? onSuccessCallback, Action<string>? onErrorCallback = null,
        bool isPrefetch = false)
    {
        if (!CheckNames(key, name, onErrorCallback))
            yield break;

        yield return Wait.Until(TakeTurnToRead);
        var folder = string.Format(TorvanXFormats.IMAGE_DIRECTORY_FORMAT, key);
        if (FileCache.Load(folder, name, NetworkManager.LARGEST_PICTURE, file => DecodeKept(folder, name, file))
            is { } texture)
            onSuccessCallback?.Invoke(new Sprite(texture));
        else if (string.IsNullOrEmpty(url))
            onErrorCallback?.Invoke("Image not found and there no URL to download");
        else
            yield return Wait.For(
                NetworkManager.DownloadImage(url, onSuccessCallback, onErrorCallback, true, folder, name, isPrefetch));
    }

    public Steps GetAnimation(
        string key, string name, string? url, Action<ContentBundle?>? onSuccessCallback,
        Action<string>? onErrorCallback = null)
    {
        if (!CheckNames(key, name, onErrorCallback))
            yield break;

        var folder = string.Format(TorvanXFormats.ANIMATION_DIRECTORY_FORMAT, key);
        if (FileCache.Load(folder, name, NetworkManager.LARGEST_BUNDLE, ContentBundle.Load) is { } bundle)
            onSuccessCallback?.Invoke(bundle);
        else if (string.IsNullOrEmpty(url))
            onErrorCallback?.Invoke("Animation not found and there no URL to download");
        else
            yield return Wait.For(
                NetworkManager.DownloadAnimation(url, onSuccessCallback, onErrorCallback, true, folder, name));
    }

    private bool TakeTurnToRead()
    {
        if (_readingFrame != Time.Frame)
            (_readingFrame, _picturesRead) = (Time.Frame, 0);
        if (_picturesRead == PicturesReadPerFrame)
            return false;

        _picturesRead++;
        return true;
    }

    /// <summary>A picture kept larger than it is ever drawn, which costs its whole size at each start, is kept anew.</summary>
    private static Texture? DecodeKept(string folder, string name, byte[] file)
    {
        var texture = Texture.Decode(file);
        if (texture is { IsCutToBound: true })
            NetworkManager.StorePicture(folder, name, file, texture);
        return texture;
    }

    private static bool CheckNames(string key, string name, Action<string>? onErrorCallback)
    {
        if (FileCache.IsPlainName(key) && FileCache.IsPlainName(name))
            return true;

        onErrorCallback?.Invoke($"\"{key}\" and \"{name}\" do not name a cache file");
        return false;
    }
}
