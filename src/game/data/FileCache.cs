namespace TorvanX;

/// <summary>
/// Downloaded pictures and bundles on disk, as plain files inside the cache's folder, which is kept within a total
/// length by dropping the files used least recently. A cache that fails costs a download, never the content.
/// </summary>
internal static class FileCache
{
    // Some twenty times all that the backend offers, 12 MB, so that the honest game never drops a file; a backend
    // that sends ever more cannot fill the disk.
    private const long LargestTotal = 256 << 20;  // bytes

    // Dropping goes this far below, so that it is not done again for each later file.
    private const long TotalAfterDropping = LargestTotal / 4 * 3;  // bytes

    private static readonly char[] Forbidden = [.. Path.GetInvalidFileNameChars(), '/', '\\', ':'];

    private static readonly EnumerationOptions EveryPlainFile = new()
    {
        RecurseSubdirectories = true,
        AttributesToSkip = FileAttributes.ReparsePoint,
        IgnoreInaccessible = true,
    };

    /// <summary>The length of the files in the folder, once it is known, and the folder it was measured in.</summary>
    private static (string Folder, long Bytes)? s_total;

    /// <summary>Whether a key or name from the backend stays within its folder, on any system.</summary>
    public static bool IsPlainName(string name) => name.Trim('.', ' ').Length > 0 && name.IndexOfAny(Forbidden) < 0;

    /// <summary>
    /// The decoded file, or none; a file that is longer than allowed, does not decode, or is a link, a pipe or a
    /// device, is deleted.
    /// </summary>
    public static T? Load<T>(string directory, string fileName, long largest, Func<byte[], T?> decode) where T : class
    {
        var path = $"{directory}/{fileName}";
        T? content = null;
        Try(() =>
        {
            var file = new FileInfo(path);
            var isLink = file.LinkTarget is not null;
            if (!IsPlainFolder(directory) || !file.Exists && !isLink)
                return;

            if (!isLink)
                TorvanXFunctions.ReadData(path, bytes => content = decode(bytes), largest: largest);
            if (content is not null)
                MarkUsed(path);
            else
                Delete(file);
        });
        return content;
    }

    /// <summary>Deletes a file that was read whole and then found damaged.</summary>
    public static void Delete(string directory, string fileName) => Try(() =>
    {
        if (IsPlainFolder(directory))
            Delete(new FileInfo($"{directory}/{fileName}"));
    });

    /// <summary>Writes the file, unless it is longer than the largest allowed.</summary>
    public static void Store(string directory, string fileName, byte[] bytes, long largest)
    {
        if (bytes.Length > largest)
            return;

        Try(() =>
        {
            var path = $"{directory}/{fileName}";
            MakePlainFolder(directory);
            var older = new FileInfo(path);
            var replaced = older is { Exists: true, LinkTarget: null } ? older.Length : 0;
            MakeRoom(bytes.Length - replaced, path);
            TorvanXFunctions.WriteData(directory, fileName, bytes);
            MarkUsed(path);
        });
    }

    /// <summary>Deletes the cache's folder with all in it, or only the link that stands in its place.</summary>
    public static void Clear(Action? onCompleted = null)
    {
        s_total = null;
        TorvanXFunctions.DeleteCacheData(onCompleted);
    }

    private static void Delete(FileInfo file)
    {
        var length = file is { Exists: true, LinkTarget: null } ? file.Length : 0;  // a link is not counted
        file.Delete();
        if (s_total is { } known)
            s_total = known with { Bytes = known.Bytes - length };
    }

    /// <summary>A file's time of writing tells when it was last used, by the game's clock.</summary>
    private static void MarkUsed(string path) => File.SetLastWriteTimeUtc(path, Clock.UtcNow);

    /// <summary>
    /// Whether each folder from the cache's own, itself included, down to this one is a folder, or missing, and not a
    /// link: what lies behind a link was not written by the cache.
    /// </summary>
    private static bool IsPlainFolder(string directory) => LinkOnTheWay(directory) is null;

    /// <summary>Makes the folder, in the place of any link on the way to it, which is removed, never followed.</summary>
    private static void MakePlainFolder(string directory)
    {
        while (LinkOnTheWay(directory) is { } link)
        {
            File.Delete(link);
            s_total = null;  // what was counted in its place is gone
        }

        Directory.CreateDirectory(directory);
    }

    private static string? LinkOnTheWay(string directory)
    {
        var at = Path.GetFullPath(App.DataFolder);
        foreach (var part in Path.GetRelativePath(at, Path.GetFullPath(directory)).Split(Path.DirectorySeparatorChar))
        {
            at = Path.Combine(at, part);
            var entry = new DirectoryInfo(at);
            if (entry.LinkTarget is not null)
                return at;
            if (!entry.Exists)
                return null;
        }

        return null;
    }

    /// <summary>
    /// Adds a change of length to the total, and drops what was used least recently if it would then be too long.
    /// </summary>
    private static void MakeRoom(long change, string written)
    {
        var folder = Path.GetFullPath(App.PersistentDataPath);
        var total = change + (s_total is { } known && known.Folder == folder
            ? known.Bytes
            : Files(folder).Sum(file => file.Length));
        if (total > LargestTotal)
            total = DropLeastRecent(folder, keep: Path.GetFullPath(written)) + change;
        s_total = (folder, total);
    }

    /// <returns>The total that is left.</returns>
    private static long DropLeastRecent(string folder, string keep)
    {
        var files = Files(folder).ToList();
        var total = files.Sum(file => file.Length);
        foreach (var file in files.Where(file => file.FullName != keep).OrderBy(file => file.LastWriteTimeUtc))
        {
            if (total <= TotalAfterDropping)
                break;

            total -= file.Length;
            file.Delete();
        }

        return total;
    }

    private static IEnumerable<FileInfo> Files(string folder) =>
        new DirectoryInfo(folder).EnumerateFiles("*", EveryPlainFile);

    private static void Try(Action access)
    {
        try
        {
            access();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The file cache failed: {exception.Message}");
        }
    }
}
