using static TorvanX.Scenes.Paint;
using static TorvanX.Scenes.Theme;

namespace TorvanX.Scenes;

internal sealed partial class Bar
{
    private static void Counter(MeshBuilder m)
    {
        const float length = 11;
        m.On(0, 0, 0).Glow(0.5f).Box(NeonPink.Shaded(0.2f), length, 1.25f, 1);
        m.On(0, 1.25f, 0).Glow(0.6f).Box(Cream, length + 0.2f, 0.12f, 1.25f);
        m.At(0, 0.5f, 0).Glow().Box(NeonBlue, length + 0.04f, 0.1f, 1.04f);
        Furniture.Stool(m.At(-4.2f, 0, -1.1f).Repeat(4, x: 2.8f).Scale(1.1f), Red);
        foreach (var (i, flavour) in new[] { Mint, Sun }.Index())
            Furniture.Milkshake(m.At(6 * i - 3, 1.37f, 0).Sides(6), flavour);
    }

    private static void Booth(MeshBuilder m)
    {
        Furniture.Sofa(m.At(0, 0, 1.1f).Scale(1.1f).Glow(0.35f), Coral, Cream);
        Furniture.RoundTable(m.At(0, 0, -0.4f).Glow(0.5f), Cream, Steel);
        Furniture.Milkshake(m.At(0, 0.95f, -0.4f).Scale(0.9f).Sides(6), Pink);
    }

    private static void GiantShake(MeshBuilder m, Color flavour)
    {
        m.At(0, 0.03f, 0).Halo(flavour.WithAlpha(0.6f), 1.8f);
        m.On(0, 0, 0).Glow().Cylinder(NeonYellow, 0.9f, 0.25f);
        Furniture.Milkshake(m.At(0, 0.25f, 0).Scale(4).Sides(12), flavour);
        for (var i = 0; i < 6; i++)
        {
            m.Turn(y: 28 * i - 70).At(0, 3.3f + 0.14f * (i % 2), -0.93f + 0.14f * (i % 2)).Turn(40, 0, 50 * i).Glow()
                .Panel(Props.PartyColors[i], 0.24f, 0.09f);
        }
    }

    private static void Loudspeaker(MeshBuilder m)
    {
        m.Sides(6).Shadow(2.2f).On(0, 0, 0).Box(Slate, 1.3f, 2.3f, 1, bevel: 0.06f);
        foreach (var (y, radius, rim) in new[] { (0.7f, 0.52f, NeonPink), (1.75f, 0.36f, NeonBlue) })
        {
            m.At(0, y, -0.52f).Upright().Glow().Disc(rim, radius).At(0, 0.02f, 0).Disc(Night, 0.8f * radius)
                .At(0, 0.02f, 0).Disc(Steel, 0.25f * radius);
        }
    }

    private static void MirrorBall(MeshBuilder m)
    {
        m.On(0, 0.8f, 0).Panel(Steel, 0.06f, 0.6f);
        m.At(0, 0, 0.9f).Upright().Halo(NeonBlue.WithAlpha(0.45f), 1.7f);
        foreach (var (row, (radius, y)) in Room.Curve(0.85f, 0.85f, -75, 75, 6).Index())
        {
            for (var tile = 0; tile < 9; tile++)
            {
                Color[] glints = [White, NeonBlue, Steel, Pink, Grape];
                m.Turn(y: 22.5f * tile - 90).At(0, y, -radius).Turn(x: 25 * row - 75).Glow()
                    .Panel(glints[(tile * 2 + row * row) % 5], 0.42f * radius, 0.37f);
            }
        }
    }

    /// <summary>A bright core in a coloured tube.</summary>
    private static void Neon(MeshBuilder m, Color color, params (float X, float Y)[] points)
    {
        Room.Line(m.Glow(), color, 0.17f, points);
        Room.Line(m.At(0, 0, -0.03f).Glow(), color.Paled(0.75f), 0.06f, points);
    }

    private static void Sign(MeshBuilder m, Color color, params (float X, float Y)[] points)
    {
        m.At(0, 0, 0.1f).Upright().Halo(color.WithAlpha(0.4f), 1.4f);
        m.On(0, 0.3f, 0.15f).Panel(Slate, 0.04f, Ceiling / 2);
        Neon(m, color, points);
    }

    private static void HeartSign(MeshBuilder m) => Sign(m, NeonPink,
        (0, -0.8f), (0.75f, 0), (0.8f, 0.4f), (0.55f, 0.68f), (0.22f, 0.65f), (0, 0.35f),
        (-0.22f, 0.65f), (-0.55f, 0.68f), (-0.8f, 0.4f), (-0.75f, 0), (0, -0.8f));

    private static void BoltSign(MeshBuilder m) => Sign(m, NeonYellow,
        (0.3f, 1), (-0.55f, -0.15f), (-0.05f, -0.15f), (-0.3f, -1), (0.55f, 0.2f), (0.05f, 0.2f), (0.3f, 1));

    private static void StarSign(MeshBuilder m) => Sign(m, NeonYellow,
        [.. Room.Curve(0.85f, 0.85f, 90, 450, 10).Select((p, i) => i % 2 == 0 ? p : (p.X / 2, p.Y / 2))]);

    private static void NoteSign(MeshBuilder m)
    {
        Sign(m, Lime, (-0.3f, -0.5f), (-0.3f, 0.6f), (0.6f, 0.8f), (0.6f, -0.3f));
        m.At(-0.48f, -0.55f, -0.05f).Repeat(2, x: 0.9f, y: 0.2f).Upright().Glow().Disc(Lime, 0.27f);
    }

    private static void ShakeSign(MeshBuilder m)
    {
        Sign(m, NeonBlue, (-0.55f, 0.2f), (-0.33f, -1), (0.33f, -1), (0.55f, 0.2f), (-0.55f, 0.2f));
        Neon(m.At(0, 0.3f, 0), NeonPink, Room.Curve(0.5f, 0.45f, 0, 180, 5));
        Neon(m.At(0, 0, -0.06f), NeonYellow, (0.1f, 0.3f), (0.4f, 1.05f), (0.8f, 1.1f));
        Neon(m.MirrorX().Repeat(2, y: -0.5f), NeonYellow, (1.1f, 0.1f), (2.4f, 0.2f));
    }
}
