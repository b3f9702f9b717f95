/*
 * Draws the mall's larger furnishings: kiosks, escalators, mannequins and hanging sale flags. Each
 * method works round the origin of the builder it receives, so the scenery methods decide where a
 * piece stands and whether it is mirrored or angled. The escalator alone depends on the building,
 * since its climb is derived from BalconyHeight.
 */
using static TorvanX.Scenes.Paint;
using static TorvanX.Scenes.Theme;

namespace TorvanX.Scenes;

internal sealed partial class Mall
{
    private static void Kiosk(MeshBuilder m, Color color, Color treat)
    {
        m.Sides(8).Shadow(2.8f);
        m.On(0, 0, 0).Glow(0.3f).Box(color, 1.6f, 1, 1.3f);
        // A disc lies flat until Upright stands it up. After that turn the local y axis points out
        // of the counter, so the 0.02 lifts the disc off its panel.
        m.At(0, 0.52f, -0.67f).Glow(0.6f).Panel(color.Paled(0.6f), 1.25f, 0.62f).Upright().At(0, 0.02f, 0)
            .Disc(treat, 0.24f);
        m.On(0, 1, 0).Box(Cream, 1.8f, 0.1f, 1.5f);
        m.MirrorX().On(0.72f, 1.1f, -0.3f).Box(White, 0.08f, 1.4f, 0.08f);
        m.At(-0.45f, 1.28f, -0.4f).Repeat(3, x: 0.45f).Sides(5).Glow(0.4f).Sphere(treat, 0.2f);
        Props.Awning(m.At(0, 3, 0.1f).MirrorZ(), color, 1.9f, reach: 0.95f);
        m.At(0, 3.35f, 0).Glow(0.5f).Star(treat, 0.42f, 0.12f);
    }

    private static void Escalator(MeshBuilder m)
    {
        const int steps = 14;
        const float run = 8;
        // Four units over 14 steps is about 0.286 a step, while each advances by 8 / 14, about
        // 0.571. The treads are 0.6 deep, so neighbours overlap and leave no gaps.
        const float rise = BalconyHeight / steps;
        m.At(0, 0, 3).Sides(8).Shadow(2.6f, 10);
        var step = m.Repeat(steps, y: rise, z: run / steps).Glow(0.4f);
        step.On(0, 0, 0).Panel(Slate, 1.3f, rise);
        step.At(0, rise, 0.3f).Ground(Steel, 1.3f, 0.6f);
        step.At(0, rise - 0.03f, -0.01f).Panel(Sun, 1.3f, 0.06f);

        // Turned like this, an outline's x runs up the track.
        var flank = m.MirrorX().At(0.72f, 0, 0).Turn(y: -90).Glow(0.5f);
        // The top corners at 3.4, 4.3 and 5 are fixed numbers chosen for a climb of 4; they don't
        // follow BalconyHeight as the steps do.
        flank.Prism(White, 0.18f, (-1, 0), (1.2f, 0), (run, 3.4f), (run, 4.3f), (0, 0.3f), (-1, 0.3f));
        flank.Prism(Sky, 0.08f, (-1, 0.3f), (0, 0.3f), (run, 4.3f), (run, 5), (0, 1), (-1, 1));
        flank.Prism(Ink, 0.16f,
            (-1, 0.3f), (-1, 1), (0, 1), (run, 5), (run, 5.14f), (0, 1.14f), (-1, 1.14f), (-1.25f, 0.75f));
        // The landing starts where the steps end, at z = 8, and its top is 3.75 + 0.25 = 4, level
        // with the balcony. The column below reaches its underside at 3.5.
        m.At(0.1f, 3.75f, run + 1.4f).Glow(0.5f).Box(Pink, 2, 0.5f, 2.8f);
        m.On(0, 0, run + 1.4f).Sides(8).Cylinder(White, 0.25f, 3.5f);
    }

    private static void Mannequin(MeshBuilder m, Color dress)
    {
        var figure = m.Sides(7).Shadow(1.7f);
        // Points are radius and height. The repeated radii make straight sides, and the stand ends
        // at 0.7, where the dress begins.
        figure.Lathe(Lilac, (0.55f, 0), (0.55f, 0.3f), (0.06f, 0.3f), (0.06f, 0.7f));
        figure.Lathe(dress, (0.55f, 0.7f), (0.17f, 1.5f), (0.3f, 1.85f), (0, 2));
        figure.At(0, 2.18f, 0).Sphere(White, 0.21f);
        figure.At(0, 2.3f, 0).Lathe(dress, (0.45f, 0), (0.2f, 0.06f), (0, 0.22f));
    }

    private static void SaleFlag(MeshBuilder m, Color color)
    {
        var flag = m.Glow(0.8f);
        flag.Prism(color, 0.04f, (-0.7f, 1), (0.7f, 1), (0.7f, -0.7f), (0, -1.15f), (-0.7f, -0.7f));
        flag.At(0, 0.1f, -0.04f).Star(Sun, 0.52f, 0.02f);
        flag.MirrorX().On(0.5f, 1, 0).Panel(White, 0.04f, 1.2f);
    }
}
