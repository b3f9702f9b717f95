namespace TorvanX.Server;

/// <summary>A power-up's upgrade terms. The shop works out the price that it shows from the same table.</summary>
internal sealed record PowerUp(string Id, int LevelLimit, int BaseCost, int LevelCoefficient, int LevelExponent)
{
    private const int PRICE_STEP = 50;

    /// <summary>The coins that the step up from <paramref name="level"/> costs; at most the largest int.</summary>
    public int CostAbove(int level)
    {
        // In floating point, which cannot wrap around as int does.
        var cost = BaseCost + LevelCoefficient * Math.Truncate(Math.Pow(level, LevelExponent));
        return (int)Math.Clamp(Math.Floor(cost / PRICE_STEP) * PRICE_STEP, 0, int.MaxValue);
    }
}
