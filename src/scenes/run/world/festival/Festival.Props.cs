/*
 * Draws the festival's props, each from a pen that the caller has already placed and often
 * mirrored or repeated. Small pieces build larger ones: Lantern gives LitLantern its body,
 * LitLantern hangs on strings and the gate, and Blossom marks the gate and the block obstacle.
 * Within a prop, At centres a shape on the pen while On stands it there, so many heights below are
 * sums of the parts beneath. Fronts face -z, and flat details sit a few hundredths nearer that
 * side than the surface behind them.
 */
using static TorvanX.Scenes.Paint;
using static TorvanX.Scenes.Theme;

namespace TorvanX.Scenes;

internal sealed partial class Festival
{
    /// <summary>A round paper lantern, centred on the pen.</summary>
    private static void Lantern(MeshBuilder m, Color color, float radius)
    {
        // Scaling by the radius lets the outline be written in radii: the widest point is 1 and
        // the height runs from -0.9 to 0.9.
        var lantern = m.Scale(radius).Glow();
        lantern.FadeTo(color)
            .Lathe(Color.Lerp(color, Lamplight, 0.7f), (0, -0.9f), (0.9f, -0.5f), (1, 0.35f), (0, 0.9f));
        lantern.At(0, 0.85f, -0.1f).Panel(Sun, 0.7f, 0.3f);
        lantern.At(0, -1.2f, 0).Panel(Sun, 0.16f, 0.7f);
    }

    private static void LitLantern(MeshBuilder m, Color color, float radius)
    {
        Lantern(m.Sides(7), color, radius);
        // Drawn from the unscaled pen, which is why the halo's size has to be multiplied by the
        // radius here.
        m.Upright().Sides(7).Halo(color.WithAlpha(0.35f), 2 * radius);
    }

    private static void LanternString(MeshBuilder m)
    {
        var points = Props.Swag(7, 0.7f, 6);
        Props.Cord(m, Sun, points);
        // The slice drops both end points, where the cord is tied. The colour index does not wrap,
        // so the swag may have at most seven points while LanternColors holds five.
        foreach (var (i, point) in points[1..^1].Index())
            LitLantern(m.At(point).At(0, -0.32f, 0), LanternColors[i], 0.32f);
        // The pen is at the cord's height, so the posts run from 7.5 below it to 0.1 above. They
        // reach the ground only if the string is placed 7.5 up.
        m.MirrorX().At(3.5f, -3.7f, 0).Sides(5).Glow(0.3f).Cylinder(Lacquer, 0.1f, 7.6f);
    }

    private static void Booth(MeshBuilder m, Color cloth)
    {
        m.At(0, 0.025f, -1.2f).Halo(Orange.WithAlpha(0.4f), 2.4f);
        m.On(0, 0, 0.8f).Glow().FadeTo(Orange).Panel(Lamplight, 3.2f, 2.8f);
        m.On(0, 0, -0.4f).Glow(0.4f).Box(cloth, 3.2f, 0.9f, 0.6f);
        m.On(0, 0.9f, -0.4f).Glow(0.7f).Box(Cream, 3.4f, 0.08f, 0.8f);
        m.MirrorX().On(1.6f, 0, 0.1f).Box(DarkWood, 0.14f, 2.9f, 0.14f);
        // The bowls rest on the counter's top, 0.9 plus the board's 0.08.
        m.At(-1, 0.98f, -0.5f).Repeat(3, x: 1).Sides(6).Glow(0.7f).Dome(cloth.Paled(0.5f), 0.27f);
        Props.Awning(m.At(0, 3.5f, 0.9f), cloth, 3.6f, reach: 1.9f);
        Lantern(m.MirrorX().At(1.6f, 2.35f, -0.95f).Turn(y: -65).Sides(7), Lacquer, 0.28f);
    }

    private static void Railing(MeshBuilder m, float length)
    {
        var lit = m.Glow(0.45f);
        // A box is centred on its pen, so length / 2 makes the rails run from 0 to length.
        lit.At(0, 0.4f, length / 2).Repeat(2, y: 0.45f).Box(Lacquer, 0.1f, 0.1f, length);
        // Whole-number division: length 24 gives 8 posts, from z 1.5 to 22.5.
        var post = lit.At(0, 0, 1.5f).Repeat((int)length / 3, z: 3);
        post.On(0, 0, 0).Box(Lacquer, 0.2f, 1.05f, 0.2f);
        post.At(0, 1.17f, 0).Sides(5).Glow().Sphere(Lamplight, 0.16f);
    }

    private static void Lotus(MeshBuilder m, Color color)
    {
        m.At(0, 0.02f, 0).Sides(8).Halo(color.WithAlpha(0.45f), 1.1f);
        // Around comes before Turn, so each petal leans outwards in its own direction.
        m.Around(6).Turn(x: 55).On(0, 0, 0).Sides(3).Glow().FadeTo(White).Cone(Pink, 0.22f, 0.6f);
        m.On(0, 0.1f, 0).Glow().FadeTo(Lamplight).Box(color, 0.3f, 0.42f, 0.3f);
    }

