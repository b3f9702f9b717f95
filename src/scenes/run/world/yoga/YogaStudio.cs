/*
 * Builds the yoga hall: Floor draws the mats, walls, roof and timber for any length, and the three
 * scenery methods furnish it. WallX, Eaves and Ridge describe the hall's cross-section, and the
 * shell, posts, ribs and screens are all measured from them. Some heights in the scenery are
 * matched to the resulting roof by hand, so a change to the section means checking the lanterns
 * and baskets as well.
 */
using static TorvanX.Scenes.Paint;
using static TorvanX.Scenes.Theme;

namespace TorvanX.Scenes;

/// <summary>A calm timber hall in the morning light: mats, plants and paper screens.</summary>
internal sealed partial class YogaStudio : Location
{
    /// <summary>
    /// Distance in x from the middle to each wall; the roof climbs from Eaves at the wall to Ridge
    /// at x = 0.
    /// </summary>
    private const float WallX = 5.6f;
    private const float Eaves = 6.6f;
    private const float Ridge = 9.4f;

    private static readonly Color Maple = Color.Hex(0xF2C88A);
    private static readonly Color Sage = Color.Hex(0x5FBF94);
    private static readonly Color Paper = Color.Hex(0xFFF3D6);
    private static readonly Color Cane = Color.Hex(0x8CCB4E);

    public override LocationId Id => LocationId.YogaStudio;

    /// <summary>
    /// Sets only these colours and lights; the rest of the atmosphere keeps its defaults.
    /// </summary>
    internal override Atmosphere Air() => new()
    {
        Sky = Color.Hex(0xFFF0CC),
        Horizon = Color.Hex(0xFFF6DC),
        Ambient = new(0.76f, 0.77f, 0.76f),
        Sun = new(0.32f, 0.28f, 0.2f),
    };

    internal override void Floor(MeshBuilder m, float length)
    {
        // Each lane is a row of mats, with the boards showing between them.
        var mat = m.At(-LaneWidth, 0, 1.5f).Repeat(3, x: LaneWidth).Repeat((int)length / 3, z: 3);
        // A mat of 2.88 and a board of 0.12 make up the step of 3. The board is centred 1.5
        // further on, where two rows meet.
        mat.Ground(Sage, LaneWidth - 0.14f, 2.88f).At(0, 0, 1.5f).Ground(Maple, LaneWidth, 0.12f);
        // Turned to lie on the floor, then flattened to a tenth. One lotus for each whole 12 of
        // length: 30 gives two, at z = 1 and 13.
        Lotus(m.At(0, 0.02f, 1).Repeat((int)length / 12, z: 12).Turn(x: 90).Scale(0.6f, 1, 0.1f), Sage.Paled(0.15f));
        var side = m.MirrorX();
        side.Repeat(2, x: LaneWidth).Strip(Maple, 0.68f, 0.82f, length);
        side.Tiles(Maple, Maple.Paled(0.2f), 2.32f, WallX, length, columns: 3, step: 3);
        // The bands are in order from the foot of the wall to the ridge, each starting where the
        // last ended, so moving one end point reshapes its neighbour too.
        Room.Shell(m.Glow(0.95f), length, (WallX, 0),
            (Wood, WallX, 0.8f), (Paper, WallX, 4.2f), (Wood, WallX, 4.45f), (Pink.Paled(0.25f), WallX, Eaves),
            (Wood, WallX - 0.3f, Eaves + 0.15f), (Paper, 1.6f, Ridge - 0.8f), (Glass, 0, Ridge));
        var bay = side.At(0, 0, 3).Repeat((int)length / 6, z: 6).Glow(0.4f);
        bay.On(WallX - 0.15f, 0, 0).Box(Wood, 0.4f, Eaves, 0.3f);
        Room.Line(bay, Wood, 0.36f, (WallX, Eaves - 0.1f), (0, Ridge - 0.1f));
        // A brace from the post to the rib: the rib climbs 2.8 over 5.6, so at x = 3.8 it is at
        // 7.4, where this line ends.
        Room.Line(bay, Wood, 0.2f, (WallX, 5.2f), (3.8f, 7.4f));
        // The pen is turned along the wall, so a step in its x runs down the hall. The height of
        // 2.5 is the middle of the paper band, 0.8 to 4.2, which the uprights of 3.4 fill exactly.
        var screen = side.Beside(WallX - 0.03f, 1.5f, 2.5f).Repeat((int)length / 3, x: -3).Glow(0.5f);
        screen.At(-0.75f, 0, 0).Repeat(2, x: 1.5f).Panel(Wood, 0.14f, 3.4f);
        screen.At(0, -0.55f, 0).Repeat(2, y: 1.1f).Panel(Wood, 3, 0.06f);
    }

