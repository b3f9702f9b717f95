/*
 * Loads one JSON object when constructed and writes it back whole on Save. Callers change Values
 * in memory, and nothing reaches the disk until Save runs. A missing or unreadable file leaves
 * Values as the empty object it began as.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace TorvanX.Engine;

/// <summary>The settings as one JSON object on disk.</summary>
internal sealed class SettingsFile
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly string _path;

    public SettingsFile(string path)
    {
        _path = path;
        if (!File.Exists(path))
            return;

        try
        {
            // A repeated key then fails during the parse as a JsonException, which the catch below
            // handles, and not later when the object is first read.
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            Values = JsonNode.Parse(File.ReadAllText(path), documentOptions: strict) as JsonObject
                ?? throw new JsonException("It is no JSON object.");
        }
        catch (Exception exception) when (exception is JsonException || IsFileFailure(exception))
        {
            Log.Warning($"The settings file is damaged and has been set aside: {exception.Message}");
            Try(() => File.Move(path, path + ".damaged", overwrite: true));
        }
    }

    public JsonObject Values { get; } = [];

    public void Save() => Try(() => AtomicFile.Write(_path, JsonSerializer.SerializeToUtf8Bytes(Values, Indented)));

    private static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>
    /// File failures end here as a log entry, so Save returns normally even when nothing was
    /// written; other exceptions reach the caller.
    /// </summary>
    private static void Try(Action write)
    {
        try
        {
            write();
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Error($"The settings file could not be written: {exception.Message}");
        }
    }
}
