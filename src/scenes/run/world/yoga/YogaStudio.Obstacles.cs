/*
 * Supplies the yoga hall's runners and obstacles through overridden members. Both figures share
 * Headband and add the rest through callbacks for head, body and hand. The mat roll and the
 * banner's frame come from Room.StripedRoll, which lies along x and is turned where an upright is
 * needed, while Block hands over to MatRack, the same cabinet that furnishes the scenery.
 */
using static TorvanX.Scenes.Paint;
using static TorvanX.Scenes.Theme;

namespace TorvanX.Scenes;

internal sealed partial class YogaStudio
{
    /// <summary>A keep-fit fanatic in the wrong class.</summary>
    internal override Figure Charger => Figure.Person(DarkSkin, Ink, Pink, Grape).Wearing(
        head: m =>
        {
            Headband(m, Sun);
            m.At(0, 0.55f, -0.1f).Sphere(Ink, 0.24f);
        },
        body: m => m.At(0, 0.48f, 0.34f).Glow(0.5f).Star(White, 0.18f, 0.05f),
        held: m => m.MirrorX().At(0.2f, 0, 0.05f).Turn(z: 90).Sides(6).Cylinder(Grape, 0.18f, 0.16f));

    /// <summary>The teacher, whose calm is wearing thin.</summary>
    internal override Figure Patroller => Figure.Person(TanSkin, White, Grape, White, Mood.Cross).Wearing(
        head: m =>
        {
            Headband(m, Coral);
            m.At(0, 0.54f, -0.05f).Sides(8).Sphere(White, 0.18f);
            m.At(0, -0.48f, 0.33f).Turn(x: 160).Glow(0.4f).Cone(White, 0.26f, 0.5f);
        },
        body: m => m.At(0, 0.15f, 0).Scale(1, 1, 0.8f).Cylinder(Sun, 0.46f, 0.14f),
        held: m => m.At(0.1f, 0.1f, 0).Turn(x: 90).Cylinder(Teal, 0.16f, 1));

    /// <summary>A rolled mat.</summary>
    internal override void Hurdle(MeshBuilder m)
    {
        // The pen's height equals the roll's radius of 0.3, so the roll rests on the floor; the
        // scale flattens it only in depth. An odd number of rings gives both ends the same colour.
        Room.StripedRoll(m.At(0, 0.3f, 0).Scale(1, 1, 0.75f).Glow(0.3f), Grape, White, HurdleWidth, 0.3f, rings: 5);
        // The loose end of the mat, lying flat in front of the roll.
        m.At(0, 0.05f, -0.2f).Ground(Grape.Shaded(0.2f), HurdleWidth, 0.4f);
    }

    /// <summary>A balance beam on foam bricks.</summary>
    internal override void Barrier(MeshBuilder m)
    {
        m.At(0, 0.45f, 0).Glow(0.3f).StripedBoard(Blue, White, TrackWidth, 0.36f, 0.26f);
        // Bricks at x = -2, 0 and 2 are 0.28 high and so just enter the beam, whose underside is
        // at 0.27.
        m.On(-2, 0, 0).Repeat(3, x: 2).Box(Coral, 0.5f, 0.28f, HurdleDepth, bevel: 0.06f);
    }

    /// <summary>A cloth hung in a bamboo frame.</summary>
    internal override void Banner(MeshBuilder m)
    {
        // The quarter turn stands the roll upright: 2.8 long about a height of 1.4, it reaches
        // from the floor to 2.8.
        var post = m.MirrorX().At(BannerPostX, 1.4f, 0).Turn(z: 90).Sides(6);
        Room.StripedRoll(post, DarkWood, Wood, 2.8f, 0.12f, rings: 5);
        Room.StripedRoll(m.At(0, BannerTop, 0).Sides(6), DarkWood, Wood, 5.3f, 0.1f, rings: 7);
        var cloth = m.At(0, 1.8f, 0).Glow(0.6f);
        cloth.FadeTo(Grape).Box(Grape.Shaded(0.25f), TrackWidth, 1.3f, 0.06f);
        // A hem thicker than the cloth, 0.1 against 0.06, so that it stands out on both faces.
        cloth.At(0, -0.63f, 0).Box(Sun, TrackWidth, 0.14f, 0.1f);
        // The cloth's front is at -0.03, so the arrows hang 0.03 clear of it.
        Room.SlideArrows(cloth.At(0, 0, -0.06f), White);
    }

    internal override void Block(MeshBuilder m) => MatRack(m, Grape);

    /// <summary>
    /// The tilt comes before the move, so the band slides round the head instead of tipping on the
    /// spot. Its radii, 0.47 below and 0.42 above, fit a ball of radius about 0.5; another head
    /// size needs new ones.
    /// </summary>
    private static void Headband(MeshBuilder head, Color color) =>
        head.Turn(x: -18).At(0, 0.22f, 0).Sides(14).Cylinder(color, 0.47f, 0.13f, top: 0.42f);
}
