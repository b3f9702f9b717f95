/*
 * Draws the office's furniture and loose paper, from desks and copiers to hanging sales screens.
 * Each method builds round the origin it is given, and standing pieces have the floor at y = 0.
 * Chart is the shared part: the desk, the whiteboard and the sales screens scale it to fit their
 * own frames. Desk also calls Chair, and FilingCabinet serves as an obstacle as well as furniture.
 * Nothing is stored between calls, and the variation in papers and piles comes from loop indices,
 * so it is the same each time.
 */
using static TorvanX.Scenes.Paint;
using static TorvanX.Scenes.Theme;

namespace TorvanX.Scenes;

internal sealed partial class Office
{
    private static void Desk(MeshBuilder m, Color screen)
    {
        m.Sides(6).Shadow(3.6f, 2.2f);
        m.On(0, 0, 0.6f).Glow(0.4f).Box(screen, 2.6f, 2.1f, 0.12f);
        // The top's surface is at 0.9 + 0.1 = 1, and the keyboard, mug and monitor stand are all
        // placed from that height.
        m.On(0, 0.9f, 0).Box(Wood.Paled(0.45f), 2.5f, 0.1f, 1.1f);
        m.MirrorX().On(1, 0, 0).Box(White, 0.45f, 0.9f, 0.95f);
        m.At(1, 0.25f, -0.49f).Repeat(3, y: 0.25f).Panel(Slate, 0.22f, 0.05f);
        m.At(0.3f, 1.01f, -0.25f).Ground(Slate, 0.75f, 0.25f);
        m.On(1, 1, -0.2f).Sides(5).Cylinder(Red, 0.1f, 0.2f);
        var monitor = m.At(0.3f, 1.52f, 0.25f).Box(Ink, 1.05f, 0.7f, 0.08f);
        monitor.At(0, -0.4f, 0).Panel(Ink, 0.16f, 0.25f);
        // The 2 by 1.4 sheet shrinks to 0.92 by 0.59, which leaves a dark rim inside the monitor's
        // 1.05 by 0.7.
        Chart(monitor.At(0, 0, -0.05f).Scale(0.46f, 0.42f, 1), Glass);
        m.At(-0.95f, 1.75f, 0.52f).Repeat(2, x: 0.36f, y: -0.22f).Glow().Panel(Lamplight, 0.26f, 0.26f);
        Chair(m.At(-0.1f, 0, -1).Turn(y: 25), screen.Shaded(0.3f));
    }

    /// <summary>Has its back to the camera.</summary>
    private static void Chair(MeshBuilder m, Color cloth)
    {
        m.Sides(5).Lathe(Ink, (0.38f, 0.04f), (0.05f, 0.16f), (0.05f, 0.5f));
        m.On(0, 0.48f, 0).Box(cloth, 0.65f, 0.14f, 0.6f);
        m.On(0, 0.66f, -0.3f).Box(cloth, 0.62f, 0.6f, 0.16f, bevel: 0.08f);
    }

    /// <summary>Rising bars on a sheet of 2 by 1.4.</summary>
    private static void Chart(MeshBuilder m, Color sheet)
    {
        m.Glow().Panel(sheet, 2, 1.4f);
        // Bars stand at x = -0.66, -0.22, 0.22 and 0.66 on a common base, with heights from 0.3 to
        // 1.08. The tallest ends at 0.53, below the sheet's edge at 0.7, so a fifth bar wouldn't
        // fit.
        foreach (var (i, color) in new[] { Coral, Sun, Grass, Grape }.Index())
            m.On(0.44f * i - 0.66f, -0.55f, -0.02f).Glow().Panel(color, 0.32f, 0.3f + 0.26f * i);
    }

    private static void Whiteboard(MeshBuilder m)
    {
        m.Sides(6).Shadow(3.2f, 1.2f).MirrorX().On(1.1f, 0, 0.06f).Box(Slate, 0.1f, 2.9f, 0.1f);
        m.At(0, 2.1f, 0).Box(Slate, 2.5f, 1.8f, 0.08f);
        Chart(m.At(0, 2.1f, -0.06f).Scale(1.16f), White);
    }

