namespace TorvanX.Engine;

internal static class Stereo
{
    /// <summary>The left and right factors for a place from -1 (left) to 1 (right).</summary>
    public static Vector2 Pan(float place) => Vector2.Min(Vector2.One, new Vector2(1 - place, 1 + place));
}
