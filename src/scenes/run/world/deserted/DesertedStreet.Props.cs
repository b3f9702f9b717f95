using static TorvanX.Scenes.Paint;
using static TorvanX.Scenes.Theme;

namespace TorvanX.Scenes;

internal sealed partial class DesertedStreet
{
    private static void Crack(MeshBuilder m)
    {
        Vector2[] line = [new(0, -0.7f), new(0.18f, -0.25f), new(-0.12f, 0.1f), new(0.1f, 0.7f)];
        foreach (var (from, to) in line.Zip(line.Skip(1)))
        {
            var (middle, way) = ((from + to) / 2, to - from);
            m.At(middle.X, 0, middle.Y).Turn(y: float.RadiansToDegrees(MathF.Atan2(way.X, way.Y)))
                .Ground(Tarmac.Shaded(0.35f), 0.05f, way.Length());
        }
    }

    private static void Weeds(MeshBuilder m) =>
        m.Around(4).Turn(x: 25).On(0, 0, 0).Sides(3).FadeTo(Straw).Cone(Leaf.Shaded(0.2f), 0.08f, 0.6f);

    /// <summary>Pointed planks, some askew and some missing.</summary>
    private static void Fence(MeshBuilder m, float length, Color color)
    {
        m.At(0, 0.45f, 0.08f).Repeat(2, y: 0.55f).Panel(color.Shaded(0.45f), length, 0.12f);
        foreach (var i in Enumerable.Range(0, (int)(length / 0.75f)).Where(i => i % 11 != 7))
        {
            var height = 1.45f + 0.14f * MathF.Sin(2.3f * i);
            m.At(0.75f * (i + 0.5f) - length / 2, 0, 0).Turn(4 * MathF.Sin(1.7f * i), 0, 7 * MathF.Sin(5.1f * i)).Prism(
                color.Shaded(0.1f * (i % 3)), 0.07f,
                (-0.23f, 0), (0.23f, 0), (0.23f, height - 0.25f), (0, height), (-0.23f, height - 0.25f));
        }
    }

    private static void RailFence(MeshBuilder m, float length)
    {
        var bay = m.Repeat((int)length / 3, z: 3);
        bay.On(0, 0, 0).Box(DarkWood, 0.2f, 1.3f, 0.2f);
        bay.At(0, 0.5f, 1.5f).Turn(x: 4).Box(Wood, 0.08f, 0.18f, 2.9f);
        bay.At(0, 1, 1.5f).Turn(x: -3).Box(Wood, 0.08f, 0.18f, 2.9f);
    }

    private static void OldHouse(MeshBuilder m, Color wall)
    {
        m.FadeTo(wall.Paled(0.15f))
            .Prism(wall.Shaded(0.2f), 4.4f, (-2, 0), (2, 0), (2.3f, 4.6f), (0, 7), (-2.3f, 4.6f));
        m.MirrorX().Prism(Bark, 5, (0, 7), (2.8f, 4.1f), (2.9f, 4.5f), (0, 7.45f));
        m.On(1.3f, 5.4f, 0).Turn(z: -8).Box(Coral.Shaded(0.3f), 0.6f, 2, 0.6f);
        var front = m.At(0, 0, -2.2f);
        Props.Door(front, Bark, wall.Paled(0.4f));
        Props.Window(front.At(0, 5.3f, 0), 0.7f, 0.8f, Bark, Sun, glow: 1);
        BoardedWindow(front.MirrorX().At(1.15f, 3.5f, 0));
        BoardedWindow(m.MirrorX().At(2.27f, 3.2f, 0).Turn(y: -90));
    }

    private static void BoardedWindow(MeshBuilder m)
    {
        m.At(0, 0, -0.02f).Panel(Ink, 1, 1.2f);
        m.At(0, 0, -0.05f).Turn(z: 25).Panel(Straw, 1.4f, 0.24f);
        m.At(0, 0, -0.08f).Turn(z: -30).Panel(Wood, 1.4f, 0.24f);
    }

    private static void BareTree(MeshBuilder m)
    {
        m.Sides(8).Shadow(2.2f);
        m.Sides(5).Lathe(Bark, (0.45f, 0), (0.25f, 0.6f), (0.18f, 3), (0, 5.2f));
        for (var i = 0; i < 5; i++)
        {
            var bough = m.At(0, 1.9f + 0.45f * i, 0).Turn(y: 160 * i).Turn(z: 55).Sides(4);
            bough.On(0, 0, 0).Cylinder(Bark, 0.13f, 1.2f, top: 0.09f);
            bough.On(0, 1.15f, 0).Turn(z: -40).Cone(Bark, 0.09f, 1.3f - 0.12f * i);
        }
    }

    /// <summary>Leans towards -x and throws a pool of light there.</summary>
    private static void Lamp(MeshBuilder m)
    {
        m.Sides(5).Rod(Ink, Vector3.Zero, new(0.2f, 4, 0), 0.08f).Rod(Ink, new(0.2f, 4, 0), new(-0.4f, 4.3f, 0), 0.06f);
        var head = m.At(-0.4f, 4, 0).Sides(8);
        head.On(0, 0, 0).Cone(Teal.Shaded(0.3f), 0.4f, 0.35f);
        head.Glow().Sphere(Lamplight, 0.2f);
        head.At(0, 0, -0.45f).Upright().Sides(12).Halo(Lamplight.WithAlpha(0.4f), 0.8f);
        m.At(-0.7f, 0.025f, 0).Sides(12).Halo(Sun.WithAlpha(0.28f), 1.9f);
    }

