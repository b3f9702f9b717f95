/// <summary>Typed access to the settings store, for int, bool, float and string.</summary>
public static class SettingsStoreExtensions
{
    /// <summary>
    /// The type of the default picks the accessor, and the default is also the fallback. A bool is
    /// kept as an int, where anything but 0 reads as true. The string case tests T, because a null
    /// default matches no type pattern.
    /// </summary>
    public static T Get<T>(string key, T defaultValue) => (T)(object)(defaultValue switch
    {
        int number => SettingsStore.GetInt(key, number),
        bool flag => SettingsStore.GetInt(key, flag ? 1 : 0) != 0,
        float number => SettingsStore.GetFloat(key, number),
        _ when typeof(T) == typeof(string) => SettingsStore.GetString(key, defaultValue as string ?? ""),
        _ => throw Unsupported<T>(),
    });

    /// <summary>
    /// Has to mirror Get: a bool goes in as 1 or 0, and a null string as an empty one.
    /// </summary>
    public static void Set<T>(string key, T value)
    {
        if (value is int whole)
            SettingsStore.SetInt(key, whole);
        else if (value is bool flag)
            SettingsStore.SetInt(key, flag ? 1 : 0);
        else if (value is float number)
            SettingsStore.SetFloat(key, number);
        else if (typeof(T) == typeof(string))
            SettingsStore.SetString(key, value as string ?? "");
        else
            throw Unsupported<T>();
    }

    private static NotSupportedException Unsupported<T>() => new($"Type of T ({typeof(T).Name}) is not supported.");
}
