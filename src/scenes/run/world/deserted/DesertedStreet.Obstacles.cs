using static TorvanX.Scenes.Paint;
using static TorvanX.Scenes.Theme;

namespace TorvanX.Scenes;

internal sealed partial class DesertedStreet
{
    /// <summary>A raccoon making off with a dustbin lid.</summary>
    internal override Figure Charger => new(
        Body: m =>
        {
            m.At(0, 0.38f, 0).Glow(0.4f).Ellipsoid(Steel, 0.95f, 1.1f, 0.85f);
            m.At(0, 0.32f, 0.25f).Glow(0.5f).Ellipsoid(White, 0.6f, 0.72f, 0.45f);
            m.At(0, 0.8f, 0).Glow(0.4f).Torus(Red, 0.3f, 0.1f);
            var tail = m.At(-0.3f, 0.1f, -0.55f).Turn(z: 22).Sides(8);
            for (var ring = 0; ring < 5; ring++)
                tail.At(0, 0.21f * ring, 0).Sphere(ring % 2 == 0 ? Ink : White, 0.2f);
        },
        Head: m =>
        {
            m.Sides(14).Glow(0.4f).Sphere(Steel, Figure.HeadRadius);
            m.At(0, 0.05f, 0.04f).Sides(14).Ellipsoid(Slate.Shaded(0.4f), 0.98f, 0.6f, 0.84f);
            m.At(0, -0.16f, 0.38f).Glow(0.5f).Ellipsoid(White, 0.4f, 0.28f, 0.36f);
            m.At(0, -0.1f, 0.56f).Sides(6).Sphere(Ink, 0.07f);
            m.MirrorX().Turn(z: -35).On(0, 0.38f, 0).Sides(6).Glow(0.4f).Cone(White, 0.17f, 0.3f);
            Face.Eyes(m, Mood.Cross, radius: 0.48f);
        },
        Arm: Limbs.Arm(Steel, Ink),
        Leg: Limbs.Leg(Steel, Ink))
    {
        Held = m => m.At(0, 0, 0.14f).Turn(x: 90).Glow(0.4f)
            .Lathe(Mint, (0, 0), (0.36f, 0), (0.34f, 0.06f), (0.28f, 0.02f), (0.08f, 0.1f), (0.08f, 0.2f), (0, 0.2f)),
    };

    /// <summary>A scarecrow out for a stroll.</summary>
    internal override Figure Patroller => Figure.Person(Straw, Straw, Grass, Blue).Wearing(
        body: m => m.At(0, 0.78f, 0).Around(8).Turn(x: 105).On(0, 0.15f, 0).Sides(3).Cone(Sun, 0.1f, 0.35f)) with
    {
        Head = m =>
        {
            m.Sides(12).Glow(0.5f).Sphere(Orange, Figure.HeadRadius);
            m.Turn(x: -18).At(0, 0.3f, 0).Glow(0.4f).Lathe(Straw, (0, 0), (0.66f, 0), (0.3f, 0.1f), (0, 0.55f));
            Face.Draw(m, Mood.Happy);
        },
    };

    internal override void Hurdle(MeshBuilder m) => Trestle(m, HurdleWidth, Orange, legsAt: 0.45f);

    internal override void Barrier(MeshBuilder m)
    {
        Trestle(m, TrackWidth, Red, legsAt: 1.6f);
        m.MirrorX().At(2.35f, 0.45f, 0).Sides(8).Glow().Sphere(Sun, 0.2f);
    }

    internal override void Banner(MeshBuilder m)
    {
        Props.SlideSign(m, Teal, Cream, Straw);
        Crow(m.At(1.7f, BannerTop, 0));
    }

    /// <summary>One oil drum on another.</summary>
    internal override void Block(MeshBuilder m)
    {
        foreach (var (i, color) in new[] { Teal, Sun }.Index())
        {
            var drum = m.At(0, 1.2f * i, 0).Sides(12).Glow(0.4f);
            drum.On(0, 0, 0).Cylinder(color, 0.55f, 1.19f);
            drum.On(0, 0, 0).Repeat(2, y: 1.08f).Cylinder(color.Shaded(0.3f), BlockWidth / 2, 0.1f);
            drum.At(0, 0.6f, 0).Cylinder(Cream, 0.57f, 0.3f);
        }
    }

    private static void Trestle(MeshBuilder m, float width, Color stripe, float legsAt)
    {
        m.At(0, 0.45f, 0).Glow(0.8f).StripedBoard(Cream, stripe, width, 0.38f, 0.14f);
        m.MirrorX().At(legsAt, 0, 0).Glow(0.4f)
            .Prism(Straw, 0.3f, (-0.16f, 0), (0.16f, 0), (0.05f, 0.27f), (-0.05f, 0.27f));
    }
}
