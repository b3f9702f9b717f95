namespace TorvanX;

/// <summary>Shared helpers for names, cache files and lists of objects.</summary>
public static class TorvanXFunctions
{
    /// <summary>"YogaStudio" becomes "Yoga Studio"; a capital that follows a blank gets a second one.</summary>
    public static string InsertSpaceBeforeCap(string text) =>
        string.Concat(text.EnumerateRunes().Select(each => System.Text.Rune.IsUpper(each) ? $" {each}" : $"{each}"))
            .TrimStart(' ');

    public static void ErrorManagement(string message) => Log.Error(message);

    public static void WriteData(string directory, string fileName, byte[] bytes, Action? onCompleted = null)
    {
        Directory.CreateDirectory(directory);
        AtomicFile.Write($"{directory}/{fileName}", bytes);
        onCompleted?.Invoke();
    }

    /// <summary>
    /// Passes the file's bytes to the success action, or runs the error action when there is no file to read whole.
    /// </summary>
    /// <param name="largest">Bytes; a longer file is not read, as if it were missing.</param>
    public static void ReadData(
        string path, Action<byte[]>? onSuccess, Action? onError = null, long largest = long.MaxValue)
    {
        if (ReadAtMost(path, largest) is { } bytes)
            onSuccess?.Invoke(bytes);
        else
            onError?.Invoke();
    }

    public static void DeleteCacheData(Action? onCompleted = null)
    {
        if (Directory.Exists(App.PersistentDataPath))
            Directory.Delete(App.PersistentDataPath, recursive: true);
        onCompleted?.Invoke();
    }

    public static void RemoveListObject(List<SceneObject> list)
    {
        foreach (var each in list)
            each.Destroy();
        list.Clear();
    }

    public static void RemoveListObject<T>(List<KeyValuePair<T, SceneObject>> list)
    {
        foreach (var pair in list)
            pair.Value.Destroy();
        list.Clear();
    }

    /// <summary>Removes the entries that are null or destroyed, and returns those that remain.</summary>
    public static T[] RemoveNullObjectFromList<T>(List<T> list)
    {
        list.RemoveAll(each => each is null or SceneObject { IsDestroyed: true } or Component { IsDestroyed: true });
        return [.. list];
    }

    /// <summary>
    /// The bytes, or none when there is no file, or more than allowed, or other than its length said. A pipe or a
    /// device shows no length, and opening one may wait for ever: it is never opened, and reads as empty.
    /// </summary>
    private static byte[]? ReadAtMost(string path, long largest)
    {
        var file = new FileInfo(path);
        if (!file.Exists || file.Length > largest)
            return null;
        if (file.Length == 0)
            return [];

        using var stream = file.OpenRead();
        var bytes = new byte[file.Length];
        return stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false) == bytes.Length
            && stream.ReadByte() < 0
            ? bytes
            : null;
    }
}
