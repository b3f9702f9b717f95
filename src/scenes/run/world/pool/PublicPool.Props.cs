/*
 * Builds the things that stand or float around the pool, each from a pen that its caller has
 * placed. What the pen's height means varies: Island expects walkway level and reaches down to
 * WaterLevel by itself, SwimRing and BeachBall are centred on their pen, and LaneRope is drawn for
 * a pen on the water. WaterSlide is the largest piece and reuses Island for the foot of its tower.
 */
using static TorvanX.Scenes.Paint;
using static TorvanX.Scenes.Theme;

namespace TorvanX.Scenes;

internal sealed partial class PublicPool
{
    private static void LaneRope(MeshBuilder m, float length)
    {
        // One red and one white float fill each 3 units, with gaps of 0.1. Whole-number division
        // drops any remainder of the length.
        var floats = m.At(0, 0.04f, 0).Repeat((int)length / 3, z: 3).Glow(0.4f);
        floats.At(0, 0, 0.75f).Box(Red, 0.18f, 0.14f, 1.4f);
        floats.At(0, 0, 2.25f).Box(White, 0.18f, 0.14f, 1.4f);
    }

    private static void Ladder(MeshBuilder m)
    {
        var rail = m.MirrorX().At(0.35f, 0, 0).Sides(4);
        // Five points make four rods for each rail. With a pen from Beside, +z leads away from the
        // lanes, and the last point, at -0.4, ends just under the water.
        Vector3[] bend =
            [new(0, 0, -0.1f), new(0, 0.7f, -0.05f), new(0, 0.85f, 0.25f), new(0, 0.6f, 0.5f), new(0, -0.4f, 0.5f)];
        foreach (var (from, to) in bend.Zip(bend.Skip(1)))
            rail.Rod(White, from, to, 0.055f);
    }

    /// <summary>
    /// A radius of 2.2 gives a beach 2.4 wide from the centre at the water and 2 at the top, so
    /// what stands on it must keep within the smaller circle.
    /// </summary>
    private static void Island(MeshBuilder m, float radius) =>
        m.Sides(12).Lathe(Beach, (radius + 0.2f, WaterLevel), (radius - 0.2f, 0), (0, 0));

    private static void DivingTower(MeshBuilder m)
    {
        m.On(0, 0, 0).Glow(0.3f).FadeTo(Pink).Box(Grape, 1.6f, 7, 1.4f, bevel: 0.15f);
        foreach (var (i, color) in new[] { Sun, Coral, Lime }.Index())
        {
            // Each deck is 0.6 shorter than the one below but set 0.3 further along x, so the
            // right ends line up at 1.3 while the left ends step back: -3.7, -3.1, -2.5.
            var deck = m.At(-1.2f + 0.3f * i, 2.2f + 2.3f * i, 0);
            deck.Glow(0.3f).Box(color, 5 - 0.6f * i, 0.3f, 1.7f, bevel: 0.08f);
            deck.At(0.6f, 0.9f, -0.8f).Box(White, 2.4f, 0.08f, 0.08f);
            deck.On(-0.6f, 0, -0.8f).Repeat(4, x: 0.8f).Panel(White, 0.08f, 0.9f);
        }
    }

    private static void LifeguardChair(MeshBuilder m)
    {
        m.Sides(8).Shadow(2);
        m.MirrorX().MirrorZ().Sides(4).Rod(White, new(0.65f, 0, 0.6f), new(0.4f, 2, 0.35f), 0.08f);
        // The legs lean in by 0.25 over a height of 2, so each rung, 0.5 higher, moves back 0.06
        // to stay on them.
        m.At(0, 0.6f, -0.52f).Repeat(3, y: 0.5f, z: 0.06f).Box(White, 1, 0.08f, 0.08f);
        m.At(0, 2.05f, 0).Box(Red, 1.1f, 0.14f, 0.95f);
        m.At(0, 2.6f, 0.42f).Box(Red, 1.1f, 1, 0.1f);
        SwimRing(m.At(0, 2.65f, 0.3f).Upright().Scale(0.65f), Sun);
    }

