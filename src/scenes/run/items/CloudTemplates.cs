/*
 * Makes three cloud templates from meshes that are built once and shared, although each read of
 * All creates new templates.
 */
namespace TorvanX.Scenes;

/// <summary>The clouds over the track.</summary>
public static class CloudTemplates
{
    private static readonly Color Underside = Color.Hex(0xD5E4FA);

    private static readonly Mesh Small = Puffs((0, 1.2f), (-1.3f, 0.8f), (1.25f, 0.9f));
    private static readonly Mesh Tall = Puffs((-0.4f, 1.75f), (-2.1f, 1), (1.3f, 1.3f), (2.5f, 0.75f));
    private static readonly Mesh Long = Puffs((-2.8f, 0.75f), (-1.5f, 1.25f), (0, 1), (1.4f, 1.45f), (2.9f, 0.85f));

    public static Template[] All => [Cloud("SmallCloud", Small), Cloud("TallCloud", Tall), Cloud("LongCloud", Long)];

    private static Template Cloud(string name, Mesh mesh) => new(name, () => WorldNodes.Model(name, mesh));

    /// <summary>
    /// Each pair is a place on the x axis and a radius. Neighbours must lie closer than their radii
    /// add up to, or the cloud falls apart: 1.25 is less than 1.2 + 0.9.
    /// </summary>
    private static Mesh Puffs(params (float X, float Radius)[] puffs) => Mesh.Build(m =>
    {
        foreach (var (x, radius) in puffs)
            m.On(x, 0, 0).Scale(1, 0.8f, 0.8f).Sides(12).Glow(0.8f).FadeTo(Color.White).Sphere(Underside, radius);
    });
}
