namespace TorvanX;

// Content is found by key and name alone: a cached file is delivered in the first step, whatever the URL says.
public sealed partial class DatabaseManager
{
    public Steps GetImage(
        string key, string name, string? url, Action<Sprite>? onSuccessCallback, Action<string>? onErrorCallback = null)
    {
        if (!CheckNames(key, name, onErrorCallback))
            yield break;

        var folder = string.Format(TorvanXFormats.IMAGE_DIRECTORY_FORMAT, key);
        if (FileCache.Load(folder, name, NetworkManager.LARGEST_PICTURE, file => DecodeKept(folder, name, file))
            is { } texture)
            onSuccessCallback?.Invoke(new Sprite(texture));
        else if (string.IsNullOrEmpty(url))
            onErrorCallback?.Invoke("Image not found and there no URL to download");
        else
            yield return Wait.For(
                NetworkManager.DownloadImage(url, onSuccessCallback, onErrorCallback, true, folder, name));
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