    private static void Palm(MeshBuilder m)
    {
        m.Sides(8).Shadow(2.4f);
        var top = new Vector3(-0.7f, 5, 0);
        // The two rods overlap between 2.5 and 2.6 to close the bend in the trunk.
        m.Sides(5).Rod(Wood, Vector3.Zero, new(-0.1f, 2.6f, 0), 0.22f).Rod(Wood, new(-0.1f, 2.5f, 0), top, 0.18f);
        m.At(top).Around(7).Turn(x: 8).Glow(0.25f).FadeTo(Lime)
            .Prism(Leaf, 0.6f, (0, 0), (0.9f, 0.3f), (1.6f, 0), (2.1f, -0.8f), (1.7f, 0.25f), (0.9f, 0.55f));
        m.At(top).Around(3).At(0.25f, -0.2f, 0).Sides(5).Sphere(DarkWood, 0.19f);
    }

    private static void Parasol(MeshBuilder m, Color color)
    {
        m.Shadow(3.4f, opacity: 0.25f);
        m.On(0, 0, 0).Sides(4).Cylinder(White, 0.06f, 3.4f);
        // Five gores lie 72 degrees apart, and the white set, turned by 36, fills the spaces
        // between them.
        var gores = m.At(0, 3.25f, 0).Around(5).Glow(0.35f);
        Gore(gores, color);
        Gore(gores.Turn(y: 36), White);

        static void Gore(MeshBuilder pen, Color cloth)
        {
            // Tilted 114 degrees, an edge at 1.64 lands at y = -0.66 and z = 1.5, where the
            // hanging flap below begins. Half of 36 degrees at that reach gives the half width of
            // 0.49, so neighbours meet.
            pen.Turn(x: 114).Prism(cloth, 0.02f, (0, -0.01f), (0.49f, 1.64f), (-0.49f, 1.64f));
            pen.At(0, -0.66f, 1.5f).Prism(cloth, 0.02f, (-0.49f, 0), (0.49f, 0), (0.3f, -0.2f), (-0.3f, -0.2f));
        }
    }

    private static void Lounger(MeshBuilder m, Color towel)
    {
        m.On(0, 0, -0.3f).Box(White, 0.85f, 0.3f, 1.3f);
        m.At(0, 0.31f, -0.3f).Ground(towel, 0.65f, 1.3f);
        // The pen sits on the rear top edge of the base, so the back rest turns about that edge as
        // a hinge.
        var back = m.At(0, 0.3f, 0.35f).Turn(x: 40);
        back.On(0, 0, 0).Box(White, 0.85f, 0.85f, 0.08f);
        back.On(0, 0, -0.05f).Panel(towel, 0.65f, 0.8f);
    }

    private static void Hut(MeshBuilder m, Color color)
    {
        m.Sides(8).Shadow(3.6f);
        m.Glow(0.3f).Prism(color, 2, (-1, 0), (1, 0), (1, 2.4f), (0, 3.2f), (-1, 2.4f));
        // The same three stripes fit on four sides because the hut is 2 by 2. They stand 0.01 off
        // the walls, and the door 0.03, to keep the layers apart.
        m.Around(4).On(-0.7f, 0, -1.01f).Repeat(3, x: 0.7f).Glow(0.4f).Panel(White, 0.3f, 2.4f);
        m.On(0, 0, -1.03f).Panel(color.Shaded(0.25f), 0.9f, 1.9f);
        m.MirrorX().Prism(White, 2.3f, (0, 3.2f), (1.25f, 2.2f), (1.25f, 2.4f), (0, 3.42f));
    }

    private static void SwimRing(MeshBuilder m, Color color)
    {
        m.Sides(12).Glow(0.3f).Torus(color, 0.42f, 0.2f);
        // Upright lays each band's axis along the ring. Its radius of 0.225 is just over the
        // tube's 0.2, so it wraps the tube instead of sinking into it.
        m.Around(4).At(0.41f, 0, 0).Upright().Sides(8).Glow(0.3f).Lathe(White, (0.225f, -0.09f), (0.225f, 0.09f));
    }

