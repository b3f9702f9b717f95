/*
 * Gives typed access by key to the JSON object that the current Runtime's SettingsFile holds.
 * Setters change only that object in memory.
 */
using System.Text.Json.Nodes;

namespace TorvanX.Engine;

/// <summary>Small values kept on the device; written by <see cref="Save"/> and when the app ends.</summary>
public static class SettingsStore
{
    private static JsonObject Values => Runtime.Current.Settings.Values;

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Values[key] = value;

    public static void SetFloat(string key, float value) => Values[key] = value;

    public static void SetString(string key, string value) => Values[key] = value;

    public static void DeleteAll() => Values.Clear();

    public static void Save() => Runtime.Current.Settings.Save();

    /// <summary>
    /// The fallback is returned for a missing key, a JSON null, an object or array, and a value
    /// that cannot be read as T: the text "5" read through GetInt gives the fallback.
    /// </summary>
    private static T Get<T>(string key, T fallback) =>
        Values[key] is JsonValue stored && stored.TryGetValue<T>(out var value) ? value : fallback;
}
