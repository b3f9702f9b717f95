/*
 * Posts an empty form to the notice server and, apart from that, writes and reads picture bytes on
 * disk. RequestData runs Request as a routine, whose outcome shows only in the log. SaveImage and
 * LoadImage do not depend on a request and turn file errors into warnings. WaitForFinishedDownload
 * holds a caller until other code clears isDownloading.
 */
namespace TorvanX;

/// <summary>Asks the makers' web server about the notice picture, and keeps pictures in files.</summary>
public sealed class ImageFromJson : Component
{
    public const string posterUrl = Server + "/project_ravo/notification/images/";
    public const string Url = Server + "/project_ravo/notification/images/reward.json";
    public const string PrefixForGetEventImagePHP = "GetEventImage.php";
    public const string RewardIdPrefix = "reward";

    private const string Server = "https://notices.torvanx.example";

    // The answer is never read: a short one is all it takes to know that the request went through.
    private const int LargestAnswer = 64 << 10;  // bytes

    internal Image? image;
    internal StepRoutine? c_request;

    /// <summary>Cleared by whoever uses the component, never by the component itself.</summary>
    internal bool isDownloading;

    /// <summary>
    /// Returns at once; c_request holds the handle of the latest request only.
    /// </summary>
    public void RequestData(Image image)
    {
        this.image = image;
        c_request = StartRoutine(Request(Url, form: []));
    }

    /// <summary>
    /// The flag must be cleared after this routine has begun, since its first step overwrites an
    /// earlier clear.
    /// </summary>
    public Steps WaitForFinishedDownload()
    {
        isDownloading = true;
        yield return Wait.Until(() => !isDownloading);
    }

    /// <summary>
    /// A failure is logged and not thrown, so a caller that waits on this cannot tell it from a
    /// success.
    /// </summary>
    internal static Steps Request(string url, Dictionary<string, string> form)
    {
        Log.Info($"URL : {url}");
        // The limit works out as 64 × 1024 = 65,536 bytes.
        using var transfer = Http.PostForm(url, form, LargestAnswer);
        yield return transfer.Completion;

        if (!transfer.IsSuccess)
            Log.Error($"The notice picture request failed: {transfer.Error}");
    }

    /// <summary>
    /// Gives the caller no result: a failed write leaves only two warnings in the log.
    /// </summary>
    internal static void SaveImage(string path, byte[] bytes)
    {
        try
        {
            Directory.CreateDirectory(FolderOf(path));
            AtomicFile.Write(path, bytes);
            Log.Info($"Saved Data to: {ForLog(path)}");
        }
        catch (Exception exception)
        {
            WarnOf($"Failed To Save Data to: {ForLog(path)}", exception);
        }
    }

    /// <summary>
    /// Null stands for a missing folder, a missing file or a failed read, which only the log tells
    /// apart. An empty file gives an empty array instead.
    /// </summary>
    internal static byte[]? LoadImage(string path)
    {
        try
        {
            if (!Directory.Exists(FolderOf(path)))
            {
                Log.Warning("Directory does not exist");
                return null;
            }

            var bytes = File.Exists(path) ? File.ReadAllBytes(path) : null;
            Log.Info(bytes is null ? "File does not exist" : $"Loaded Data from: {ForLog(path)}");
            return bytes;
        }
        catch (Exception exception)
        {
            WarnOf($"Failed To Load Data from: {ForLog(path)}", exception);
            return null;
        }
    }

    /// <summary>A success needs no handling: the answer is not read.</summary>
    internal static void RequestSuccess() { }

    internal static void RequestFailed() => Log.Error("Data Request Failed");

    /// <summary>
    /// Resolves ".." against the file's full path, which drops the last segment: "/data/img/a.png"
    /// gives "/data/img". The inner call is needed because the base path must be absolute.
    /// </summary>
    private static string FolderOf(string path) => Path.GetFullPath("..", Path.GetFullPath(path));

    private static string ForLog(string path) => path.Replace('/', '\\');

    private static void WarnOf(string failure, Exception exception)
    {
        Log.Warning(failure);
        Log.Warning($"Error: {exception.Message}");
    }
}