    private static void SkyLantern(MeshBuilder m)
    {
        m.Sides(6).Glow().FadeTo(Orange).Lathe(Lamplight, (0, -0.35f), (0.2f, -0.35f), (0.33f, 0.25f), (0, 0.42f));
        m.Upright().Sides(8).Halo(Orange.WithAlpha(0.3f), 0.75f);
    }

    private static void Pagoda(MeshBuilder m)
    {
        m.On(0, -0.1f, 0).Box(Paving, 5, 0.5f, 5);
        for (var storey = 0; storey < 4; storey++)
        {
            // Storeys shrink to 1, 0.84, 0.68 and 0.52 in width and depth only, so the rise of 2.2
            // and the roof heights stay the same for all four.
            var floor = m.At(0, 0.4f + 2.2f * storey, 0).Scale(1 - 0.16f * storey, 1, 1 - 0.16f * storey);
            floor.On(0, 0, 0).Glow(0.4f).Box(Lacquer, 3.2f, 1.8f, 3.2f);
            floor.Around(4).MirrorX().At(0.7f, 0.8f, -1.62f).Glow().Panel(Lamplight, 0.9f, 1);
            floor.At(0, 1.5f, 0).Sides(4).Faceted().Glow(0.3f)
                .Lathe(Teal, (0, 0), (3.6f, 0.1f), (2.2f, 0.45f), (0, 1.5f));
        }

        // The top roof peaks at 0.4 + 6.6 + 1.5 + 1.5 = 10, so the spire starts 0.2 inside it.
        m.On(0, 9.8f, 0).Sides(5).Glow().Cone(Sun, 0.16f, 1.4f);
    }

    private static void Gate(MeshBuilder m)
    {
        var half = m.MirrorX().Glow(0.45f);
        half.On(3.3f, 0, 0).Sides(8).Cylinder(Lacquer, 0.34f, 7).Cylinder(Sun, 0.46f, 0.6f);
        // Centred at half its width, each beam begins at x 0 and meets its mirror image without a
        // gap.
        half.At(2.1f, 6.5f, 0).Box(Lacquer, 4.2f, 0.8f, 0.5f).Box(Sun, 4.2f, 0.16f, 0.54f);
        half.Prism(Teal, 1.6f, (0, 6.9f), (4.1f, 6.9f), (5, 7.8f), (3.8f, 7.5f), (2.8f, 8), (0, 8));
        half.At(1.5f, 8.05f, 0).Box(Sun, 3, 0.18f, 1.7f);
        // The roof's front is at z -0.8; the slats, trim, disc and blossom follow at -0.81, -0.83,
        // -0.86 and -0.9 so that none hides the next.
        half.At(0.25f, 7.45f, -0.81f).Repeat(6, x: 0.5f).Panel(Teal.Shaded(0.3f), 0.1f, 1.05f);
        half.At(2.05f, 6.95f, -0.83f).Panel(Sun, 4.1f, 0.14f);
        half.At(2.98f, 6.1f, 0).Prism(Sun, 0.2f, (0, 0), (-0.65f, 0), (-0.2f, -0.2f), (0, -0.65f));
        m.At(0, 7, -0.86f).Upright().Sides(14).Glow().Disc(Cream, 0.75f);
        Blossom(m.At(0, 7, -0.9f), 0.62f);
        for (var i = 0; i < 3; i++)
            LitLantern(half.At(4.1f, 5.7f - i, -0.3f), LanternColors[i], 0.42f);
    }

    /// <summary>The festival's emblem, facing -z.</summary>
    private static void Blossom(MeshBuilder m, float radius)
    {
        var flower = m.Upright().Scale(radius).Glow();
        // A petal's centre at 0.6 plus its radius of 0.4 makes the flower exactly as wide as the
        // radius asked for.
        flower.Around(5).At(0, 0, 0.6f).Disc(Color.Hex(0xFF5C9D), 0.4f);
        flower.At(0, 0.03f, 0).Disc(Sun, 0.3f);
    }

    private static void GardenLamp(MeshBuilder m)
    {
        m.At(0, 0.025f, 0).Halo(Sun.WithAlpha(0.35f), 1.7f);
        m.Sides(4).Faceted().Lathe(Steel, (0.45f, 0), (0.18f, 0.25f), (0.18f, 0.8f), (0.45f, 0.95f), (0, 0.95f));
        m.On(0, 0.95f, 0).Glow().FadeTo(Lamplight).Box(Sun, 0.44f, 0.45f, 0.44f);
        m.On(0, 1.4f, 0).Sides(4).Faceted().Cone(Steel, 0.65f, 0.4f);
    }
}
