/*
 * Models what stands in the runner's way at the festival: two walking figures and four fixed
 * obstacles. The figures are sets of drawing actions, one for each body part, that run only when a
 * mesh is built from them. The obstacles draw straight into the pen they get and take their main
 * sizes from shared constants such as HurdleWidth and BlockHeight. Lanterns and blossoms come from
 * this class's own prop methods.
 */
using static TorvanX.Scenes.Paint;
using static TorvanX.Scenes.Theme;

namespace TorvanX.Scenes;

internal sealed partial class Festival
{
    /// <summary>A lion dancer.</summary>
    internal override Figure Charger => new(
        Body: m =>
        {
            // Tiers rise by 0.24 but are 0.26 high, so they overlap without gaps. Each hem is
            // wider than the top below it, 0.49 over 0.4 for the second, which makes the frills
            // stick out.
            for (var frill = 0; frill < 4; frill++)
            {
                m.On(0, 0.24f * frill - 0.1f, 0).Glow(0.6f)
                    .Cylinder(frill % 2 == 0 ? Lacquer : Sun, 0.52f - 0.03f * frill, 0.26f, top: 0.4f - 0.03f * frill);
            }
        },
        Head: m =>
        {
            var lit = m.Glow(0.6f);
            lit.Sides(14).Sphere(Sun, Figure.HeadRadius);
            // Turning before Around stands the ring of ten balls round the face; without it they
            // would circle the neck.
            lit.Turn(x: 90).Around(10).At(0, 0, 0.47f).Sides(6).Sphere(Lacquer, 0.17f);
            lit.MirrorX().At(0.1f, -0.16f, 0.4f).Sides(8).Sphere(White, 0.13f);
            lit.At(0, -0.07f, 0.5f).Sides(6).Sphere(Lacquer, 0.08f);
            Face.Eyes(m, Mood.Cross);
        },
        Arm: m => Limbs.Arm(Lacquer, White)(m.Glow(0.5f)),
        Leg: m => Limbs.Leg(Sun, White)(m.Glow(0.5f)));

    /// <summary>A panda with a lantern on a stick.</summary>
    internal override Figure Patroller => new(
        Body: m =>
        {
            m.At(0, 0.36f, 0).Glow(0.7f).Ellipsoid(Cream, 1, 1.1f, 0.9f);
            m.On(0, 0.35f, 0).Scale(1, 1, 0.92f).Glow(0.6f).Cylinder(Grass, 0.52f, 0.45f, top: 0.36f);
        },
        Head: m =>
        {
            m.Sides(14).Glow(0.7f).Sphere(Cream, Figure.HeadRadius);
            m.MirrorX().At(0.32f, 0.36f, 0).Sides(8).Sphere(Ink, 0.16f);
            var eye = m.MirrorX().Turn(-7, 25).At(0, 0, 0.41f).Sides(8);
            eye.Turn(z: 25).Ellipsoid(Ink, 0.25f, 0.33f, 0.14f);
            // Set 0.06 forward so that its front, at 0.085, clears the dark patch, which reaches
            // 0.07.
            eye.At(-0.02f, 0.03f, 0.06f).Glow().Ellipsoid(White, 0.09f, 0.11f, 0.05f);
            m.At(0, -0.1f, 0.45f).Sides(6).Ellipsoid(Ink, 0.14f, 0.1f, 0.1f);
            m.At(0, -0.2f, 0.39f).Scale(1, -1, 0.4f).Dome(Coral, 0.1f);
        },
        Arm: Limbs.Arm(Ink, Ink),
        Leg: Limbs.Leg(Ink, Ink))
    {
        Held = m =>
        {
            // Drawn with the hand at the origin. The lantern's top comes to about 0.58, just under
            // the stick's tip at 0.6.
            m.Sides(4).Rod(Sun, Vector3.Zero, new(0, 0.6f, 0.55f), 0.03f);
            Lantern(m.At(0, 0.38f, 0.55f), Orange, 0.22f);
        },
    };

    /// <summary>A big firecracker on its side.</summary>
    internal override void Hurdle(MeshBuilder m)
    {
        // Scale comes before Turn, so it flattens the tube from front to back and leaves its
        // length across the track alone.
        var tube = m.At(0, HurdleHeight / 2, 0).Scale(1, 1, 0.7f).Turn(z: 90).Glow(0.7f);
        tube.Cylinder(Lacquer, 0.31f, HurdleWidth);
        tube.At(0, -0.42f, 0).Repeat(3, y: 0.42f).Cylinder(Cream, HurdleHeight / 2, 0.18f);
    }

    /// <summary>A paper dragon asleep across the way.</summary>
    internal override void Barrier(MeshBuilder m)
    {
        var dragon = m.At(0, 0.3f, 0).Glow(0.7f).Sides(8);
        for (var i = 0; i < 11; i++)
        {
            var ring = dragon.At(0.37f * i - 1.55f, 0, 0);
            ring.Ellipsoid(i % 2 == 0 ? Sun : Grass, 0.52f, 0.56f, HurdleDepth);
            ring.On(0, 0.22f, 0).Sides(4).Cone(Lacquer, 0.12f, 0.14f);
        }

        var head = dragon.At(-1.98f, 0.02f, 0).Turn(y: 165);
        head.Sphere(Grass, 0.33f).At(0, -0.12f, 0.28f).Ellipsoid(Sun, 0.42f, 0.24f, 0.3f);
        // The radius must equal that of the head's sphere, or the eyes would sink in or float.
        Face.Eyes(head, Mood.Happy, radius: 0.33f);
    }

    internal override void Banner(MeshBuilder m)
    {
        Props.SlideSign(m.Glow(0.6f), Teal, White, Sun);
        LitLantern(m.MirrorX().At(BannerPostX, 2.9f, 0), Orange, 0.3f);
    }

    /// <summary>A giant standing lantern.</summary>
    internal override void Block(MeshBuilder m)
    {
        var lit = m.Glow(0.6f);
        // The second slab starts 0.22 below BlockHeight and is 0.22 thick, so the lantern ends
        // exactly at that height.
        lit.On(0, 0, 0).Repeat(2, y: BlockHeight - 0.22f).Box(Teal, BlockWidth, 0.22f, BlockWidth, bevel: 0.05f);
        lit.MirrorX().MirrorZ().On(0.5f, 0, 0.5f).Box(Teal, 0.14f, 2.3f, 0.14f);
        m.On(0, 0.2f, 0).Glow().FadeTo(Lamplight).Box(White, 1, 2, 1);
        // The lit box reaches 0.5 from the centre, so 0.52 holds the four blossoms just clear of
        // its sides.
        Blossom(m.Around(4).At(0, 1.25f, -0.52f), 0.36f);
    }
}
