/*
 * Draws an open-plan office through the pen each method is given, and sets its light. Floor builds
 * the shell for a given length, repeating bays and panes to fit, while SceneryA, SceneryB and
 * SceneryC put furniture at fixed distances along z. WallX and Ceiling keep these parts in line.
 * The walls are left open between y = 1.2 and 6.2, and Skyline fills that gap with panes 5 high,
 * so the two must change together.
 */
using static TorvanX.Scenes.Paint;
using static TorvanX.Scenes.Theme;

namespace TorvanX.Scenes;

/// <summary>An open-plan floor high above the town: desks, copiers and strip lights.</summary>
internal sealed partial class Office : Location
{
    private const float WallX = 5.8f;
    private const float Ceiling = 7.8f;

    private static readonly Color Carpet = Color.Hex(0x4F7FCB);
    private static readonly Color Plaster = Color.Hex(0xE6EEFA);

    public override LocationId Id => LocationId.Office;

    internal override Atmosphere Air() => new()
    {
        Sky = Color.Hex(0xD8EEFF),
        Horizon = Color.Hex(0xE4F6FF),
        Ambient = new(0.74f, 0.78f, 0.85f),
        Sun = new(0.32f, 0.28f, 0.2f),
    };

    internal override void Floor(MeshBuilder m, float length)
    {
        m.Tiles(Carpet, Carpet.Paled(0.08f), -TrackWidth / 2, TrackWidth / 2, length, columns: 3);
        var side = m.MirrorX();
        side.Strip(Carpet.Paled(0.55f), 0.72f, 0.78f, length, y: 0.01f);
        side.Strip(Lime, TrackWidth / 2, 2.45f, length);
        side.Tiles(Cream, Sand, 2.45f, WallX, length, columns: 2);
        Room.Shell(m.Glow(0.8f), length, (WallX, 0), (Plaster, WallX, 1.2f));
        Room.Shell(m.Glow(0.8f), length, (WallX, 6.2f),
            (Plaster, WallX, 6.8f), (Orange, WallX - 0.8f, 6.8f), (Plaster, WallX - 0.8f, Ceiling),
            (Color.Hex(0x8FD3E8), 0, Ceiling));
        Skyline(side, length);
        // The cast binds before the division, so this divides whole numbers: a length of 30 gives
        // five bays, at z = 3, 9, 15, 21 and 27, and a remainder under 6 gets no bay.
        var bay = m.At(0, 0, 3).Repeat((int)length / 6, z: 6).Glow(0.6f);
        bay.MirrorX().On(WallX - 0.2f, 0, 0).Box(Plaster, 0.3f, 6.8f, 0.4f);
        bay.At(0, Ceiling - 0.1f, 0).Box(Plaster, 2 * WallX, 0.2f, 0.2f);
        bay.MirrorX().At(2.1f, Ceiling - 0.08f, 1.7f).Glow().Box(Color.Hex(0xFFFCE0), 1.6f, 0.12f, 2);
    }

    /// <summary>Rows of desks.</summary>
    internal override void SceneryA(MeshBuilder m)
    {
        Color[] colors = [Sun, Teal, Grape, Grass];
        for (var i = 0; i < 4; i++)
        {
            Desk(m.At(-4.1f, 0, 3 + 7.5f * i), colors[i]);
            // Mirrored, 2 further along, and one colour ahead, so the two desks of a row differ;
            // the remainder brings the last one back to Sun.
            Desk(m.At(4.1f, 0, 5 + 7.5f * i).Scale(-1, 1, 1), colors[(i + 1) % 4]);
        }

        Furniture.Palm(m.At(-4.6f, 0, 14), Sun);
        Furniture.Palm(m.At(4.6f, 0, 23), Coral);
        SalesScreens(m.At(0, 6.75f, 15));
    }

    /// <summary>The print room, where the copiers have got out of hand.</summary>
    internal override void SceneryB(MeshBuilder m)
    {
        var side = m.MirrorX();
        Copier(m.Angled(-3.9f, 5, 25).Scale(1.15f), Teal);
        Copier(m.Angled(3.9f, 8, 25).Scale(1.15f), Orange);
        Copier(m.Angled(-3.9f, 15, 25).Scale(1.15f), Grape);
        FilingCabinet(m.Angled(3.6f, 15, 15), Teal);
        FilingCabinet(m.Angled(4.8f, 14.7f, 15), Sun);
        Furniture.Bookcase(side.Angled(4.3f, 21, 15).Scale(1.2f), Wood, shelves: 5);
        PaperPile(m.At(3.2f, 0, 3));
        PaperPile(m.At(-3.3f, 0, 10.5f));
        WaterCooler(m.At(-4.5f, 0, 10));
        // The clocks hang at x = -1.7, 0 and 1.7, each turned 110 degrees past the last so that
        // the dials differ. At z = 11.9 they clear the board's front, which is at 11.95.
        foreach (var (i, color) in new[] { Coral, Teal, Sun }.Index())
            Room.ClockFace(m.At(1.7f * i - 1.7f, 6.85f, 11.9f).Scale(0.62f).Turn(z: 110 * i), color);
        m.At(0, 7, 12).Glow(0.6f).Box(Slate, 5.6f, 1.7f, 0.1f);
    }

    /// <summary>The corner for meetings and coffee.</summary>
    internal override void SceneryC(MeshBuilder m)
    {
        Whiteboard(m.Angled(-4.1f, 10, 25));
        Furniture.Sofa(m.Angled(4.1f, 9), Orange, Cream);
        Furniture.RoundTable(m.At(-3.8f, 0, 5), Sun, Slate);
        Chair(m.At(-3.5f, 0, 3.8f), Coral);
        WaterCooler(m.At(3.3f, 0, 4));
        Furniture.Palm(m.MirrorX().At(4.3f, 0, 15).Scale(1.25f), Teal);
        Room.Pendant(m.MirrorX().At(3.6f, 5.4f, 7), Sun, cord: 2);
        PaperPlane(m.At(-1.6f, 6.6f, 7).Turn(z: 15));
        PaperPlane(m.At(1.8f, 6.9f, 10).Scale(-1, 1, 1).Turn(z: 8));
    }

    /// <summary>The view from the windows, painted on their glass.</summary>
    private static void Skyline(MeshBuilder m, float length)
    {
        // Panes are 3 wide and centred 1.5 into each step, so they meet edge to edge. The bound is
        // not rounded down: a length that is no multiple of 3 gets a last pane that overruns it.
        for (var i = 0; i < length / 3; i++)
        {
            var pane = m.Beside(WallX, 3 * i + 1.5f, 1.2f).Glow();
            pane.On(0, 0, 0).FadeTo(Sky).Panel(Glass.Paled(0.5f), 3, 5);
            // The remainder runs 0, 3, 2, 1, giving towers of 1.6, 3.7, 3 and 2.3. Even the lowest
            // has room for three rows of lights, at 1.2, 0.7 and 0.2.
            var height = 1.6f + 0.7f * (i * 3 % 4);
            pane.On(0, 0, -0.02f).Panel(Color.Lerp(Blue, Grape, i % 3 / 2f).Paled(0.35f), 2.2f, height);
            pane.At(0, height - 0.4f, -0.04f).Repeat(3, y: -0.5f).Panel(Cream, 1.5f, 0.18f);
        }
    }
}
