/*
 * Draws the single furnishings of the house, from rugs and lamps to a fireplace and a cake. Each
 * method takes a builder that the room methods have already placed, and adds shapes round that
 * local origin, with y = 0 as the floor for pieces that stand. Fronts look towards negative z, so
 * details sit a few hundredths further that way than the surface behind them. The methods keep no
 * state and return nothing; the chimney alone reads a shared measure, Ceiling.
 */
using static TorvanX.Scenes.Paint;
using static TorvanX.Scenes.Theme;

namespace TorvanX.Scenes;

internal sealed partial class FriendsHouse
{
    private static void CatPortrait(MeshBuilder m)
    {
        m.Panel(DarkWood, 1.35f, 1.6f).At(0, 0, -0.02f).Panel(Mint, 1.1f, 1.35f);
        // The outline covers just x >= 0 and begins and ends on x = 0, so the mirrored copy meets
        // it without a gap.
        var half = m.At(0, -0.1f, -0.05f).MirrorX();
        half.Prism(Orange, 0.02f, (0, -0.4f), (0.3f, -0.34f), (0.48f, -0.08f), (0.4f, 0.56f), (0.16f, 0.3f), (0, 0.3f));
        half.At(0.19f, 0.02f, -0.03f).Panel(Ink, 0.1f, 0.16f);
        half.At(0.06f, -0.2f, -0.03f).Upright().Sides(6).Disc(Cream, 0.11f);
    }

    private static void Rug(MeshBuilder m, Color color) =>
        m.At(0, 0.01f, 0).Scale(1, 1, 1.6f).Sides(14).Disc(color, 1.35f).At(0, 0.01f, 0).Disc(color.Paled(0.5f), 1.05f);

    private static void CurtainedWindow(MeshBuilder m, Color cloth)
    {
        Props.Window(m.At(0, 0, -0.03f), 2.8f, 2.8f, White, Sky, glow: 1);
        m.MirrorX().At(1.9f, 0, -0.2f).Glow(0.5f)
            .Prism(cloth, 0.3f, (0, 1.7f), (-1.2f, 1.7f), (-0.35f, -0.5f), (-0.5f, -1.8f), (0, -1.8f));
    }

    private static void StandardLamp(MeshBuilder m, Color shade)
    {
        m.Sides(5).Shadow(1.1f).Lathe(DarkWood, (0.3f, 0), (0.05f, 0.12f), (0.05f, 2.2f));
        m.At(0, 2.5f, 0).Sides(8).Glow().FadeTo(shade).Cylinder(shade.Paled(0.6f), 0.55f, 0.7f, top: 0.3f);
    }

    private static void Chandelier(MeshBuilder m)
    {
        var brass = m.Glow(0.6f);
        brass.On(0, 0, 0).Panel(Orange, 0.08f, 1.3f);
        // Angles from 180 to 360 give the lower half of an ellipse, so the arm hangs like a bowl;
        // its ends at x = -1.2 and 1.2 carry the outer two candles.
        Room.Line(brass.At(0, 0.3f, 0), Orange, 0.09f, Room.Curve(1.2f, 0.55f, 180, 360, 6));
        Room.Line(brass.At(0, 0.3f, 0), Orange, 0.09f, Room.Curve(0.45f, 0.35f, 180, 360, 4));
        m.At(-1.2f, 0.45f, 0).Repeat(4, x: 0.8f).Sides(6).Glow().FadeTo(Coral).Cylinder(Sun, 0.28f, 0.4f, top: 0.15f);
    }

    private static void Fireplace(MeshBuilder m)
    {
        // Both boxes rise from the floor. The narrower one, 0.7 deep, goes on to Ceiling and has
        // its face at z = -0.35, which the bricks and the painting must clear.
        m.Sides(6).Shadow(3.4f, 2).On(0, 0, 0).Glow(0.3f).Box(Brick, 2.2f, 1.9f, 0.9f).Box(Brick, 1.5f, Ceiling, 0.7f);
        m.On(0, 1.9f, 0).Box(Cream, 2.5f, 0.18f, 1.1f);
        m.On(0, 0, -0.47f).Panel(Ink, 1.4f, 1.35f);
        m.At(0, 0.05f, -0.52f).MirrorX().Glow().FadeTo(Red)
            .Prism(Sun, 0.04f, (0, 0), (0.4f, 0), (0.5f, 0.7f), (0.25f, 0.5f), (0, 1.1f));
        // The two repeats multiply into six bricks: rows at 4.2, 5.4 and 6.6 on one side, and half
        // a unit higher on the other.
        m.At(-0.35f, 4.2f, -0.37f).Repeat(2, x: 0.6f, y: 0.5f).Repeat(3, y: 1.2f).Panel(Brick.Paled(0.3f), 0.5f, 0.22f);
        Room.Painting(m.At(0, 3.2f, -0.4f), Sun, Sky);
    }

