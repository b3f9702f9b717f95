namespace TorvanX.Server;

/// <summary>One entry of a table, as the game sends and expects it.</summary>
internal sealed record KeyValue(string Key, int Value)
{
    public static List<KeyValue> ListOf(IEnumerable<KeyValuePair<string, int>> table) =>
        [.. table.Select(entry => new KeyValue(entry.Key, entry.Value))];
}
