namespace TorvanX.Engine;

/// <summary>Random numbers from the host's seed.</summary>
public static class Chance
{
    private const int Resolution = 1 << 23;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => Runtime.Current.Random.Next(Resolution + 1) / (float)Resolution;

    /// <summary>From <paramref name="min"/> to below <paramref name="max"/>; the former for no range.</summary>
    public static int Range(int min, int max) => max > min ? Runtime.Current.Random.Next(min, max) : min;

    /// <summary>Both ends included.</summary>
    public static float Range(float min, float max) => float.Lerp(min, max, Value);
}
