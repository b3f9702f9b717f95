/*
 * Lays out a shopping hall of two storeys in three pieces. Floor draws what runs the whole length:
 * tiles, balcony, upper wall and the ribs of the glass roof. Each scenery method then calls Shops
 * with its piece's length to line both sides with shop fronts, and adds its own furniture. The
 * four measures at the top join these parts, as the shop fronts fill the wall that Floor leaves
 * open beneath the balcony. Shop colours and emblems come from the loop index, so the same length
 * gives the same row.
 */
using static TorvanX.Scenes.Paint;
using static TorvanX.Scenes.Theme;

namespace TorvanX.Scenes;

/// <summary>Two bright storeys of shops under a glass roof, with kiosks and escalators.</summary>
internal sealed partial class Mall : Location
{
    private const float Frontage = 5.8f;
    /// <summary>
    /// The balcony reaches 1.1 inwards from Frontage, so anything tall near the walls has to pass
    /// in front of this edge.
    /// </summary>
    private const float BalconyEdge = 4.7f;
    private const float BalconyHeight = 4;
    /// <summary>
    /// Where the upper wall ends and the curve of the roof begins.
    /// </summary>
    private const float Eaves = 7.4f;

    private static readonly Color Marble = Color.Hex(0xAE9BEA);
    private static readonly Color Blush = Color.Hex(0xFFD3DF);
    private static readonly Color Lilac = Color.Hex(0xC9B3FF);

    /// <summary>
    /// Outlines for the shop signs, drawn round the origin. The farthest corner is about 0.51 away,
    /// inside the sign's disc of radius 0.62; a new emblem should keep within that.
    /// </summary>
    private static readonly (float, float)[][] Emblems =
    [
        // A shirt, a boot, a heart and a jewel.
        [
            (-0.24f, -0.36f), (0.24f, -0.36f), (0.24f, 0.08f), (0.46f, 0.08f), (0.28f, 0.36f), (0, 0.26f),
            (-0.28f, 0.36f), (-0.46f, 0.08f), (-0.24f, 0.08f),
        ],
        [(-0.3f, -0.32f), (0.4f, -0.32f), (0.36f, -0.1f), (0.04f, 0), (0.04f, 0.38f), (-0.3f, 0.38f)],
        [(0, -0.4f), (0.42f, 0.1f), (0.24f, 0.34f), (0, 0.18f), (-0.24f, 0.34f), (-0.42f, 0.1f)],
        [(0, -0.4f), (0.42f, 0.1f), (0.24f, 0.3f), (-0.24f, 0.3f), (-0.42f, 0.1f)],
    ];

    public override LocationId Id => LocationId.Mall;

    internal override Atmosphere Air() => new()
    {
        Sky = Color.Hex(0x3FB4FF),
        Horizon = Color.Hex(0xE6F6FF),
        FogStart = 40,
        Ambient = new(0.78f, 0.77f, 0.86f),
        Sun = new(0.28f, 0.28f, 0.18f),
    };

    internal override void Floor(MeshBuilder m, float length)
    {
        m.Tiles(Marble, Marble.Paled(0.16f), -TrackWidth / 2, TrackWidth / 2, length, columns: 3);
        m.At(0, 0.01f, 3.75f).Repeat((int)length / 6, z: 6).Turn(y: 45).Ground(Marble.Paled(0.45f), 0.7f, 0.7f);
        var side = m.MirrorX();
        side.Strip(White, 0.71f, 0.79f, length, y: 0.01f);
        side.Strip(White, TrackWidth / 2, 2.35f, length);
        side.Strip(Teal, 2.35f, 2.5f, length);
        side.Tiles(Cream, Mint.Paled(0.45f), 2.5f, Frontage, length, columns: 2);
        // The profile begins at 3.5, the height of the shop fronts. It runs in under the balcony,
        // up its edge, glass and rail, back out to the wall at 4.82, and then up to a cornice at
        // Eaves.
        Room.Shell(m.Glow(0.6f), length, (Frontage, 3.5f),
            (Blush, BalconyEdge, 3.5f), (Pink, BalconyEdge, BalconyHeight), (Glass, BalconyEdge, 4.7f),
            (White, BalconyEdge, 4.82f), (Blush, Frontage, 4.82f), (Cream, Frontage, Eaves - 0.4f),
            (Teal, Frontage - 0.3f, Eaves));
        side.On(BalconyEdge - 0.06f, BalconyHeight, 1).Repeat((int)length / 2, z: 2).Glow().Panel(White, 0.12f, 0.8f);
        var bay = m.At(0, 0, 3).Repeat((int)length / 6, z: 6).Glow(0.7f);
        // Half an ellipse, 5.5 wide to each side and 2.6 high, makes a rib that peaks at 10. Its
        // ten parts are 18 degrees each.
        Room.Line(bay.At(0, Eaves, 0), White, 0.24f, Room.Curve(Frontage - 0.3f, 2.6f, 0, 180, 10));
        // 36 and 72 degrees are corners of the ribs, being two and four times 18, so these long
        // bars touch every rib they cross.
        foreach (var (x, y) in Room.Curve(Frontage - 0.3f, 2.6f, 36, 72, 1))
            Room.Shell(m.Glow(0.8f), length, (x + 0.07f, Eaves + y - 0.03f), (White, x - 0.07f, Eaves + y + 0.03f));
    }

