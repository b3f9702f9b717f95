namespace TorvanX.Scenes;

/// <summary>Places and shapes that every location uses.</summary>
internal static class Pens
{
    /// <summary>
    /// A pen beside the track, on the left where x is negative, whose -z faces the lanes and whose +x points back
    /// towards the camera.
    /// </summary>
    public static MeshBuilder Beside(this MeshBuilder m, float x, float z, float y = 0) =>
        m.Scale(MathF.Sign(x), 1, 1).At(MathF.Abs(x), y, z).Turn(y: 90);

    /// <summary>Like <see cref="Beside"/>, but facing the camera and turned only partly towards the lanes.</summary>
    public static MeshBuilder Angled(this MeshBuilder m, float x, float z, float degrees = 45) =>
        m.Beside(x, z).Turn(y: degrees - 90);

    /// <summary>Stands a flat shape (a disc, a torus, a cylinder's top) upright, facing -z.</summary>
    public static MeshBuilder Upright(this MeshBuilder m) => m.Turn(x: -90);

    /// <summary>A band of floor between two values of x, from the pen to a length ahead.</summary>
    public static void Strip(this MeshBuilder m, Color color, float fromX, float toX, float length, float y = 0) =>
        m.At((fromX + toX) / 2, y, length / 2).Ground(color, MathF.Abs(toX - fromX), length);

    /// <summary>A chequered <see cref="Strip"/>.</summary>
    public static void Tiles(
        this MeshBuilder m, Color even, Color odd, float fromX, float toX, float length, int columns, float step = 1.5f)
    {
        var width = (toX - fromX) / columns;
        for (var row = 0; row < MathF.Round(length / step); row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var x = fromX + column * width;
                m.At(0, 0, row * step).Strip((row + column) % 2 == 0 ? even : odd, x, x + width, step);
            }
        }
    }

    /// <summary>A board with slanting warning stripes on its front.</summary>
    public static void StripedBoard(
        this MeshBuilder m, Color ground, Color stripe, float width, float height, float depth)
    {
        m.Box(ground, width, height, depth, bevel: 0.02f);
        var count = Math.Max(2, (int)MathF.Round(width / 0.5f));
        var (step, top) = (width / count, height / 2 + 0.004f);
        var (back, ahead) = (-0.42f * step, 0.42f * step);
        m.At((step - width) / 2, 0, 0).Repeat(count, x: step)
            .Prism(stripe, depth + 0.02f, (back, -top), (0.08f * step, -top), (ahead, top), (-0.08f * step, top));
    }

    /// <summary>An upright arrowhead that points down: the sign to slide.</summary>
    public static void DownArrow(this MeshBuilder m, Color color, float size) => m.Scale(size, size, 1).Prism(
        color, 0.04f, (-0.5f, 0.4f), (0, 0.05f), (0.5f, 0.4f), (0.5f, 0), (0, -0.4f), (-0.5f, 0));

    /// <summary>A shadow with straight sides, for what is much wider than deep.</summary>
    public static void SoftShadow(this MeshBuilder m, float width, float depth)
    {
        var shade = Theme.Ink.WithAlpha(0.12f);
        for (var layer = 0; layer < 3; layer++)
        {
            var (halfWidth, halfDepth) = (width / 2 - 0.1f * layer, depth / 2 - 0.13f * layer);
            var cut = 0.3f - 0.06f * layer;
            m.At(0, 0.035f, 0).Turn(x: 90).Prism(shade, 0.001f,
                (cut - halfWidth, -halfDepth), (halfWidth - cut, -halfDepth), (halfWidth, cut - halfDepth),
                (halfWidth, halfDepth - cut), (halfWidth - cut, halfDepth), (cut - halfWidth, halfDepth),
                (-halfWidth, halfDepth - cut), (-halfWidth, cut - halfDepth));
        }
    }
}
