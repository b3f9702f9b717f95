/*
 * Draws the yoga hall's furnishings, each around the pen it is given and with no state kept
 * between calls. The scenery methods place them; MatRack also serves as the hall's block obstacle,
 * and Lotus as both a floor pattern and an ornament on the gate. Standing pieces draw their shadow
 * first and then build upwards from the floor, whereas PaperLantern and HangingBasket are drawn
 * about a pen in mid-air with cords running up from it. Number of sides, glow and fading are set
 * on the pen before a shape and apply to what follows in the chain.
 */
using static TorvanX.Scenes.Paint;
using static TorvanX.Scenes.Theme;

namespace TorvanX.Scenes;

internal sealed partial class YogaStudio
{
    private static void Mat(MeshBuilder m, Color color)
    {
        m.At(0, 0.02f, 0).Ground(color, 1.2f, 2.6f);
        m.At(0, 0.025f, -0.8f).Sides(8).Disc(color.Paled(0.4f), 0.3f);
        // The rolled end sits on the mat's far edge, at half its length of 2.6.
        m.At(0, 0.15f, 1.3f).Turn(z: 90).Sides(6).Cylinder(color.Paled(0.15f), 0.16f, 1.2f);
    }

    private static void Ball(MeshBuilder m, Color color) =>
        m.Sides(6).Shadow(1.5f).On(0, 0, 0).Sides(10).FadeTo(color.Paled(0.35f)).Sphere(color, 0.55f);

    /// <summary>Sits cross-legged with closed eyes, hands together overhead.</summary>
    private static void Yogi(MeshBuilder m, Color top, Color skin)
    {
        var body = m.Sides(6).Glow(0.25f).Shadow(1.5f);
        body.On(0, 0, 0).Ellipsoid(Slate, 1.15f, 0.34f, 0.7f);
        body.Lathe(top, (0.3f, 0.2f), (0.3f, 0.7f), (0, 0.9f));
        // The mirrored arms run from shoulder to elbow and in to x = 0, where the hands meet at
        // 1.7, above the head. The forearm starts 0.03 lower than the upper arm ends, so the elbow
        // has no gap.
        body.MirrorX().Sides(4).Rod(skin, new(0.22f, 0.7f, 0), new(0.5f, 1.15f, 0), 0.08f)
            .Rod(skin, new(0.5f, 1.12f, 0), new(0, 1.7f, 0), 0.08f);
        var head = body.At(0, 1.1f, 0).Sides(8);
        // The hair is wider than the head, 0.35 against 0.3, and tilted back to leave the face
        // bare.
        head.Sphere(skin, 0.3f).Turn(x: 35).Dome(DarkWood, 0.35f);
        // Each eye is a line that dips in the middle, which reads as a closed lid.
        Room.Line(head.MirrorX().At(0.11f, 0, -0.3f), Ink, 0.03f, (-0.06f, 0.02f), (0, -0.02f), (0.06f, 0.02f));
    }

    private static void Bamboo(MeshBuilder m)
    {
        m.Sides(6).Shadow(2.2f).On(0, 0, 0).Box(Teal, 1.2f, 0.45f, 1.2f);
        m.At(0, 0.46f, 0).Ground(DarkWood, 1, 1);
        for (var i = 0; i < 3; i++)
        {
            // Canes stand at 20, 140 and 260 degrees, 0.28 from the middle, rising from the pot's
            // top at 0.45.
            var cane = m.Turn(y: 120 * i + 20).At(0.28f, 0.45f, 0).Turn(z: -4).Glow(0.3f);
            // Four joints a cane, each 1.1, 1.2 or 1.3 long, so the canes differ in height: 4.4,
            // 4.8 and 5.2. A joint is wider at its top than the next one's foot, which makes the
            // knots.
            cane.Repeat(4, y: 1.1f + 0.1f * i).Sides(4).FadeTo(Lime).Lathe(Leaf, (0.09f, 0), (0.11f, 1.1f + 0.1f * i));
            for (var leaf = 0; leaf < 5; leaf++)
            {
                // Steps of 140 degrees put the five leaves at 0, 140, 280, 60 and 200, so none
                // hides another. The highest, at 4.4 to 4.8, stays on its cane.
                cane.At(0, 2.2f + 0.55f * leaf + 0.2f * i, 0).Turn(65, 140 * leaf).Sides(3)
                    .Lathe(leaf % 2 == 0 ? Leaf : Cane, (0, 0), (0.17f, 0.35f), (0, 1));
            }
        }
    }