    private static void BeachBall(MeshBuilder m)
    {
        var ball = m.Turn(30, 0, 25).Glow(0.3f).Sides(8);
        ball.Dome(Coral, 0.41f).Turn(x: 180).Dome(Blue, 0.41f);
        ball.Cylinder(White, 0.42f, 0.26f);
    }

    private static void RubberDuck(MeshBuilder m)
    {
        var duck = m.Sides(8).Glow(0.35f);
        duck.At(0, 0.25f, 0).Ellipsoid(Sun, 1.1f, 0.8f, 1.4f);
        duck.At(0, 0.9f, -0.35f).Sphere(Sun, 0.38f);
        duck.At(0, 0.82f, -0.75f).Sides(6).Ellipsoid(Orange, 0.38f, 0.15f, 0.38f);
        duck.MirrorX().At(0.17f, 1.03f, -0.64f).Sides(4).Sphere(Ink, 0.07f);
    }

    private static void Flamingo(MeshBuilder m)
    {
        var bird = m.Glow(0.3f).Sides(8);
        bird.At(0, 0.15f, 0).Sides(10).Torus(Pink, 0.7f, 0.3f);
        bird.Rod(Pink, new(0, 0.2f, -0.8f), new(0, 1.7f, -0.6f), 0.17f);
        bird.At(0, 1.8f, -0.72f).Sphere(Pink, 0.3f);
        bird.At(0, 1.66f, -1.1f).Turn(x: -125).Cone(Ink, 0.14f, 0.45f);
        bird.MirrorX().At(0.24f, 1.88f, -0.85f).Sides(4).Sphere(Ink, 0.06f);
    }

    /// <summary>From a tower on the left, over the lanes, and round a post into the water on the right.</summary>
    private static void WaterSlide(MeshBuilder m)
    {
        var tower = m.At(-5.4f, 0, 1.6f);
        Island(tower, 2.2f);
        tower.On(0, 0, 0).Glow(0.3f).FadeTo(Sun).Cylinder(Orange, 1.2f, 8.8f);
        tower.At(0, 1.5f, 0).Repeat(3, y: 2.2f).Glow(0.3f).Lathe(White, (1.23f, 0), (1.23f, 0.5f));
        tower.On(0, 8.8f, 0).Glow(0.3f).Cone(Coral, 1.8f, 1.7f);
        m.On(5.3f, WaterLevel, 0).Sides(6).Cylinder(White, 0.25f, 7);

        // Six points cross from x = -4.6, inside the tower, to 3.65. The spiral's first point,
        // (5.3, 6.7, 1.6), continues the same step of 1.65 along and 0.2 down, so the join is
        // smooth. Ten points make one turn, and the last is at y = 0.1, where a tube of radius 0.5
        // dips into the water.
        Vector3[] course =
        [
            .. Enumerable.Range(0, 6).Select(i => new Vector3(-4.6f + 1.65f * i, 7.9f - 0.2f * i, 1.6f)),
            .. from i in Enumerable.Range(0, 23)
               let turn = float.SinCos(i * MathF.Tau / 10)
               select new Vector3(5.3f + 1.6f * turn.Sin, 6.7f - 0.3f * i, 1.6f * turn.Cos),
        ];
        foreach (var (i, (from, to)) in course.Zip(course.Skip(1)).Index())
        {
            var tube = m.Sides(8).Glow(0.4f);
            // The line from the point before to the point after gives a collar that splits the
            // angle between two tubes and hides their joint. The first tube has no point before
            // it, so Max makes it use its own direction.
            var across = Vector3.Normalize(to - course[Math.Max(i - 1, 0)]) * 0.18f;
            var color = Props.PartyColors[i / 2 % 6];
            tube.Rod(color, from, to, 0.5f).Rod(color.Paled(0.3f), from - across, from + across, 0.57f);
        }
    }
}
