using ZoltNetworking.Internal;

namespace TorvanX;

public sealed partial class NetworkManager
{
    // The backend's largest picture is a photo of 324 KB, and its largest bundle a scene of 0.9 MB. A download longer
    // than its cap is refused as soon as that is known, never past the cap, and the cache keeps no file longer.
    public const int LARGEST_PICTURE = 4 << 20;  // bytes
    public const int LARGEST_BUNDLE = 8 << 20;   // bytes

    /// <summary>Downloads a picture; one that is saved is saved as PNG, as <see cref="Texture.DecodeKeeping"/> says.</summary>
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

        if (transfer.IsSuccess)
        {
            using var decoding = DecodePicture(transfer.Body, _ => saveToLocal, isPrefetch);
            yield return decoding.Completion;

            if (decoding.Take() is { } picture)
            {
                if (picture.Png is { } png)
                    FileCache.Store(directory, fileName, png, LARGEST_PICTURE);

                onSuccessCallback?.Invoke(new Sprite(picture.Texture));
                yield break;
            }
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
    /// Decodes a picture beside the frame loop, and makes the PNG to keep of it when <paramref name="isKept"/> says so,
    /// as <see cref="Texture.DecodeKeeping"/> does. Pictures are decoded one at a time: a large one holds tens of
    /// megabytes while it is decoded.
    /// </summary>
    /// <param name="isKept">Told whether the file has more pixels than a picture is ever drawn with.</param>
    internal static BackgroundWork<DecodedPicture?> DecodePicture(byte[] file, Func<bool, bool> isKept, bool isPrefetch) =>
        Background.Run(() => Texture.DecodeKeeping(file, isKept), static picture => picture?.Texture.Dispose(), isPrefetch);

    /// <summary>A download too long to read is told in the words of a backend answer too long to read.</summary>
    private static string Failure(HttpTransfer transfer) =>
        transfer.Outcome == HttpOutcome.TooLong ? TransferErrors.Describe(transfer).errorMessage : transfer.Error;
}