    /// <summary>A class in full stretch, under paper lanterns.</summary>
    internal override void SceneryA(MeshBuilder m)
    {
        Color[] colors = [Grape, Coral, Teal, Pink, Blue, Orange];
        for (var i = 0; i < 6; i++)
        {
            // Rows are 5 apart, from z = 2.5 to 27.5, and the occupied mat changes sides with each
            // row.
            var (z, side) = (2.5f + 5 * i, i % 2 == 0 ? -1 : 1);
            Mat(m.At(side * 3.4f, 0, z), colors[i]);
            Mat(m.At(-side * 3.4f, 0, z), colors[(i + 2) % 6]);
            // Rows 1 and 4 get a ball and the other four a yogi, whose top is the next colour
            // along and so differs from the mat beneath.
            if (i % 3 == 1)
                Ball(m.At(side * 3.5f, 0, z), Sky);
            else
                Yogi(m.At(side * 3.4f, 0, z), colors[(i + 1) % 6], i < 3 ? TanSkin : FairSkin);
        }

        Props.PottedPlant(m.At(4.6f, 0, 5).Repeat(2, z: 20).Scale(1.8f), Coral);
        Props.PottedPlant(m.At(-4.6f, 0, 10).Repeat(2, z: 10).Scale(1.8f), Teal);
        // The cord ends 1.8 above the pen, at 8.7, past the roof's 8.2 at this x, so it shows no
        // loose end.
        PaperLantern(m.MirrorX().At(2.4f, 6.9f, 9), Pink);
        PaperLantern(m.MirrorX().At(2.4f, 6.9f, 21), Sun);
    }

    /// <summary>A moon gate in a bamboo grove.</summary>
    internal override void SceneryB(MeshBuilder m)
    {
        var side = m.MirrorX();
        // Upright turns the ring to face down the hall. Its centre is 2.9 up and its inner radius
        // 4, so the lower part is under the floor and the opening there is about 2.75 wide on each
        // side.
        var gate = m.At(0, 2.9f, 15).Upright().Sides(28).Glow(0.5f);
        // This profile makes only the front face and the inner rim.
        gate.Lathe(Coral, (4.6f, 0.25f), (4, 0.25f), (4, -0.25f));
        gate.At(0, 0.28f, 0).Lathe(Sun, (4.36f, 0), (4.24f, 0));
        Lotus(m.At(0, 7, 14.6f).Scale(1.2f).Glow(0.8f), Pink);
        Bamboo(side.At(4.2f, 0, 4).Repeat(2, z: 16));
        Bamboo(side.At(4.6f, 0, 10));
        Cairn(m.At(-3.3f, 0, 8));
        Cairn(m.At(3.3f, 0, 12));
        Mat(m.At(3.2f, 0, 7.5f), Grape);
        Mat(m.At(-3.2f, 0, 11.5f), Teal);
        Props.Bush(side.At(3.6f, 0, 14.2f), Leaf);
    }

    /// <summary>The corner for kit and for rest, under hanging baskets.</summary>
    internal override void SceneryC(MeshBuilder m)
    {
        Gong(m.Angled(-4, 9, 25));
        MatRack(m.Angled(4, 11, 25).Scale(1.3f), Cream);
        Ball(m.At(3.3f, 0, 4), Pink);
        Ball(m.At(4.2f, 0, 6.5f), Grape);
        Mat(m.At(-3.3f, 0, 4), Blue);
        // Uses the same place as the mat above, so the two must move together.
        Yogi(m.At(-3.3f, 0, 4), Sun, DarkSkin);
        Furniture.Palm(m.MirrorX().At(4.1f, 0, 15.5f).Scale(1.3f), Teal);
        // The cords rise 1.6 to 7.7, the height of the roof at x = 3.4; moving the baskets
        // sideways needs a new height.
        HangingBasket(m.MirrorX().At(3.4f, 6.1f, 3).Repeat(2, z: 6));
        PaperLantern(m.At(0, 7.2f, 9).Scale(1.2f), Coral);
    }
}
