using static TorvanX.Scenes.Paint;
using static TorvanX.Scenes.Theme;

namespace TorvanX.Scenes;

internal sealed partial class Bar
{
    /// <summary>A waitress on roller skates, with no brakes.</summary>
    internal override Figure Charger => Figure.Person(FairSkin, Sun, Mint, Mint, Mood.Startled).Wearing(
        head: m => m.At(0, 0.5f, 0.08f).Glow(0.5f)
            .Prism(White, 0.3f, (-0.3f, -0.1f), (0.3f, -0.1f), (0.36f, 0.18f), (-0.36f, 0.18f)),
        body: m =>
        {
            m.Scale(1, 1, 0.85f).Lathe(NeonPink, (0.6f, -0.18f), (0.44f, 0.2f));
            m.At(0, 0.3f, 0.36f).Glow(0.5f).Box(White, 0.44f, 0.55f, 0.08f);
        },
        held: m => Furniture.Milkshake(m.At(0.08f, -0.1f, 0.18f).Scale(0.65f).Sides(8), Pink)) with
    {
        Leg = Limbs.Leg(FairSkin, White) + SkateWheels,
    };

    /// <summary>The bar's mascot, a milkshake on legs.</summary>
    internal override Figure Patroller => new(
        Body: m =>
        {
            m.Glow(0.4f).Sides(12).Lathe(Pink, (0, -0.1f), (0.3f, -0.1f), (0.46f, 0.9f), (0, 0.9f));
            m.At(0, 0.4f, 0).Glow(0.5f).Sides(12).Cylinder(White, 0.38f, 0.22f, top: 0.415f);
        },
        Head: m =>
        {
            var cream = m.Glow(0.4f).Sides(14);
            cream.Sphere(Cream, Figure.HeadRadius).At(0, 0.34f, 0).Ellipsoid(Cream, 0.6f, 0.36f, 0.6f);
            cream.At(0, 0.6f, 0).Sides(8).Sphere(Red, 0.15f);
            cream.Sides(5).Rod(NeonBlue, new(0.2f, 0.2f, 0), new(0.45f, 0.85f, 0), 0.06f);
            Face.Draw(m, Mood.Happy);
        },
        Arm: Limbs.Arm(Pink, White),
        Leg: Limbs.Leg(White, Red, radius: 0.1f));

    /// <summary>A giant sweet in its wrapper.</summary>
    internal override void Hurdle(MeshBuilder m)
    {
        var sweet = m.At(0, 0.31f, 0).Scale(1, 1, 0.7f).Glow(0.7f);
        Room.StripedRoll(sweet, Red, White, 0.9f, 0.31f, rings: 5);
        sweet.MirrorX().At(0.5f, 0, 0).Turn(z: 90).Cone(NeonYellow, 0.3f, 0.3f);
    }

    /// <summary>A giant straw across two sugar lumps.</summary>
    internal override void Barrier(MeshBuilder m)
    {
        Room.StripedRoll(m.At(0, 0.43f, 0).Sides(8).Glow(0.7f), Orange, White, TrackWidth + 0.2f, 0.22f, rings: 13);
        m.MirrorX().On(1.8f, 0, 0).Glow(0.6f).Box(Cream, 0.5f, 0.26f, HurdleDepth, bevel: 0.05f);
    }

    /// <summary>A sign edged with light bulbs.</summary>
    internal override void Banner(MeshBuilder m)
    {
        Props.SlideSign(m.Glow(0.7f), NeonPink, White, NeonBlue);
        m.At(-2.1f, BannerBottom + 0.07f, -0.1f).Repeat(11, x: 0.42f).Repeat(2, y: 1.26f).Sides(4).Glow()
            .Sphere(NeonYellow, 0.1f);
    }

    /// <summary>A jukebox.</summary>
    internal override void Block(MeshBuilder m)
    {
        const float shoulder = BlockHeight - BlockWidth / 2;
        var box = m.At(0, shoulder, 0).Glow(0.6f);
        box.Prism(Orange, 1, [(-0.6f, -shoulder), (0.6f, -shoulder), .. Room.Curve(0.6f, 0.6f, 0, 180, 8)]);
        var front = box.At(0, 0, -0.52f).Glow();
        Neon(front, NeonYellow, [(0.48f, -1.7f), .. Room.Curve(0.48f, 0.48f, 0, 180, 8), (-0.48f, -1.7f)]);
        front.Upright().Disc(Night, 0.33f).At(0, 0.02f, 0).Disc(NeonPink, 0.12f);
        front.At(0, -0.55f, 0).Panel(NeonBlue, 0.66f, 0.24f);
        front.At(0, -1.22f, 0).Panel(Night, 0.66f, 0.85f);
        front.At(-0.2f, -1.22f, -0.02f).Repeat(3, x: 0.2f).Panel(NeonPink, 0.08f, 0.7f);
    }

    private static void SkateWheels(MeshBuilder hip) => hip.At(0, 0.08f - Figure.HipHeight, -0.08f).Repeat(2, z: 0.3f)
        .Turn(z: 90).Sides(6).Glow().Cylinder(NeonYellow, 0.09f, 0.38f);
}
