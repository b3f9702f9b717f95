namespace TorvanX;

public static class RandomHelper
{
    /// <summary>Distinct indexes in random order, no more than the array has; null for a count below 1.</summary>
    public static int[]? GetRandomArrayIndexes(int indexesCount, int arrayLength)
    {
        if (indexesCount < 1)
            return null;

        var remaining = Enumerable.Range(0, arrayLength).ToList();
        var indexes = new int[Math.Min(indexesCount, arrayLength)];
        for (var i = 0; i < indexes.Length; i++)
        {
            var drawn = Chance.Range(0, remaining.Count);
            indexes[i] = remaining[drawn];
            remaining.RemoveAt(drawn);
        }

        return indexes;
    }

    /// <summary>The index of a pick by weight; the last index when the draw falls on none.</summary>
    public static int ChooseProbability(float[] probs)
    {
        var point = probs.Sum() * Chance.Value;
        for (var i = 0; i < probs.Length; i++)
        {
            if (point < probs[i])
                return i;
            point -= probs[i];
        }

        return probs.Length - 1;
    }
}
