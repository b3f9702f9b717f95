namespace TorvanX;

public sealed partial class NetworkManager
{
    /// <summary>Downloads a picture; one that is saved is saved as PNG, whatever came.</summary>
    public static Steps DownloadImage(
        string imageUrl, Action<Sprite>? onSuccessCallback, Action<string>? onErrorCallback,
        bool saveToLocal = false, string directory = "", string fileName = "")
    {
        using var transfer = Http.Get(imageUrl);
        yield return transfer.Completion;

        if (transfer.IsSuccess && Texture.Decode(transfer.Body) is { } texture)
        {
            var file = transfer.Body;
            if (saveToLocal)
                FileCache.Store(directory, fileName, Texture.IsPng(file) ? file : texture.EncodePng());
            onSuccessCallback?.Invoke(new Sprite(texture));
            yield break;
        }

        var error = transfer.IsSuccess ? "The download is no picture" : transfer.Error;
        onErrorCallback?.Invoke(error);
        Log.Info(error);
        Log.Info(imageUrl);
    }

    /// <summary>Downloads a bundle; bytes that are no bundle are delivered as none, and never saved.</summary>
    public static Steps DownloadAnimation(
        string animationURL, Action<ContentBundle?>? onSuccessCallback, Action<string>? onErrorCallback,
        bool saveToLocal = false, string directory = "", string fileName = "")
    {
        using var transfer = Http.Get(animationURL);
        yield return transfer.Completion;

        if (!transfer.IsSuccess)
        {
            onErrorCallback?.Invoke(transfer.Error);
            Log.Info(transfer.Error);
            yield break;
        }

        var bundle = ContentBundle.Load(transfer.Body);
        if (saveToLocal && bundle is not null)
            FileCache.Store(directory, fileName, transfer.Body);
        onSuccessCallback?.Invoke(bundle);
    }
}
