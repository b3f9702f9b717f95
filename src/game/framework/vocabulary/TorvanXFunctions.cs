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

    public static void ReadData(string path, Action<byte[]>? onSuccess, Action? onError = null)
    {
        if (File.Exists(path))
            onSuccess?.Invoke(File.ReadAllBytes(path));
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
}
