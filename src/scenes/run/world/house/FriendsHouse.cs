/*
 * Lays out the house as three furnished pieces that share one floor and one wall scheme. Floor
 * draws the carpet, side boards and ceiling beams for whatever length it is given, while each
 * scenery method first calls Walls with its own piece's length and paper colour and then places
 * furniture along it. Positions are x across the track and z along it, with the middle left clear
 * for the lanes. WallX and Ceiling tie floor, walls, beams and arch together, so a change to
 * either moves them all, but the furniture's own numbers stay put.
 */
using static TorvanX.Scenes.Paint;
using static TorvanX.Scenes.Theme;

namespace TorvanX.Scenes;

/// <summary>A snug home that goes on and on: sofas, bookshelves and a kitchen.</summary>
internal sealed partial class FriendsHouse : Location
{
    /// <summary>
    /// Half the room's width: the walls stand at x = -5.4 and 5.4, and floor tiles, beams, windows
    /// and pictures are measured from it.
    /// </summary>
    private const float WallX = 5.4f;
    private const float Ceiling = 8.2f;

    private static readonly Color Carpet = Color.Hex(0x2E9C9A);
    private static readonly Color Brick = Color.Hex(0xD9644A);

    public override LocationId Id => LocationId.FriendsHouse;

    internal override Atmosphere Air() => new()
    {
        Sky = Color.Hex(0xFFD9A8),
        Horizon = Color.Hex(0xFFE2B0),
        Ambient = new(0.78f, 0.72f, 0.72f),
        Sun = new(0.32f, 0.3f, 0.22f),
    };

    internal override void Floor(MeshBuilder m, float length)
    {
        m.Strip(Carpet.Paled(0.1f), -LaneWidth / 2, LaneWidth / 2, length);
        // Three columns, one to a lane, times a row every 3 units: a length of 30 gives ten rows,
        // from z = 1.5 to 28.5. The scale is outside the turn, so a square turned by 45 degrees is
        // stretched into a long diamond. Lifting it by 0.01 keeps it from flickering against the
        // carpet.
        m.At(-LaneWidth, 0.01f, 1.5f).Repeat(3, x: LaneWidth).Repeat((int)length / 3, z: 3).Scale(1, 1, 1.8f)
            .Turn(y: 45).Ground(Carpet.Paled(0.2f), 0.5f, 0.5f);
        var side = m.MirrorX();
        // From here the bands must abut, each starting at the x where its neighbour ends; only the
        // thin Mint line overlaps another band, and so it is raised.
        side.Strip(Carpet, LaneWidth / 2, 2.2f, length);
        side.Strip(Mint, 0.72f, 0.78f, length, y: 0.01f);
        side.Strip(Sun, 2.2f, 2.35f, length);
        side.Strip(Coral, 2.35f, 2.55f, length);
        side.Tiles(Wood.Paled(0.3f), Wood.Paled(0.42f), 2.55f, WallX, length, columns: 4, step: 3);
        var beam = m.At(0, Ceiling - 0.2f, 3).Repeat((int)length / 6, z: 6).Glow(0.5f);
        beam.Box(Wood, 2 * WallX, 0.45f, 0.45f);
        // A triangular brace with its square corner at the wall; mirroring the beam's builder
        // gives one at both ends.
        beam.MirrorX().At(WallX, -0.2f, 0).Prism(Wood, 0.35f, (0, 0), (-1.1f, 0), (0, -1.1f));
    }

    /// <summary>The sitting room.</summary>
    internal override void SceneryA(MeshBuilder m)
    {
        Walls(m, LengthA, Color.Hex(0xFFC966));
        Furniture.Sofa(m.Angled(-4, 6, 35).Scale(1.15f), Coral, Sun);
        Furniture.Sofa(m.Angled(4, 13, 35).Scale(1.15f), Grape, Pink);
        Furniture.Sofa(m.Angled(-4, 24, 35).Scale(1.15f), Blue, Cream);
        Rug(m.At(-4, 0, 11.5f), Pink);
        Rug(m.At(4, 0, 9), Sky);
        Rug(m.At(-4, 0, 20.5f), Grape);
        Fireplace(m.Angled(-4.2f, 15, 35));
        Television(m.Angled(4, 5, 35));
        Furniture.Bookcase(m.Angled(4.2f, 22, 25).Scale(1.15f), DarkWood, shelves: 5);
        StandardLamp(m.At(-4.4f, 0, 9), Pink);
        StandardLamp(m.At(4.4f, 0, 16), Mint);
        Props.PottedPlant(m.At(3.5f, 0, 27).Scale(1.4f), White);
        CurtainedWindow(m.Beside(WallX, 9, 3.6f), Coral);
        CurtainedWindow(m.Beside(-WallX, 21, 3.6f), Teal);
        Room.Painting(m.Beside(-WallX, 8, 4).Scale(1.9f), DarkWood, Sky);
        Chandelier(m.At(0, 6.6f, 9).Repeat(2, z: 12));
    }

