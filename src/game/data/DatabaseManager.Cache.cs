namespace TorvanX;

// Content is found by key and name alone: a cached file is delivered once it is read and decoded, whatever the URL
// says.
public sealed partial class DatabaseManager
{
    // A cached picture is read on the main thread and decoded beside it, and its file is held until then: a list of
    // hundreds that opens reads a few at a time, as many as the downloads that run at once. The start's pictures have
    // as many turns again, so that nothing on show waits behind them.
    private const int PicturesReadAtOnce = 6;

    private readonly int[] _picturesBeingRead = new int[2];  // what the player asks for, prefetches

    /// <param name="isPrefetch">For a picture fetched before anything shows it, which nothing on show waits behind.</param>
    public Steps GetImage(
        string key, string name, string? url, Action<Sprite>? onSuccessCallback, Action<string>? onErrorCallback = null,
        bool isPrefetch = false)
    {
        if (!CheckNames(key, name, onErrorCallback))
            yield break;

        var kind = isPrefetch ? 1 : 0;
        yield return Wait.Until(() => TakeTurnToRead(kind));
        var folder = string.Format(TorvanXFormats.IMAGE_DIRECTORY_FORMAT, key);
        Texture? texture = null;
        try
        {
            if (FileCache.Load(folder, name, NetworkManager.LARGEST_PICTURE, static file => file) is { } file)
            {
                // A picture kept larger than it is ever drawn, which costs its whole size at each start, is kept anew.
                using var decoding = NetworkManager.DecodePicture(file, static isCutToBound => isCutToBound, isPrefetch);
                yield return decoding.Completion;

                var picture = decoding.Take();
                if (picture?.Png is { } png)
                    FileCache.Store(folder, name, png, NetworkManager.LARGEST_PICTURE);
                else if (picture is null)
                    FileCache.Delete(folder, name);
                texture = picture?.Texture;
            }
        }
        finally
        {
            _picturesBeingRead[kind]--;
        }

        if (texture is not null)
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

    private bool TakeTurnToRead(int kind)
    {
        if (_picturesBeingRead[kind] == PicturesReadAtOnce)
            return false;

        _picturesBeingRead[kind]++;
        return true;
    }

    private static bool CheckNames(string key, string name, Action<string>? onErrorCallback)
    {
        if (FileCache.IsPlainName(key) && FileCache.IsPlainName(name))
            return true;

        onErrorCallback?.Invoke($"\"{key}\" and \"{name}\" do not name a cache file");
        return false;
    }
}
