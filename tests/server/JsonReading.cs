/*
 * Reads JSON through `At`, which the keyed readers share, so a wrong key fails at once with its
 * place in the document.
 */
using System.Text.Json.Nodes;

namespace TorvanX.Tests;

/// <summary>Reads answers by their exact keys, so that a missing or misspelt key fails the test.</summary>
internal static class JsonReading
{
    /// <summary>
    /// The indexer gives null both for a missing key and for a JSON null, so both throw.
    /// </summary>
    public static JsonNode At(this JsonNode node, string key) =>
        node[key] ?? throw new KeyNotFoundException($"No \"{key}\" at {node.GetPath()}.");

    public static string Text(this JsonNode node, string key) => node.At(key).GetValue<string>();

    public static int Number(this JsonNode node, string key) => node.At(key).GetValue<int>();

    public static bool Flag(this JsonNode node, string key) => node.At(key).GetValue<bool>();

    public static List<JsonNode> List(this JsonNode node) => [.. node.AsArray().Select(element => element!)];

    public static List<JsonNode> List(this JsonNode node, string key) => node.At(key).List();

    /// <summary>
    /// Turns a list of key and value entries into a lookup; a repeated key throws.
    /// </summary>
    public static Dictionary<string, int> Table(this JsonNode node, string key) =>
        node.List(key).ToDictionary(entry => entry.Text("key"), entry => entry.Number("value"));
}