    private static void Copier(MeshBuilder m, Color trim)
    {
        m.Sides(6).Shadow(2.8f, 2.2f).On(0, 0, 0).Glow(0.3f).Box(Plaster, 1.5f, 1.2f, 1.1f, bevel: 0.05f);
        m.On(0, 1.2f, 0).Box(Slate, 1.65f, 0.34f, 1.2f, bevel: 0.06f);
        m.At(0, 1.55f, 0).Glow().Ground(Mint, 1.3f, 0.85f);
        // The first shift puts the origin on the hinge at the back, and the second, after the
        // turn, moves the lid by half its depth. Thus it swings about its edge and not its middle.
        m.At(0, 1.55f, 0.55f).Turn(x: 50).At(0, 0, -0.5f).Box(trim, 1.55f, 0.1f, 1);
        m.At(0, 0.25f, -0.56f).Repeat(3, y: 0.32f).Panel(trim, 1.2f, 0.24f).At(0, 0, -0.02f).Panel(White, 0.4f, 0.06f);
        m.At(0.15f, 1.37f, -0.62f).Repeat(3, x: 0.2f).Glow().Panel(Lime, 0.13f, 0.13f);
        m.At(-0.95f, 1.05f, 0).Turn(z: -20).Box(White, 0.55f, 0.08f, 0.7f);
        for (var i = 0; i < 4; i++)
        {
            // Sheets fly up in steps of 0.55. The sine takes radians and swings them from side to
            // side, x being 0, 0.32, -0.38 and 0.12, while the last turn is in degrees: -20, 30,
            // 80 and 130.
            var sheet = m.At(0.4f * MathF.Sin(2.2f * i), 2.6f + 0.55f * i, -0.3f).Turn(20, 0, 50 * i - 20).Glow();
            sheet.Panel(White, 0.42f, 0.56f).At(0, -0.13f, -0.02f).Repeat(3, y: 0.13f).Panel(Blue, 0.28f, 0.04f);
        }
    }

    /// <summary>The size of a block.</summary>
    private static void FilingCabinet(MeshBuilder m, Color color)
    {
        m.Sides(6).Shadow(2).On(0, 0, 0).Glow(0.3f).Box(color.Shaded(0.15f), BlockWidth, BlockHeight, 1.1f, 0.04f);
        // The builder kept here still holds the four repeats, so the label and handle drawn from
        // it appear on every drawer.
        var drawer = m.At(0, 0.36f, -0.57f).Repeat(4, y: 0.56f).Glow(0.5f).Box(color, 1.02f, 0.47f, 0.06f);
        drawer.At(0, 0.09f, -0.04f).Panel(White, 0.32f, 0.13f);
        drawer.At(0, -0.1f, -0.04f).Panel(Ink, 0.44f, 0.07f);
    }

    private static void PaperPlane(MeshBuilder m)
    {
        m.Glow().Prism(White, 0.02f, (0.8f, 0), (-0.6f, 0.5f), (-0.45f, 0.05f));
        // Shares the edge from (0.8, 0) to (-0.45, 0.05) with the wing above, which forms the
        // fold; both must change together.
        m.Glow().Prism(Orange, 0.02f, (0.8f, 0), (-0.45f, 0.05f), (-0.55f, -0.3f));
        m.At(-0.85f, 0, 0).Repeat(3, x: -0.35f, y: -0.06f).Glow().Panel(White, 0.2f, 0.05f);
    }

    private static void PaperPile(MeshBuilder m)
    {
        m.Sides(6).Shadow(1.5f);
        // i * i % 3 gives 0, 1, 1, 0, 1, so the bundles turn by 0 or 17 degrees. Each is 0.22
        // high, the same as the step, and the pile reaches 1.1.
        foreach (var (i, color) in new[] { White, Sun, White, Pink, White }.Index())
            m.On(0, 0.22f * i, 0).Turn(y: 17 * (i * i % 3)).Box(color, 0.7f, 0.22f, 0.85f);
    }

    private static void WaterCooler(MeshBuilder m)
    {
        m.Sides(6).Shadow(1.4f).On(0, 0, 0).Glow(0.3f).Box(White, 0.65f, 1.2f, 0.65f);
        m.At(0, 0.85f, -0.34f).Panel(Slate, 0.42f, 0.36f).At(0, 0.08f, -0.02f).Panel(Coral, 0.1f, 0.12f);
        // The bottle's heights count from the floor, so it starts at 1.2 on top of the body; the
        // last radius of 0 closes it.
        m.Sides(8).Glow(0.5f).FadeTo(Glass).Lathe(Blue, (0.1f, 1.2f), (0.33f, 1.4f), (0.33f, 1.95f), (0, 2.02f));
    }

    private static void SalesScreens(MeshBuilder m)
    {
        // Just the frames and their hangers are mirrored. The pictures are placed one by one,
        // because they differ.
        var screen = m.MirrorX().At(1.15f, 0, 0).Box(Ink, 2, 1.3f, 0.12f, bevel: 0.05f);
        screen.On(0, 0.6f, 0).Panel(Slate, 0.12f, 0.5f);
        // Scales to 1.8 by 1.12, the size of the graph's panel on the other screen.
        Chart(m.At(-1.15f, 0, -0.08f).Scale(0.9f, 0.8f, 1), White);
        var graph = m.At(1.15f, 0, -0.08f).Glow().Panel(Teal, 1.8f, 1.12f);
        Room.Line(graph.At(0, 0, -0.02f), White, 0.1f, (-0.7f, -0.35f), (-0.25f, 0.1f), (0.1f, -0.15f), (0.7f, 0.38f));
    }
}
