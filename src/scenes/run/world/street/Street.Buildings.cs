/*
 * Draws the street's buildings and square furniture out of simple shapes, straight into the
 * builder that each method receives; nothing is kept between calls. The scenery methods place the
 * pen and pick the colours, and the methods here work in measures relative to that pen. Shop also
 * takes its sign as a callback, so Doughnut, Apple, IceCream and StarSign are passed to it and
 * draw around a pen that Shop has already hung from the bracket. Thin details sit a few hundredths
 * in front of their wall, towards -z, since surfaces in one plane would flicker.
 */
using static TorvanX.Scenes.Paint;
using static TorvanX.Scenes.Theme;

namespace TorvanX.Scenes;

// A building's pen stands at the foot of its front, in the middle.
internal sealed partial class Street
{
    private static void Shop(MeshBuilder m, Color wall, Color accent, int storeys, Action<MeshBuilder> sign)
    {
        // The shops' plots lie 7.5 apart, so a change here opens gaps or overlaps unless they move
        // too.
        const float width = 7.5f;
        // One storey gives 5.7 and two give 7.8; the top windows, centred at 4.7 or 6.8 and 1.2
        // high, end 0.4 below that.
        var height = 3.6f + 2.1f * storeys;
        var walls = m.Glow(0.3f).FadeTo(wall.Paled(0.2f));
        walls.On(0, 0, 0).Panel(wall, width, height);
        // Only the end wall at +x is drawn, 5 deep.
        walls.On(width / 2, 0, 2.5f).Turn(y: -90).Panel(wall, 5, height);
        m.On(0, height, 2.4f).Box(accent, width + 0.1f, 0.35f, 5.4f);
        m.At(0, 3.45f, -0.03f).Panel(Cream, width, 0.2f);
        var storey = m.At(0, 4.7f, 0).Repeat(storeys, y: 2.1f);
        Props.Window(storey.At(-2.3f, 0, 0).Repeat(3, x: 2.3f), 1.2f, 1.2f, White, Sky);
        // Two columns on the end wall, 2.2 apart; the bands of 2.6 below overlap by 0.4 and read
        // as one.
        var gable = m.At(width / 2, 0, 1.3f).Turn(y: -90).Repeat(2, x: 2.2f);
        Props.Window(gable.At(0, 4.7f, 0).Repeat(storeys, y: 2.1f), 1.1f, 1.2f, White, Sky);
        gable.At(0, 3.45f, -0.03f).Panel(Cream, 2.6f, 0.2f);
        Props.Window(gable.At(0, 1.7f, 0), 1.4f, 1.5f, accent, Glass);
        Props.Window(m.At(-1, 1.5f, 0), 3.8f, 1.6f, accent, Glass);
        Props.Door(m.At(2.3f, 0, 0), accent, Cream);
        Props.Awning(m.At(-1, 3.2f, 0), accent, 4.2f);
        m.At(2.6f, 4.45f, -0.55f).Box(Ink, 0.06f, 0.06f, 1.1f);
        sign(m.At(2.6f, 3.9f, -0.75f).Turn(y: -90).Glow(0.3f).Sides(7));
    }

    private static void Doughnut(MeshBuilder m)
    {
        m.Upright().Torus(Wood, 0.34f, 0.18f);
        // The icing runs from 0.5 in to 0.17, within the dough's 0.52 to 0.16, so the hole stays
        // open.
        m.At(0, 0, -0.08f).Upright().Lathe(Pink, (0.5f, 0), (0.34f, 0.14f), (0.17f, 0));
    }

    private static void Apple(MeshBuilder m)
    {
        m.Sphere(Red, 0.45f);
        m.At(0.16f, 0.48f, -0.1f).Turn(z: 30).Sides(4).Ellipsoid(Leaf, 0.5f, 0.24f, 0.2f);
    }

    private static void IceCream(MeshBuilder m)
    {
        // The half turn points the cone downwards, and the scoop sinks into its rim.
        m.At(0, -0.3f, 0).Turn(z: 180).Cone(Wood.Paled(0.3f), 0.3f, 0.8f);
        m.At(0, 0.24f, 0).Sphere(Pink, 0.35f);
    }

    private static void StarSign(MeshBuilder m) => m.Star(Sun, 0.58f, 0.16f);

