using CsvHelper;

namespace TorvanX.Engine;

public static class Csv
{
    /// <summary>The rows of a comma-separated text, which may differ in length; blank lines give none.</summary>
    public static List<string[]> Parse(string text)
    {
        using var reader = CsvReader.FromText(text, new CsvReaderOptions { HasHeader = false });
        var rows = new List<string[]>();
        foreach (var row in reader)
            rows.Add(row.ToArray());
        return rows;
    }
}
