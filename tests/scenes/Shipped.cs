/*
 * Finds the repository from the folder the tests run in and reads its JSON content and C# sources
 * directly. The level, dialog and id lists all come from Content by way of Entries, while
 * TextsPassedTo searches the source text with a pattern. Results are lazy, so files are read when
 * a caller enumerates.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace TorvanX.Tests;

/// <summary>Reads the content files and the source code as they stand in the repository.</summary>
internal static class Shipped
{
    private static readonly string Root = RootAbove(AppContext.BaseDirectory);

    public static IEnumerable<string> LocationIds => Entries(Content("rules")["locations"]).Select(id => $"{id}");

    /// <summary>
    /// Each location's file is itself a list of levels; the levels of the event follow after those
    /// of all locations.
    /// </summary>
    public static IEnumerable<JsonNode> Levels => LocationIds
        .Select(id => Content($"locations/{id}")).Append(Content("event")["levels"]).SelectMany(Entries);

    public static IEnumerable<JsonNode> DialogLines =>
        Levels.SelectMany(level => Entries(level["opening"]).Concat(Entries(level["closing"])));

    public static JsonNode Content(string name) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(Root, "content", $"{name}.json")))!;

    public static IEnumerable<string> IdsIn(string name) => Entries(Content(name)).Select(entry => $"{entry["id"]}");

    /// <summary>
    /// Every level must have each table asked for. A name used in several levels is returned once
    /// for each, so callers remove duplicates themselves.
    /// </summary>
    public static IEnumerable<string> KeysInLevels(params string[] tables) =>
        from level in Levels from table in tables from entry in level[table]!.AsObject() select entry.Key;

    /// <summary>The literal texts in the arguments of calls, leaving out those of nested calls.</summary>
    /// <param name="methods">A pattern for the methods' names.</param>
    public static IEnumerable<string> TextsPassedTo(string methods) =>
        from file in Directory.EnumerateFiles(Path.Combine(Root, "src"), "*.cs", SearchOption.AllDirectories)
        from call in Regex.Matches(
            File.ReadAllText(file), $"""\b(?:{methods})\((?:"(?<text>[^"]*)"|\([^()]*\)|[^()"])*\)""")
        from text in call.Groups["text"].Captures
        select text.Value;

    /// <summary>
    /// A missing list counts as empty, which lets a level go without an opening or closing; null
    /// entries are dropped.
    /// </summary>
    private static IEnumerable<JsonNode> Entries(JsonNode? list) => list?.AsArray().OfType<JsonNode>() ?? [];

    /// <summary>
    /// Climbs one folder at a time until the solution file is found. Outside the repository it runs
    /// past the top folder and throws, as the path is then null.
    /// </summary>
    private static string RootAbove(string folder) =>
        File.Exists(Path.Combine(folder, "TorvanX.slnx")) ? folder : RootAbove(Path.GetDirectoryName(folder)!);
}
