/*
 * Resolves the names of content files against one root folder and reads JSON from them. World
 * loads its data through Read, which turns bad JSON, a null document and file errors into a
 * BackendStartException that names the file.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace TorvanX.Server;

/// <summary>The folder of data files, pictures and bundle sources that the backend serves.</summary>
internal sealed class ContentFolder(string path)
{
    // These files are edited by hand, where an unknown key is a typing error.
    private static readonly JsonSerializerOptions _options = new(StrictJson.Options)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    /// <summary>
    /// The trailing separator makes the prefix test in Has exact: with the root /data/, the path
    /// /data-old/x does not pass.
    /// </summary>
    private readonly string _root =
        Path.TrimEndingDirectorySeparator(Path.GetFullPath(path)) + Path.DirectorySeparatorChar;

    public string FullPath(string file) => Path.GetFullPath(file, _root);

    /// <summary>
    /// FullPath resolves any .. first, so ../x lands outside the root and gives false.
    /// </summary>
    public bool Has(string file) =>
        FullPath(file).StartsWith(_root, StringComparison.Ordinal) && File.Exists(FullPath(file));

    public T Read<T>(string file)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(FullPath(file)), _options)
                ?? throw new JsonException("The file holds null.");
        }
        catch (JsonException error)
        {
            // The path points at the faulty value, such as $[2]; without one, $ stands for the
            // whole document.
            throw new ContentEntry(file, error.Path ?? "$").Fault(error.Message);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new BackendStartException($"Cannot read the content file {file}: {error.Message}", error);
        }
    }
}
