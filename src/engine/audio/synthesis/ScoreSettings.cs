using System.Globalization;

namespace TorvanX.Engine;

/// <summary>The <c>name=number</c> words of one line of a score.</summary>
internal sealed class ScoreSettings(IEnumerable<string> words)
{
    private readonly Dictionary<string, float> _values = words
        .Select(word => word.Split('='))
        .ToDictionary(
            pair => pair.Length == 2 ? pair[0] : throw new FormatException($"\"{pair[0]}\" is not name=number"),
            pair => float.Parse(pair[1], CultureInfo.InvariantCulture));

    public float Take(string name, float fallback = 0) => _values.Remove(name, out var value) ? value : fallback;

    /// <summary>Fails if a setting is left that nobody took.</summary>
    public void Finish()
    {
        if (_values.Count > 0)
            throw new FormatException($"there is no setting \"{_values.Keys.First()}\"");
    }
}