    private static void Cairn(MeshBuilder m)
    {
        m.Sides(6).Shadow(1.6f);
        m.On(0, 0, 0).Sides(7).Ellipsoid(Slate, 1.1f, 0.45f, 1);
        // Each stone starts a little below the top of the one beneath, here 0.38 against 0.45, so
        // no light shows between them.
        m.On(0.04f, 0.38f, 0).Sides(7).Ellipsoid(Steel, 0.8f, 0.36f, 0.7f);
        m.On(-0.02f, 0.68f, 0).Sides(6).Ellipsoid(White, 0.5f, 0.28f, 0.45f);
    }

    private static void Lotus(MeshBuilder m, Color color)
    {
        // Petals -2 to 2 fan out from -72 to 72 degrees. The outer ones lie further back by 0.03 a
        // step, more than their thickness of 0.02, so they don't cut into each other, and they are
        // less pale than the middle one.
        foreach (var petal in Enumerable.Range(-2, 5))
        {
            m.At(0, 0, 0.03f * Math.Abs(petal)).Turn(z: 36 * petal).Prism(
                color.Paled(0.5f - 0.2f * Math.Abs(petal)), 0.02f, (0, 0), (0.24f, 0.5f), (0, 1), (-0.24f, 0.5f));
        }
    }

    private static void Gong(MeshBuilder m)
    {
        m.Sides(8).Shadow(3.2f, 1.4f);
        m.MirrorX().On(1.05f, 0, 0).Box(Red, 0.18f, 2.7f, 0.18f);
        m.On(0, 2.6f, 0).Box(Red, 2.7f, 0.2f, 0.26f);
        // The cords hang behind the gong and end at 2.1, below its edge, so their feet are hidden.
        m.MirrorX().On(0.3f, 2.1f, 0.05f).Panel(Ink, 0.04f, 0.5f);
        // With the pen upright, a move in y comes towards the viewer, so each smaller disc lies
        // 0.02 in front of the last.
        m.At(0, 1.4f, 0).Upright().Sides(14).Glow(0.6f).Disc(Orange, 0.85f).At(0, 0.02f, 0).Disc(Sun, 0.7f)
            .At(0, 0.02f, 0).Disc(Lamplight, 0.25f);
    }

    /// <summary>A cabinet of rolled mats, the size of a block.</summary>
    private static void MatRack(MeshBuilder m, Color wood)
    {
        m.Sides(6).Shadow(2).On(0, 0, 0).Glow(0.2f).Box(wood, BlockWidth, BlockHeight, 1, bevel: 0.05f);
        for (var i = 0; i < 8; i++)
        {
            // Remainder picks the column, x = -0.27 or 0.27, and whole-number division the row: i
            // = 5 gives the right column and row 2, at height 1.48. The holes lie 0.01 in front of
            // the cabinet, which is 1 deep.
            var hole = m.At(i % 2 * 0.54f - 0.27f, 0.38f + i / 2 * 0.55f, -0.51f).Glow(0.6f);
            // Steps of 5 modulo 6 give 0, 5, 4, 3, 2, 1 and then 0, 5, so neighbours differ; the
            // palette needs at least six colours.
            var color = Props.PartyColors[i * 5 % 6];
            hole.Panel(wood.Shaded(0.6f), 0.48f, 0.48f);
            hole.At(0, 0, -0.04f).Upright().Sides(8).Disc(color, 0.22f).At(0, 0.02f, 0).Disc(White, 0.09f);
        }
    }

    private static void PaperLantern(MeshBuilder m, Color color)
    {
        m.Glow(0.85f).FadeTo(color).Ellipsoid(color.Paled(0.45f), 1.2f, 1.05f, 1.2f);
        m.At(0, -0.68f, 0).Glow().Panel(Coral, 0.1f, 0.4f).At(0, 0.17f, 0).Panel(DarkWood, 0.36f, 0.08f);
        m.On(0, 0.5f, 0).Panel(DarkWood, 0.05f, 1.3f).Panel(DarkWood, 0.36f, 0.1f);
    }

    private static void HangingBasket(MeshBuilder m)
    {
        m.Sides(6).Glow(0.5f).Lathe(Coral, (0, -0.4f), (0.3f, -0.35f), (0.45f, 0));
        Room.Line(m, DarkWood, 0.04f, (-0.4f, 0), (0, 1.6f), (0.4f, 0));
        Props.Bush(m.At(0, -0.1f, 0).Glow(0.4f), Leaf, size: 0.8f);
        // Four trailing leaves, one on each side, whose tips hang to 1.1 below the rim.
        m.Around(4).At(0.46f, 0.1f, 0).Sides(3).Glow(0.4f).Lathe(Cane, (0, -1.2f), (0.15f, -0.3f), (0, 0));
    }
}