    private static void Crow(MeshBuilder m)
    {
        var bird = m.Sides(6);
        bird.At(0, 0.22f, 0).Ellipsoid(Ink, 0.42f, 0.5f, 0.6f);
        bird.At(0, 0.56f, -0.14f).Sphere(Ink, 0.17f);
        bird.At(0, 0.52f, -0.38f).Upright().Sides(4).Cone(Sun, 0.07f, 0.22f);
        bird.MirrorX().At(0.08f, 0.62f, -0.27f).Sides(4).Glow().Sphere(White, 0.05f);
    }

    private static void TelegraphLine(MeshBuilder m, float length)
    {
        const float span = 9;
        var poles = m.At(0, 0, length / 2 - span).Repeat(3, z: span);
        poles.On(0, 0, 0).Sides(5).Cylinder(Bark, 0.14f, 7.2f, top: 0.1f);
        poles.At(0, 6.2f, 0).Repeat(2, y: 0.6f).Box(Bark, 1.5f, 0.12f, 0.12f);
        var wires = m.At(0, 6.85f, (length - span) / 2).Repeat(2, z: span).MirrorX().At(0.65f, 0, 0);
        Props.Cord(wires.Turn(y: 90), Ink, Props.Swag(span, 0.6f, 4));
    }

    private static void WaterTower(MeshBuilder m)
    {
        m.Shadow(5);
        var side = m.Around(4).Sides(4);
        side.Rod(Bark, new(1.5f, 0, 1.5f), new(1.1f, 5, 1.1f), 0.14f);
        side.MirrorX().Rod(Bark, new(1.45f, 0.6f, 1.45f), new(-1.15f, 4.4f, 1.15f), 0.06f);
        m.On(0, 5, 0).FadeTo(Coral).Cylinder(Coral.Shaded(0.3f), 1.8f, 2.5f);
        m.At(0, 5.4f, 0).Repeat(2, y: 1.5f).Lathe(Cream, (1.83f, 0), (1.83f, 0.18f));
        m.On(0, 7.5f, 0).Cone(Bark, 2.1f, 1.3f);
    }

    private static void Pumpkin(MeshBuilder m)
    {
        m.Sides(6).Shadow(1.2f);
        m.At(0, 0.3f, 0).Sides(8).Faceted().Glow(0.3f).Ellipsoid(Orange, 0.85f, 0.65f, 0.85f);
        m.On(0, 0.58f, 0).Turn(z: 15).Box(Leaf, 0.09f, 0.2f, 0.09f);
    }

    private static void FillingStation(MeshBuilder m)
    {
        m.Shadow(6.5f, 8);
        m.At(0, 3.9f, 0).Box(Cream, 5.6f, 0.6f, 6).Glow().Box(Coral, 5.7f, 0.2f, 6.1f);
        m.MirrorZ().On(-1.4f, 0, 2.4f).Box(Cream, 0.25f, 3.6f, 0.25f);
        m.On(2.2f, 0, 0.5f).Box(Teal, 3, 3.6f, 4.5f);
        BoardedWindow(m.At(1.8f, 2, -1.75f));
        var pump = m.At(-2.2f, 0, -1.4f).Repeat(2, z: 2.8f);
        pump.On(0, 0, 0).Box(Red, 0.8f, 1.6f, 0.6f, bevel: 0.12f);
        pump.At(0, 1.15f, -0.31f).Glow().Panel(Lamplight, 0.5f, 0.4f);
        pump.At(0, 1.82f, 0).Sides(8).Glow().Sphere(Cream, 0.25f);
        var sign = m.At(-2, 0, -6.5f);
        sign.On(0, 0, 0).Box(Bark, 0.16f, 5, 0.16f);
        sign.At(0, 5.6f, 0).Upright().Sides(14).Glow(0.8f).Cylinder(Teal, 1, 0.2f);
        sign.At(0, 5.6f, -0.1f).Turn(z: 14).Glow().Star(Sun, 0.8f, 0.1f);
    }

    private static void Wreck(MeshBuilder m)
    {
        m.Shadow(3, 4.6f);
        var car = m.Turn(z: 5);
        car.At(0, 0.7f, 0).FadeTo(Mint).Box(DarkWood, 1.8f, 0.75f, 3.4f, bevel: 0.25f);
        car.At(0, 1.35f, 0.3f).Box(Mint, 1.55f, 0.8f, 1.8f, bevel: 0.22f);
        car.At(0, 1.36f, -0.61f).Panel(Ink, 1.1f, 0.38f);
        car.At(0, 1.36f, 0.3f).Box(Ink, 1.57f, 0.34f, 1.2f);
        car.At(0, 0.42f, -1.72f).Box(Steel, 1.8f, 0.16f, 0.14f);
        car.MirrorX().At(0.52f, 0.76f, -1.68f).Sides(6).Glow(0.7f).Sphere(Lamplight, 0.17f);
        car.MirrorX().MirrorZ().At(0.82f, 0.36f, 1.05f).Turn(z: 90).Sides(8).Cylinder(Ink, 0.36f, 0.28f);
    }

    private static void Tyres(MeshBuilder m, int count)
    {
        m.Sides(8).Shadow(1.6f);
        m.At(0, 0.16f, 0).Repeat(count, 0.06f, 0.3f).Sides(8).Torus(Slate.Shaded(0.5f), 0.36f, 0.18f);
    }
}
