using ZoltNetworking.Internal;

namespace TorvanX;

public sealed partial class NetworkManager
{
    // The backend's largest picture is a photo of 324 KB, and its largest bundle a scene of 0.9 MB. A download longer
    // than its cap is refused as soon as that is known, never past the cap, and the cache keeps no file longer.
    public const int LARGEST_PICTURE = 4 << 20;  // bytes
    public const int LARGEST_BUNDLE = 8 << 20;   // bytes

    /// <summary>Downloads a picture; one that is saved is saved as PNG, as <see cref="StorePicture"/> says.</summary>
    /// <param name="isPrefetch">For a picture fetched before anything shows it, which nothing on show waits behind.</param>
    public static Steps DownloadImage(
        string imageUrl, Action<Sprite>? onSuccessCallback, Action<string>? onErrorCallback,
        bool saveToLocal = false, string directory = "", string fileName = "", bool isPrefetch = false)
    {
        using var transfer = Http.Send(new HttpCall("GET", imageUrl)
        {
            LargestAnswer = LARGEST_PICTURE,
            IsDownload = true,
            IsPrefetch = isPrefetch,
        });
        yield return transfer.Completion;

        if (transfer.IsSuccess && Texture.Decode(transfer.Body) is { } texture)
        {
            if (saveToLocal)
                StorePicture(directory, fileName, transfer.Body, texture);

            onSuccessCallback?.Invoke(new Sprite(texture));
            yield break;
        }

        var error = transfer.IsSuccess ? "The download is no picture" : Failure(transfer);
        onErrorCallback?.Invoke(error);
        Log.Info(error);
        Log.Info(imageUrl);
    }

    /// <summary>Downloads a bundle; bytes that are no bundle are delivered as none, and never saved.</summary>
    public static Steps DownloadAnimation(
        string animationURL, Action<ContentBundle?>? onSuccessCallback, Action<string>? onErrorCallback,
        bool saveToLocal = false, string directory = "", string fileName = "")
    {
        using var transfer = Http.Send(
            new HttpCall("GET", animationURL) { LargestAnswer = LARGEST_BUNDLE, IsDownload = true });
        yield return transfer.Completion;

        if (!transfer.IsSuccess)
        {
            var error = Failure(transfer);
            onErrorCallback?.Invoke(error);
            Log.Info(error);
            yield break;
        }

        var bundle = ContentBundle.Load(transfer.Body);
        if (saveToLocal && bundle is not null)
            FileCache.Store(directory, fileName, transfer.Body, LARGEST_BUNDLE);
        onSuccessCallback?.Invoke(bundle);
    }

    /// <summary>
    /// Keeps a picture as a PNG no larger than it is ever drawn: the file as it came when it is such a PNG, else the
    /// picture at that size, however small the momentary budget had this texture decoded.
    /// </summary>
    internal static void StorePicture(string directory, string fileName, byte[] file, Texture texture)
    {
        var kept = Texture.IsPng(file) && !texture.IsCutToBound ? file : texture.EncodePngAtBound(file);
        if (kept is not null)
            FileCache.Store(directory, fileName, kept, LARGEST_PICTURE);
    }

    /// <summary>A download too long to read is told in the words of a backend answer too long to read.</summary>
    private static string Failure(HttpTransfer transfer) =>
        transfer.Outcome == HttpOutcome.TooLong ? TransferErrors.Describe(transfer).errorMessage : transfer.Error;
}
