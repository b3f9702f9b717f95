/*
 * Supplies the pool's two figures and the things that stand in the lanes. A figure is a set of
 * drawing functions, one for each part of the body, and the front of a head is +z here, whereas
 * the props face -z. Hurdle and Barrier differ only in what they pass to Floats, and the rings
 * come from SwimRing.
 */
using static TorvanX.Scenes.Paint;
using static TorvanX.Scenes.Theme;

namespace TorvanX.Scenes;

internal sealed partial class PublicPool
{
    /// <summary>A very large duck.</summary>
    internal override Figure Charger => new(
        Body: m =>
        {
            m.At(0, 0.36f, -0.05f).Glow(0.3f).Ellipsoid(Sun, 1.05f, 1.1f, 1.1f);
            m.At(0, 0.78f, 0).Torus(Blue, 0.3f, 0.09f);
        },
        Head: m =>
        {
            m.Sides(14).Glow(0.3f).Sphere(Sun, Figure.HeadRadius);
            m.At(0, -0.14f, 0.46f).Ellipsoid(Red.Paled(0.15f), 0.5f, 0.17f, 0.46f);
            m.Turn(x: -15).On(0, 0.36f, 0).Cylinder(White, 0.26f, 0.2f, top: 0.34f).Cylinder(Blue, 0.3f, 0.08f);
            Face.Eyes(m, Mood.Cross);
        },
        Arm: m => m.At(0.1f, -0.28f, 0).Glow(0.4f).Ellipsoid(Sun, 0.2f, 0.72f, 0.5f),
        Leg: Limbs.Leg(Orange, Orange, radius: 0.07f));

    /// <summary>A snorkeller in search of the water.</summary>
    internal override Figure Patroller => Figure.Person(TanSkin, Red, Grape, Grape).Wearing(
        head: m =>
        {
            // The order matters: the pen turns first and then moves 0.45 along its new z, which
            // sets each lens on the curve of the head.
            m.MirrorX().Turn(-9, 22).At(0, 0, 0.45f).Upright().Torus(Lime, 0.15f, 0.035f);
            m.At(0.5f, 0.2f, 0.12f).Sides(6).Cylinder(Orange, 0.06f, 0.9f);
        },
        body: m => SwimRing(m.At(0, 0.12f, 0).Scale(0.95f, 0.85f, 0.95f), Coral)) with
    {
        Leg = Limbs.Leg(TanSkin, Teal) + (m => m.At(0, -0.6f, 0.35f).Box(Teal, 0.36f, 0.06f, 0.45f)),
    };

    /// <summary>A striped bolster.</summary>
    internal override void Hurdle(MeshBuilder m) => Floats(m, Red, HurdleWidth, count: 5);

    /// <summary>A rope of fat floats.</summary>
    internal override void Barrier(MeshBuilder m) => Floats(m, Grape, TrackWidth, count: 15);

    internal override void Banner(MeshBuilder m)
    {
        Props.SlideSign(m, Coral, White, Teal);
        // Set 0.2 forward so that the rings hang on the front of the sign's posts.
        SwimRing(m.MirrorX().At(BannerPostX, 1.8f, -0.2f).Upright().Scale(0.7f), Orange);
    }

    /// <summary>A stack of swim rings.</summary>
    internal override void Block(MeshBuilder m)
    {
        // A ring is 0.4 thick, so steps of 0.4 from 0.2 make them just touch, 2.4 high in all. The
        // white bands are 90 degrees apart, so turning by 45 staggers them between layers.
        foreach (var (i, color) in new[] { Blue, Coral, Grass, Orange, Grape, Red }.Index())
            SwimRing(m.At(0, 0.2f + 0.4f * i, 0).Turn(y: 45 * i), color);
    }

    private static void Floats(MeshBuilder m, Color color, float width, int count)
    {
        var step = width / count;
        for (var i = 0; i < count; i++)
        {
            // The quarter turn lays the lathe's axis across the track, so profile heights become
            // positions along x. The widest radius equals the height of the centre, so each float
            // rests on the ground. An odd count puts the main colour at both ends.
            m.At((i + 0.5f) * step - width / 2, HurdleHeight / 2, 0).Scale(1, 1, 0.7f).Turn(z: 90).Glow(0.3f).Lathe(
                i % 2 == 0 ? color : Sun,
                (0, -step / 2), (0.26f, -step / 2), (HurdleHeight / 2, 0), (0.26f, step / 2), (0, step / 2));
        }
    }
}
