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

    /// <param name="largest">Bytes; a longer file goes to neither action, and is never read past one byte more.</param>
    public static void ReadData(
        string path, Action<byte[]>? onSuccess, Action? onError = null, long largest = long.MaxValue)
    {
        if (!File.Exists(path))
        {
            onError?.Invoke();
            return;
        }

        if (ReadAtMost(path, largest) is { } bytes)
            onSuccess?.Invoke(bytes);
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

    /// <summary>The bytes, or none when there are more than allowed.</summary>
    private static byte[]? ReadAtMost(string path, long largest)
    {
        using var file = File.OpenRead(path);
        var length = file.Length;
        if (length > largest)
            return null;

        var bytes = new byte[length];
        return file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false) == length && file.ReadByte() < 0
            ? bytes
            : null;
    }
}
