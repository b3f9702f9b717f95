namespace TorvanX;

/// <summary>Downloaded pictures and bundles on disk. A cache that fails costs a download, never the content.</summary>
internal static class FileCache
{
    private static readonly char[] Forbidden = [.. Path.GetInvalidFileNameChars(), '/', '\\', ':'];

    /// <summary>Whether a key or name from the backend stays within its folder, on any system.</summary>
    public static bool IsPlainName(string name) => name.Trim('.', ' ').Length > 0 && name.IndexOfAny(Forbidden) < 0;

    /// <summary>The decoded file, or none; a file that is longer than allowed, or does not decode, is deleted.</summary>
    public static T? Load<T>(string directory, string fileName, long largest, Func<byte[], T?> decode) where T : class
    {
        var path = $"{directory}/{fileName}";
        T? content = null;
        Try(() =>
        {
            var file = new FileInfo(path);
            if (file.Exists && file.Length > largest)
            {
                file.Delete();
                return;
            }

            TorvanXFunctions.ReadData(path, bytes =>
            {
                content = decode(bytes);
                if (content is null)
                    File.Delete(path);
            });
        });
        return content;
    }

    /// <summary>Writes the file, unless it is longer than the largest allowed.</summary>
    public static void Store(string directory, string fileName, byte[] bytes, long largest)
    {
        if (bytes.Length <= largest)
            Try(() => TorvanXFunctions.WriteData(directory, fileName, bytes));
    }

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