    /// <summary>The library.</summary>
    internal override void SceneryB(MeshBuilder m)
    {
        Walls(m, LengthB, Color.Hex(0xB49BF0));
        // Mirroring before the placement flips the angle too, so the two bookcases lean
        // symmetrically towards the track.
        Furniture.Bookcase(m.MirrorX().Angled(4.3f, 9, 25).Scale(1.2f), Wood, shelves: 6);
        Furniture.Bookcase(m.MirrorX().Angled(4.3f, 19, 25).Scale(1.2f), DarkWood, shelves: 6);
        Furniture.Sofa(m.Angled(-3.6f, 5.5f, 35), Sun, Coral, width: 1.5f);
        Furniture.Sofa(m.Angled(3.7f, 14.5f, 35), Red, Cream, width: 1.5f);
        Rug(m.At(-4, 0, 3), Teal);
        Rug(m.At(4, 0, 12), Orange);
        Globe(m.At(3.4f, 0, 5));
        StandardLamp(m.At(-3.6f, 0, 14), Sun);
        Props.Bunting(m.At(0, 7.6f, 14.6f), 2 * WallX - 1);
    }

    /// <summary>The kitchen, with a cake on the table.</summary>
    internal override void SceneryC(MeshBuilder m)
    {
        Walls(m, LengthC, Color.Hex(0xFFA8B8));
        // Covers the wooden boards that Floor lays between the same x bounds, 2.55 and WallX, and
        // is lifted by 0.01 to win over them.
        m.MirrorX().At(0, 0.01f, 0).Tiles(White, Sky, 2.55f, WallX, LengthC, columns: 3, step: 1);
        Fridge(m.Angled(-4.2f, 13, 25));
        Cupboard(m.Angled(4.1f, 12, 35));
        Cupboard(m.Angled(-4.1f, 6, 35));
        Furniture.RoundTable(m.At(3.7f, 0, 5.5f).Scale(1.3f, 1.1f, 1.3f), White, DarkWood);
        // Shares the table's x and z and sits at its top, so moving or rescaling the table means
        // changing this line as well.
        Cake(m.At(3.7f, 1.05f, 5.5f));
        Furniture.Stool(m.At(3.2f, 0, 4.1f).Scale(0.85f), Coral);
        CurtainedWindow(m.MirrorX().Beside(WallX, 9, 4), Sun);
        Room.Pendant(m.At(-2, 6.6f, 9).Repeat(3, x: 2), Teal, cord: 1);
    }

    /// <summary>Striped wallpaper, and at the piece's end the arch into the next room.</summary>
    private static void Walls(MeshBuilder m, float length, Color paper)
    {
        var lit = m.Glow(0.9f);
        // The profile starts at the foot of the wall and each entry names a colour and the point
        // it runs to: panelling to 1.3, a rail to 1.45, paper to 7.4, a sloping cornice, then the
        // ceiling to the centre line.
        Room.Shell(lit, length, (WallX, 0),
            (Cream, WallX, 1.3f), (DarkWood, WallX, 1.45f), (paper, WallX, 7.4f), (White, WallX - 0.4f, Ceiling),
            (paper.Paled(0.65f), 0, Ceiling));
        // Along the wall the local x axis runs against the track, hence the negative step. The
        // stripes stand on the rail at 1.45 and, being 5.9 tall, stop at 7.35, just under the
        // cornice.
        lit.MirrorX().Beside(WallX - 0.02f, 0.75f, 1.45f).Repeat((int)(length / 1.5f), x: -1.5f).On(0, 0, 0)
            .Panel(paper.Paled(0.35f), 0.7f, 5.9f);

        const float spring = 5.4f;  // the height at which the arch begins to curve
        var foot = (3.5f, -spring);
        // Heights below are measured from the spring of the arch, so -spring is the floor and
        // Ceiling - spring is the ceiling.
        var arch = lit.At(0, spring, length - 0.2f).MirrorX();
        var curve = Room.Curve(3.5f, 1.5f, 0, 90, 6);
        // Traces half the end wall: along the curve from (3.5, 0) to its crown at (0, 1.5), up to
        // the ceiling, out to the side wall, down to the floor and back to the foot. The opening
        // is therefore 6.9 high in the middle.
        arch.Prism(paper, 0.3f, [.. curve, (0, Ceiling - spring), (WallX, Ceiling - spring), (WallX, -spring), foot]);
        Room.Line(arch.At(0, 0, -0.18f), White, 0.3f, [foot, .. curve]);
        arch.At(4.5f, -4.7f, -0.17f).Panel(Cream, 1.8f, 1.4f);
        // Taken from the unmirrored builder, since the two sides carry different pictures.
        var wall = m.At(0, 4.6f, length - 0.4f);
        Room.Painting(wall.At(-4.5f, 0, 0), DarkWood, Sky);
        CatPortrait(wall.At(4.5f, 0, 0).Glow(0.8f));
        // The negative x scale flips the picture, so it doesn't repeat the one opposite.
        Room.Painting(wall.At(4.5f, -1.75f, 0).Scale(-0.8f, 0.8f, 1), Teal, Pink);
        Room.ClockFace(wall.At(-4.5f, 1.4f, 0).Scale(0.5f), Coral);
    }
}
