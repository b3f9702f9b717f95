/*
 * Supplies the office's moving figures and the things that stand in the track. The boss is a
 * dressed Figure.Person, whereas the post robot is built from its own callbacks for body, head and
 * limbs. The fixed obstacles take their main sizes from shared constants where these exist, and
 * Block simply reuses the filing cabinet from the scenery. Many chains go on from the builder that
 * a shape returns, which keeps the next shape in the same place.
 */
using static TorvanX.Scenes.Paint;
using static TorvanX.Scenes.Theme;

namespace TorvanX.Scenes;

internal sealed partial class Office
{
    /// <summary>The boss, late for a meeting.</summary>
    internal override Figure Charger => Figure.Person(TanSkin, Ink, White, Ink, Mood.Cross).Wearing(
        body: m =>
        {
            m.At(0, 0.42f, 0.35f).Turn(x: -6)
                .Prism(Red, 0.08f, (0, 0.36f), (0.12f, -0.15f), (0, -0.3f), (-0.12f, -0.15f));
            m.MirrorX().At(0.24f, 0.38f, 0.29f).Turn(-6, 25).Box(Orange, 0.07f, 0.6f, 0.06f);
        },
        held: m => m.At(0.05f, -0.3f, 0).Turn(y: 50).Box(Orange, 0.6f, 0.44f, 0.18f, bevel: 0.05f));

    /// <summary>The robot that brings the post.</summary>
    internal override Figure Patroller => new(
        Body: m =>
        {
            m.On(0, -0.05f, 0).Box(Sun, 0.8f, 0.85f, 0.66f, bevel: 0.12f);
            // The glowing strip shares the dark plate's centre and is 0.02 deeper, so it shows
            // 0.01 in front.
            m.At(0, 0.42f, 0.33f).Box(Ink, 0.5f, 0.3f, 0.04f).Glow().Box(Mint, 0.36f, 0.1f, 0.06f);
        },
        Head: m =>
        {
            m.Box(White, 0.95f, 0.75f, 0.75f, bevel: 0.16f);
            m.At(0, 0, 0.36f).Box(Ink, 0.72f, 0.5f, 0.08f);
            m.MirrorX().At(0.17f, 0.07f, 0.4f).Glow().Sides(8).Ellipsoid(Mint, 0.16f, 0.22f, 0.05f);
            // The negative y scale turns the dome upside down, which makes a smiling mouth.
            m.At(0, -0.1f, 0.4f).Glow().Scale(1, -0.7f, 0.2f).Dome(Mint, 0.13f);
            // Laid on its side, the cylinder is 1.1 long against a head 0.95 wide, so 0.075 shows
            // at each side as an ear.
            m.Turn(z: 90).Sides(8).Cylinder(Coral, 0.16f, 1.1f);
            m.On(0, 0.35f, 0).Sides(6).Cylinder(Slate, 0.03f, 0.25f).At(0, 0.3f, 0).Glow().Sphere(Red, 0.1f);
        },
        Arm: Limbs.Arm(Steel, Coral),
        Leg: Limbs.Leg(Steel, Coral, radius: 0.11f))
    {
        Held = m => m.At(0.05f, -0.1f, 0.15f).Box(Cream, 0.06f, 0.32f, 0.45f),
    };

    /// <summary>A taped box of files.</summary>
    internal override void Hurdle(MeshBuilder m)
    {
        m.At(0, 0.24f, 0).Glow(0.4f).StripedBoard(Sun, Ink, HurdleWidth, 0.48f, HurdleDepth);
        // The lid rests on the board's top at 0.48 and overhangs it by 0.02 all round, for a full
        // height of 0.6.
        m.On(0, 0.48f, 0).Glow(0.4f).Box(Cream, HurdleWidth + 0.04f, 0.12f, HurdleDepth + 0.04f);
    }

    /// <summary>A giant striped pencil on two erasers.</summary>
    internal override void Barrier(MeshBuilder m)
    {
        var pencil = m.At(0, 0.41f, 0).Sides(6).Glow(0.4f);
        Room.StripedRoll(pencil, Red, White, 3.7f, 0.25f, rings: 11);
        // The roll ends at x = 1.85, where a cone 0.5 long centred on 2.1 begins. After the turn
        // local y points outwards, so 0.17 moves the lead towards the tip.
        pencil.At(2.1f, 0, 0).Turn(z: -90).Cone(Sand, 0.25f, 0.5f).At(0, 0.17f, 0).Cone(Ink, 0.11f, 0.2f);
        // Here local y points away from the pencil, so -0.16 moves the band back over the joint at
        // x = -1.85.
        pencil.At(-2.08f, 0, 0).Turn(z: 90).Cylinder(Pink, 0.24f, 0.46f).At(0, -0.16f, 0).Cylinder(Sun, 0.27f, 0.16f);
        m.MirrorX().On(1.35f, 0, 0).Box(Mint, 0.6f, 0.2f, HurdleDepth, bevel: 0.05f);
    }

    /// <summary>A notice held up by two giant clips.</summary>
    internal override void Banner(MeshBuilder m)
    {
        Props.SlideSign(m, Orange, White, Slate);
        var clip = m.MirrorX().At(1.3f, BannerTop - 0.05f, 0).Box(Ink, 0.55f, 0.24f, 0.26f, bevel: 0.04f);
        // Drawn from the clip's own centre, so the wire follows both mirrored clips.
        Room.Line(clip, Steel, 0.05f, (-0.16f, 0.1f), (-0.1f, 0.36f), (0.1f, 0.36f), (0.16f, 0.1f));
    }

    /// <summary>
    /// The cabinet takes its width and height from the block constants, so restyling it for the
    /// scenery changes this obstacle too.
    /// </summary>
    internal override void Block(MeshBuilder m) => FilingCabinet(m, Coral);
}
