using System.Text.Json;

namespace TorvanX.Scenes;

/// <summary>What a power-up's upgrades cost: a row of the table by which the backend charges for them.</summary>
internal sealed record PowerUpTerms(string Id, int LevelLimit, int BaseCost, int LevelCoefficient, int LevelExponent)
{
    private static readonly PowerUpTerms[] Table = Read();

    public static PowerUpTerms Of(PowerUpId type) => Table.Single(terms => terms.Id == type.ToString());

    private static PowerUpTerms[] Read()
    {
        using var json = typeof(PowerUpTerms).Assembly.GetManifestResourceStream("power-ups.json")!;
        return JsonSerializer.Deserialize<PowerUpTerms[]>(json, JsonSerializerOptions.Web)!;
    }
}
