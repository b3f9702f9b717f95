/*
 * Supplies the street's runners and obstacles through the members that Location's subclasses
 * override. The figures are built from a base person plus callbacks that draw on the head, body
 * and hand, each with a pen of its own. The obstacles draw around a pen on the ground in the
 * middle of their place, and take their overall sizes from shared constants such as HurdleWidth
 * and BlockWidth, so the looks here should stay within those measures.
 */
using static TorvanX.Scenes.Paint;
using static TorvanX.Scenes.Theme;

namespace TorvanX.Scenes;

internal sealed partial class Street
{
    /// <summary>A postman who is late.</summary>
    internal override Figure Charger => Figure.Person(FairSkin, DarkWood, Red, Blue, Mood.Startled).Wearing(
        head: m => Hats.Cap(m, Blue, Sun),
        body: m => m.At(0, 0.45f, 0).Turn(z: 35).Scale(1.15f, 1, 0.85f).Cylinder(Sun, 0.45f, 0.13f),
        held: m => m.At(0.05f, -0.1f, 0.1f).Box(White, 0.42f, 0.32f, 0.06f));

    /// <summary>A lollipop lady.</summary>
    internal override Figure Patroller => Figure.Person(TanSkin, Ink, Lime, Slate).Wearing(
        head: m => Hats.Cap(m, White, Red),
        body: m => m.At(0, 0.3f, 0).Scale(1, 1, 0.8f).Glow(0.6f).Cylinder(White, 0.455f, 0.14f),
        held: m =>
        {
            // The tilt is applied first, so the pole and its sign lean as one.
            var pole = m.Turn(x: 30);
            pole.At(0, 0.4f, 0).Sides(5).Cylinder(White, 0.035f, 1.2f);
            // The quarter turn stands the disc on edge. The white bar is 0.08 thick against the
            // disc's 0.06, so it shows on both faces.
            pole.At(0, 1.2f, 0).Turn(z: 90).Cylinder(Red, 0.32f, 0.06f).Box(White, 0.12f, 0.08f, 0.44f);
        });

    internal override void Hurdle(MeshBuilder m)
    {
        // The board spans heights 0.27 to 0.65, and the legs, 0.3 high, end inside it.
        m.At(0, 0.46f, 0).Glow(0.4f).StripedBoard(White, Red, HurdleWidth, 0.38f, 0.14f);
        m.MirrorX().On(0.46f, 0, 0).Box(Sun, 0.12f, 0.3f, 0.1f).Box(Sun, 0.18f, 0.09f, HurdleDepth);
    }

    internal override void Barrier(MeshBuilder m)
    {
        m.At(0, 0.44f, 0).Glow(0.4f).StripedBoard(Sun, Ink, TrackWidth, 0.4f, 0.16f);
        // The two legs stand at half a lane either side of the middle, on the lines between lanes.
        m.At(-LaneWidth / 2, 0, 0).Repeat(2, x: LaneWidth).On(0, 0, 0).Box(White, 0.16f, 0.26f, HurdleDepth);
        var cone = m.MirrorX().At(2.2f, 0, -0.1f).Glow(0.3f);
        cone.On(0, 0, 0).Box(Orange, 0.46f, 0.06f, 0.46f).Cylinder(Orange, 0.2f, HurdleHeight, top: 0.05f);
        // The band narrows from 0.145 to 0.108 to follow the cone's taper; change the cone and
        // these radii must follow.
        cone.At(0, 0.36f, 0).Cylinder(White, 0.145f, 0.16f, top: 0.108f);
    }

    internal override void Banner(MeshBuilder m) => Props.SlideSign(m, Blue, White, Sun);

    /// <summary>A telephone box.</summary>
    internal override void Block(MeshBuilder m)
    {
        m.On(0, 0, 0).Box(Red.Shaded(0.3f), BlockWidth, 0.16f, BlockWidth);
        m.On(0, 0, 0).Glow(0.3f).Box(Red, 1.1f, 2.1f, 1.1f, bevel: 0.04f);
        m.On(0, 2.08f, 0).Glow(0.3f).Box(Red, BlockWidth, 0.32f, BlockWidth, bevel: 0.14f);
        // Turning before moving puts one pen on each of the four sides, at half the box's width of
        // 1.1.
        var wall = m.Around(4).At(0, 0, -0.55f);
        Props.Window(wall.At(0, 1.12f, 0), 0.7f, 1.15f, Red.Shaded(0.1f), Glass);
        // Set 0.02 in front of the wall, or the lit sign would share its plane.
        wall.At(0, 1.93f, -0.02f).Glow().Panel(Lamplight, 0.75f, 0.16f);
    }
}
