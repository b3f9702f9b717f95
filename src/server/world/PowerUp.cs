namespace TorvanX.Server;

/// <summary>A power-up's upgrade terms. The shop works out the price that it shows from the same table.</summary>
internal sealed record PowerUp(string Id, int LevelLimit, int BaseCost, int LevelCoefficient, int LevelExponent)
{
    private const int PRICE_STEP = 50;

    /// <summary>The coins that the step up from <paramref name="level"/> costs.</summary>
    public int CostAbove(int level)
    {
        var cost = BaseCost + LevelCoefficient * (int)MathF.Pow(level, LevelExponent);
        return Math.Max(0, cost / PRICE_STEP * PRICE_STEP);
    }
}