    private static void House(MeshBuilder m, Color wall, Color roof)
    {
        m.At(0, 0, 2.5f).Glow(0.3f).Prism(wall, 5, (-3.6f, 0), (3.6f, 0), (3.6f, 4.8f), (0, 7), (-3.6f, 4.8f));
        // The roof follows the gable's slope and goes on to x = 4, so it overhangs the walls by
        // 0.4 at the sides and, being 5.4 deep about z = 2.3, by 0.4 in front.
        m.At(0, 0, 2.3f).MirrorX().Prism(roof, 5.4f, (0, 7), (4, 4.55f), (4, 4.9f), (0, 7.35f));
        m.On(1.8f, 5.8f, 1.6f).Box(Coral.Shaded(0.15f), 0.7f, 1.6f, 0.7f);
        // The hedge starts 0.05 behind the front, so it shows only beside the house; 8 wide, it
        // closes the gaps in a row of plots 8 apart.
        m.On(0, 0, 0.3f).Box(Leaf, 8, 1.2f, 0.5f);
        Props.Door(m, roof, White);
        Props.Window(m.MirrorX().At(2.1f, 1.6f, 0).Repeat(2, y: 2.2f), 1.2f, 1.2f, White, Sky);
        Props.Window(m.At(3.6f, 1.9f, 1.6f).Turn(y: -90).Repeat(2, y: 1.9f), 1.2f, 1.1f, White, Sky);
        Props.FlowerBox(m.MirrorX().At(2.1f, 2.7f, -0.22f), White, roof);
    }

    private static void Fountain(MeshBuilder m)
    {
        m.Lathe(Cream, (1.9f, 0), (1.9f, 0.55f), (1.6f, 0.55f), (1.6f, 0.3f));
        // A little wider than the basin's inner radius of 1.6, so no gap shows at the water's
        // edge.
        m.At(0, 0.4f, 0).Glow(0.5f).Disc(Sky, 1.62f);
        m.Lathe(Cream, (0.35f, 0.4f), (0.2f, 1.2f), (0.95f, 1.6f), (0, 1.6f));
        m.Glow(0.6f).FadeTo(White).Lathe(Sky, (0.15f, 1.6f), (0.1f, 2.3f), (0.6f, 2.2f), (0.4f, 2.7f), (0, 2.8f));
    }

    /// <summary>
    /// The tower is centred on its pen, unlike the shops and houses, so its door needs an offset of
    /// half the width.
    /// </summary>
    private static void ClockTower(MeshBuilder m)
    {
        m.Shadow(5);
        m.On(0, 0, 0).FadeTo(Color.Hex(0xFFB38A)).Box(Coral, 2.8f, 5.6f, 2.8f);
        m.On(0, 5.6f, 0).Box(Cream, 3.2f, 2.6f, 3.2f, bevel: 0.1f);
        m.On(0, 8.2f, 0).Sides(4).Faceted().Cone(Teal, 2.7f, 2.6f);
        m.At(0, 10.9f, 0).Sides(6).Sphere(Sun, 0.25f);
        // Whatever is drawn from this pen appears on four sides; the door below uses the plain pen
        // and appears once.
        var wall = m.Around(4);
        Props.Window(wall.At(0, 3.8f, -1.4f), 0.8f, 1.5f, Cream, Sky);
        Props.Door(m.At(0, 0, -1.4f), Teal, Cream);
        var dial = wall.At(0, 6.9f, -1.62f).Sides(16).Glow(0.6f);
        dial.Upright().Disc(Sun, 1.1f).At(0, 0.02f, 0).Disc(White, 0.92f);
        // Drawing leaves the pen in place, so both hands start at the dial's centre, 120 degrees
        // apart.
        dial.On(0, 0, -0.05f).Panel(Ink, 0.11f, 0.75f).Turn(z: -120).Panel(Ink, 0.13f, 0.52f);
    }

    private static void Stall(MeshBuilder m)
    {
        m.Shadow(4.4f, 2.4f);
        m.On(0, 0, 0).Box(Wood, 3.3f, 0.9f, 1.2f);
        m.MirrorX().On(1.55f, 0.9f, 0.5f).Box(Cream, 0.1f, 2.1f, 0.1f);
        Props.Awning(m.At(0, 3.2f, 0.6f), Grass, 3.6f, reach: 1.5f);
        // The two repeats multiply to four fruits a heap. Heaps start at x = -1.3, -0.2 and 0.9,
        // which spreads them evenly along the counter.
        foreach (var (i, fruit) in new[] { Red, Sun, Orange }.Index())
            m.At(1.1f * i - 1.3f, 1.05f, -0.25f).Repeat(2, x: 0.42f).Repeat(2, z: 0.42f).Sides(5).Sphere(fruit, 0.23f);
    }

    private static void TrafficLight(MeshBuilder m)
    {
        m.Sides(6).Shadow(0.8f).On(0, 0, 0).Cylinder(Slate, 0.07f, 2.4f);
        m.At(0, 2.9f, 0).Box(Ink, 0.46f, 1.2f, 0.3f, bevel: 0.08f);
        // Lights rise from 2.55 in steps of 0.35, green lowest, so the middle one is level with
        // the housing's centre at 2.9.
        foreach (var (i, light) in new[] { Grass, Sun, Coral }.Index())
            m.At(0, 2.55f + 0.35f * i, -0.17f).Upright().Glow().Disc(light, 0.14f);
    }
}