    /// <summary>Kiosks down the aisle, under the flags of a sale.</summary>
    internal override void SceneryA(MeshBuilder m)
    {
        Shops(m, LengthA);
        Kiosk(m.Angled(-3.75f, 6, 20), Pink, treat: Sun);
        Kiosk(m.Angled(3.75f, 14, 20), Grape, treat: Pink);
        Kiosk(m.Angled(-3.75f, 23, 20), Teal, treat: Orange);
        Furniture.Palm(m.At(3.7f, 0, 4), Coral);
        Props.Balloons(m.At(-3.3f, 0, 15), Pink, Sun, Grape);
        Mannequin(m.At(3.4f, 0, 22), Coral);
        Mannequin(m.At(3.9f, 0, 25), Sun);
        SaleFlag(m.MirrorX().At(2.9f, 7.2f, 9), Coral);
        SaleFlag(m.MirrorX().At(2.9f, 7.2f, 21), Grape);
    }

    /// <summary>An escalator on either side, up to the balconies.</summary>
    internal override void SceneryB(MeshBuilder m)
    {
        Shops(m, LengthB);
        var side = m.MirrorX();
        Escalator(side.At(3.65f, 0, 7));
        Props.PottedPlant(side.At(3.3f, 0, 2.5f).Scale(1.1f), Sun);
        Props.Bunting(m.At(0, 7.9f, 9).Repeat(2, z: 12), 9.6f, sag: 0.9f);
    }

    /// <summary>The food court, under a mobile of stars.</summary>
    internal override void SceneryC(MeshBuilder m)
    {
        Shops(m, LengthC);
        var side = m.MirrorX();
        Furniture.Palm(side.At(3.8f, 0, 15).Scale(1.25f), Teal);
        Furniture.RoundTable(side.At(3.6f, 0, 4), White, Slate);
        Furniture.Stool(side.At(3.3f, 0, 2.9f).Scale(0.75f), Coral);
        // Stands on the table of the line above, at the same x and z, so the two must move
        // together.
        Furniture.Milkshake(side.At(3.6f, 0.95f, 4).Scale(0.7f).Sides(6), Pink);
        Kiosk(m.Angled(3.75f, 9.5f, 20), Orange, treat: Grape);
        Kiosk(m.Angled(-3.75f, 9.5f, 20), Blue, treat: Red);
        for (var i = -2; i <= 2; i++)
        {
            // i & 1 is 1 for odd numbers, negative ones included, so the heights alternate: 6.9,
            // 7.5, 6.9, 7.5, 6.9.
            var star = m.At(1.5f * i, 6.9f + 0.6f * (i & 1), 9).Glow(0.7f);
            // Adding 7 keeps the index from going negative: i from -2 to 2 picks 5, 0, 1, 2 and 3.
            star.Star(Props.PartyColors[(i + 7) % 6], 0.65f, 0.15f);
            // The strings shorten from 2.1 in the middle to 1.3 at the sides, where the curved
            // roof is lower.
            star.On(0, 0.5f, 0).Panel(White, 0.04f, 2.1f - 0.2f * i * i);
        }
    }

    private static void Shops(MeshBuilder m, float length)
    {
        Color[] colors = [Coral, Teal, Sun, Grape, Pink, Blue, Orange];
        // Shops come in facing pairs, 6 units apart: a length of 30 gives ten, with both i = 0 and
        // i = 1 at z = 3 and the last pair at 27.
        for (var i = 0; i < length / 3; i++)
        {
            var plot = m.Beside(i % 2 == 0 ? -Frontage : Frontage, i / 2 * 6 + 3);
            // Adding the length starts pieces of different lengths on different colours. The i / 4
            // shifts the emblems by one after every four shops; without it a side, which takes
            // every other i, would show just two of the four.
            Shop(plot, colors[(i + (int)length) % colors.Length], Emblems[(i + i / 4) % Emblems.Length]);
        }
    }

    private static void Shop(MeshBuilder m, Color color, (float, float)[] emblem)
    {
        var front = m.Glow(0.6f);
        // Six wide, the same as the spacing in Shops, so neighbouring fronts meet; a change here
        // needs one there.
        front.On(0, 0, 0).Panel(color, 6, 3.5f);
        front.At(-1.3f, 1.5f, -0.03f).Repeat(2, x: 2.6f).Glow().FadeTo(Lamplight).Panel(Glass, 2.2f, 2.2f);
        front.At(-1.3f, 5.8f, -0.03f).Repeat(2, x: 2.6f).FadeTo(color.Paled(0.5f)).Panel(color, 2.2f, 1.7f);
        front.On(-2.8f, 0, -0.5f).Box(color.Paled(0.35f), 0.3f, 3.5f, 1);
        // The quarter turn makes the sign stick out from the wall and face along the track, where
        // an approaching player can read it.
        var sign = front.At(-2.6f, 5.9f, -0.65f).Turn(y: -90);
        sign.Upright().Sides(12).Disc(color, 0.62f);
        sign.At(0, 0, -0.03f).Glow().Prism(White, 0.02f, emblem);
    }
}
