namespace TorvanX.Scenes;

/// <summary>Things for the backdrop of an evening sky.</summary>
internal static class Heavens
{
    private const float Distance = 155;

    /// <summary>Scattered evenly, by irrational steps, from a height to the top of the picture.</summary>
    public static void Stars(MeshBuilder m, int count, float above)
    {
        for (var i = 0; i < count; i++)
        {
            var (across, up) = (i * 0.7549f % 1, i * 0.5698f % 1);
            m.At(100 * across - 50, float.Lerp(above, 44, up), Distance)
                .Star(Paint.Lamplight, 0.3f + 0.14f * (i % 4), 0.01f, points: 4);
        }
    }

    public static void Firework(MeshBuilder m, float x, float y, float radius, Color color)
    {
        var burst = m.At(x, y, Distance - 5).Upright().Scale(radius);
        burst.At(0, -0.05f, 0).Sides(16).Halo(color.WithAlpha(0.2f), 1.2f);
        var ray = burst.Around(14).Sides(4);
        ray.At(0, 0, 0.6f).Scale(0.035f, 1, 0.32f).Disc(color, 1);
        ray.At(0, 0, 1).Disc(color.Paled(0.6f), 0.05f);
        ray.Turn(y: 13).At(0, 0, 0.35f).Scale(0.025f, 1, 0.18f).Disc(Paint.Lamplight, 1);
    }
}
