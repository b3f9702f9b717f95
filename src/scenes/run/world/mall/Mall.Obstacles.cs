/*
 * Supplies the mall's moving figures and the things that stand in the track. The two figures start
 * from Figure.Person and have clothing layered on through callbacks, each drawing in the space of
 * the body part it is given. Hurdle, Barrier, Banner and Block draw fixed obstacles from the
 * shared size constants, so their looks follow those sizes, though some details are placed by
 * plain numbers. Figures look towards positive z, but the drinks machine has its front at negative
 * z.
 */
using static TorvanX.Scenes.Paint;
using static TorvanX.Scenes.Theme;

namespace TorvanX.Scenes;

internal sealed partial class Mall
{
    /// <summary>A shopper who has spotted a bargain.</summary>
    internal override Figure Charger => Figure.Person(TanSkin, DarkWood, Grass, Ink, Mood.Startled).Wearing(
        head: m =>
        {
            // The tilt comes before the lift, so the hat rises along the tilted axis and its brim,
            // dome and band stay in line.
            var hat = m.Turn(x: -22).At(0, 0.3f, 0).Sides(12);
            hat.Cylinder(Pink, 0.66f, 0.05f).Dome(Pink, 0.36f);
            hat.At(0, 0.07f, 0).Cylinder(White, 0.37f, 0.1f);
        },
        body: m => m.Scale(1, 1, 0.85f).Lathe(Grass, (0.56f, -0.2f), (0.44f, 0.2f))) with
    {
        Arm = Limbs.Arm(Grass, TanSkin) + ShoppingBag,
    };

    /// <summary>A security guard.</summary>
    internal override Figure Patroller => Figure.Person(FairSkin, DarkWood, Blue, Ink, Mood.Cross).Wearing(
        head: m =>
        {
            Hats.Cap(m, Blue.Shaded(0.5f), Sun);
            m.MirrorX().At(0.1f, -0.14f, 0.43f).Turn(z: -18).Sides(6).Ellipsoid(DarkWood, 0.26f, 0.11f, 0.12f);
        },
        body: m =>
        {
            m.At(0.18f, 0.52f, 0.33f).Glow(0.5f).Star(Sun, 0.14f, 0.06f);
            m.At(0, 0.12f, 0).Scale(1, 1, 0.8f).Cylinder(Ink, 0.46f, 0.12f);
        },
        held: m => m.At(0, 0, 0.15f).Turn(x: 90).Cylinder(Sun, 0.07f, 0.45f, top: 0.13f));

    /// <summary>A long present in striped paper.</summary>
    internal override void Hurdle(MeshBuilder m)
    {
        // The board is centred on its y, so half its 0.48 height puts it on the ground and leaves
        // its top at 0.48 for the bow.
        m.At(0, 0.24f, 0).Glow(0.3f).StripedBoard(Red, White, HurdleWidth, 0.48f, HurdleDepth);
        Bow(m.At(0, 0.48f, 0), Sun);
    }

    /// <summary>A queue's belt between brass posts.</summary>
    internal override void Barrier(MeshBuilder m)
    {
        m.At(0, 0.36f, 0).Glow(0.4f).StripedBoard(White, Red, TrackWidth, 0.38f, 0.08f);
        // Four posts start at one edge of the track and step by a lane, so they stand on the lane
        // borders and never in a lane's middle.
        var post = m.At(-TrackWidth / 2, 0, 0).Repeat(4, x: LaneWidth).Sides(8).Glow(0.3f);
        post.Lathe(Orange, (0.2f, 0), (0.08f, 0.1f), (0.08f, 0.5f)).At(0, 0.55f, 0).Sphere(Orange, 0.12f);
    }

    /// <summary>A shop's sign with its awning.</summary>
    internal override void Banner(MeshBuilder m)
    {
        Props.SlideSign(m, Red, White, Orange);
        Props.Awning(m.At(0, 2.72f, 0.1f).Scale(1, 0.6f, 1), Sun, TrackWidth, reach: 0.4f);
    }

    /// <summary>A drinks machine.</summary>
    internal override void Block(MeshBuilder m)
    {
        m.On(0, 0, 0).Glow(0.3f).Box(Red, BlockWidth, BlockHeight, BlockWidth, bevel: 0.08f);
        // This plane must stay just outside the box's front face. It doesn't follow BlockWidth, so
        // a wider block would swallow the panels.
        var front = m.At(0, 0, -0.61f).Glow(0.8f);
        front.At(-0.14f, 1.35f, 0).Panel(Ink, 0.72f, 1.3f);
        front.At(0, 2.17f, 0).Panel(Cream, 0.98f, 0.2f);
        front.At(0, 0.35f, 0).Panel(Ink, 0.8f, 0.25f);
        front.At(0.39f, 1.1f, 0).Repeat(4, y: 0.22f).Panel(Cream, 0.16f, 0.12f);
        // Rows at y = 0.95, 1.35 and 1.75, each with cans at x = -0.36, -0.14 and 0.08, which
        // centres them on the dark window at -0.14.
        foreach (var (i, can) in new[] { Sun, Sky, Lime }.Index())
            front.At(-0.36f, 0.95f + 0.4f * i, -0.02f).Repeat(3, x: 0.22f).Panel(can, 0.15f, 0.28f);
    }

    /// <summary>
    /// One tilted loop is drawn and mirrored, so the pair meets over the origin.
    /// </summary>
    private static void Bow(MeshBuilder m, Color color) =>
        m.MirrorX().At(0.17f, 0.07f, 0).Turn(z: 20).Sides(6).Glow(0.4f).Ellipsoid(color, 0.38f, 0.2f, 0.24f);

    /// <summary>
    /// Added to the arm's own drawing callback, so it draws from the shoulder's space and the bag
    /// moves with the arm; -0.88 brings it down to the hand.
    /// </summary>
    private static void ShoppingBag(MeshBuilder shoulder)
    {
        var bag = shoulder.At(0.06f, -0.88f, 0).Glow(0.3f);
        bag.Box(Coral, 0.42f, 0.46f, 0.26f);
        bag.At(0, 0, 0.13f).Star(White, 0.15f, 0.03f);
    }
}