    private static void Television(MeshBuilder m)
    {
        m.Sides(6).Shadow(3, 1.7f).On(0, 0, 0).Box(White, 2.1f, 0.7f, 0.8f);
        m.MirrorX().At(0.5f, 0.35f, -0.42f).Panel(Orange, 0.85f, 0.48f);
        Room.Painting(m.At(0, 1.4f, 0).Scale(1.35f, 1.1f, 1), Ink, Blue);
        Room.Line(m.At(0, 2, 0), Ink, 0.05f, (-0.4f, 0.55f), (0, 0), (0.3f, 0.6f));
    }

    private static void Globe(MeshBuilder m)
    {
        m.Sides(6).Shadow(1.4f).Lathe(DarkWood, (0.4f, 0), (0.08f, 0.2f), (0.08f, 0.9f));
        var world = m.At(0, 1.4f, 0).Glow(0.3f).Sphere(Sky, 0.52f);
        world.Turn(z: 30).Around(3).At(0, 0.12f, -0.36f).Sides(5).Ellipsoid(Grass, 0.5f, 0.6f, 0.36f);
        Room.Line(world, Sun, 0.07f, Room.Curve(0.62f, 0.62f, -100, 70, 6));
    }

    private static void Fridge(MeshBuilder m)
    {
        m.Sides(6).Shadow(2.6f).On(0, 0, 0).Glow(0.3f).Box(Mint, 1.5f, 3, 1.2f, bevel: 0.18f);
        var door = m.At(0, 0, -0.62f);
        door.At(0, 2, 0).Panel(Teal, 1.3f, 0.06f);
        // The handles land at y = 1.55 and 2.4, one on either side of the seam at 2.
        door.At(-0.45f, 1.55f, 0).Repeat(2, y: 0.85f).Panel(White, 0.1f, 0.45f);
        door.At(0.2f, 1.3f, 0).Turn(z: 10).Panel(Cream, 0.5f, 0.6f).Star(Coral, 0.18f, 0.04f);
    }

    private static void Cupboard(MeshBuilder m)
    {
        m.Sides(6).Shadow(3.2f, 2).On(0, 0, 0).Glow(0.3f).Box(Sun, 2.2f, 1.1f, 1);
        m.On(0, 1.1f, 0).Box(White, 2.3f, 0.1f, 1.1f);
        m.MirrorX().At(0.52f, 0.55f, -0.52f).Panel(Lamplight, 0.85f, 0.8f)
            .At(-0.28f, 0.1f, -0.02f).Panel(Slate, 0.07f, 0.25f);
        m.On(-0.5f, 1.2f, 0).Sides(8).Lathe(Red, (0.35f, 0), (0.35f, 0.35f), (0.06f, 0.48f), (0, 0.6f));
        m.On(0.3f, 1.2f, 0.1f).Repeat(2, x: 0.45f).Sides(6).Cylinder(Blue, 0.16f, 0.45f);
    }

    private static void Cake(MeshBuilder m)
    {
        // The layers are stacked by hand: 0.36 is the first one's height and 0.66 adds the
        // second's 0.3, so a changed height must be carried into the lines below.
        m.On(0, 0, 0).Glow(0.3f).FadeTo(White).Cylinder(Pink, 0.52f, 0.36f);
        m.On(0, 0.36f, 0).Glow(0.3f).FadeTo(Wood).Cylinder(DarkWood, 0.34f, 0.3f);
        m.On(0, 0.66f, 0).Sides(6).Sphere(Red, 0.12f);
    }
}
