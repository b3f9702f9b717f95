/*
 * Paints the road out of town through overrides that supply the light and fog, a far backdrop, a
 * floor of the requested length and three sets of scenery. Each drawing method takes a
 * MeshBuilder, derives placed pens from it with At, Turn or Scale, and draws with those. The code
 * counts on the source pen staying where it was. These overrides write no fields, so they need no
 * order among themselves.
 */
using static TorvanX.Scenes.Paint;

namespace TorvanX.Scenes;

/// <summary>The old road out of town at dusk: crooked fences, shut-up houses and a huge setting sun.</summary>
internal sealed partial class DesertedStreet : Location
{
    /// <summary>
    /// Places the fences and also ends the floor's dust where the outer ground begins, so moving it
    /// shifts both together.
    /// </summary>
    private const float FenceX = 3.9f;

    private static readonly Color Tarmac = Color.Hex(0x675A92);
    private static readonly Color Dust = Color.Hex(0xD9946E);
    private static readonly Color Straw = Color.Hex(0xEDBB62);
    private static readonly Color Bark = Color.Hex(0x54386B);

    public override LocationId Id => LocationId.DesertedStreet;

    internal override Atmosphere Air() => new()
    {
        Sky = Color.Hex(0x5B3AA6),
        Horizon = Color.Hex(0xFF9E6E),
        FogStart = 32,
        Sun = new Color(0.5f, 0.34f, 0.14f),
        Ambient = new Color(0.68f, 0.62f, 0.82f),
        SunDirection = new Vector3(0.65f, 0.5f, -0.45f),
    };

    internal override void Backdrop(MeshBuilder m)
    {
        var sun = m.At(0, -4, 150).Upright().Sides(32);
        sun.At(0, -2, 0).Halo(Color.Hex(0xFFC680).WithAlpha(0.55f), 32);
        sun.Disc(Color.Hex(0xFFE9A0), 12);
        // After Upright the pen's y is depth and its z is height, so scaling a disc of radius 1 by
        // (width / 2, 1, 0.9) gives a long thin band: width 26 at x -13 spans -26 to 0. At z 146
        // the bands lie in front of the sun at 150.
        foreach (var (x, y, width) in new[] { (-13f, 4f, 26f), (15, 11, 30), (-20, 19, 22) })
            m.At(x, y, 146).Upright().Scale(width / 2, 1, 0.9f).Sides(16).Disc(Color.Hex(0xFFA6A0), 1);
        Heavens.Stars(m, count: 22, above: 20);
    }

    internal override void Floor(MeshBuilder m, float length)
    {
        m.Tiles(Tarmac, Tarmac.Paled(0.04f), -2.45f, 2.45f, length, columns: 1, step: 3);
        var side = m.MirrorX();
        // The cast binds before the division, so this is whole-number division: length 32 gives 10
        // tufts a side, from z 1.5 to 28.5.
        side.At(LaneWidth / 2, 0.02f, 1.5f).Repeat((int)length / 3, z: 3).Ground(Straw, 0.09f, 1.7f);
        side.Tiles(Steel, Steel.Shaded(0.2f), 2.45f, 2.7f, length, columns: 1);
        side.Strip(Dust, 2.7f, FenceX, length);
        side.Tiles(Color.Hex(0xA8738A), Color.Hex(0xB07B88), FenceX, 34, length, columns: 1, step: 3);
        for (var i = 0; i < length / 6; i++)
        {
            // Flipping odd groups and stepping the crack inwards by i % 3 gives a pattern that
            // repeats after six: x is 1.5, -1, 0.5, -1.5, 1, -0.5.
            var flip = m.At(0, 0, 6 * i).Scale(i % 2 == 0 ? 1 : -1, 1, 1);
            Crack(flip.At(1.5f - 0.5f * (i % 3), 0.01f, 2).Turn(y: 70 * i));
            Weeds(flip.At(2.95f, 0, 1));
            Weeds(flip.At(-3.3f, 0, 4).Scale(1.4f));
        }
    }

    /// <summary>Shut-up houses behind their fences.</summary>
    internal override void SceneryA(MeshBuilder m)
    {
        Fence(m.Beside(-FenceX, 15), LengthA, Color.Hex(0xE9D5E8));
        Fence(m.Beside(FenceX, 15), LengthA, Wood);
        OldHouse(m.At(-7.6f, 0, 9).Turn(y: -25, z: 2), Color.Hex(0x4FA3A5));
        OldHouse(m.At(7.6f, 0, 17).Turn(y: 25, z: -2), Color.Hex(0xC9658B));
        OldHouse(m.At(-8, 0, 24).Turn(y: -20), Color.Hex(0x8A74D6));
        BareTree(m.At(5.6f, 0, 6));
        BareTree(m.At(6, 0, 27).Scale(-1.2f, 1.2f, 1));
        Lamp(m.At(-3.2f, 0, 6).Scale(-1, 1, 1));
        Lamp(m.At(3.2f, 0, 21));
        Crow(m.At(FenceX, 1.45f, 11));
    }

    /// <summary>A pumpkin field under telegraph wires, and a water tower.</summary>
    internal override void SceneryB(MeshBuilder m)
    {
        RailFence(m.MirrorX().At(FenceX + 0.3f, 0, 0), LengthB);
        TelegraphLine(m.At(3.3f, 0, 0), LengthB);
        WaterTower(m.At(-7, 0, 17));
        // Pumpkins grow with their distance from the road, about 0.99 at x 3.4 and 1.89 at 6.5.
        // Abs keeps those on the left from getting a negative scale.
        foreach (var (x, z) in new[] { (-3.4f, 5), (-5.4f, 8), (5.3f, 10), (3.4f, 14), (6.5f, 19) })
            Pumpkin(m.At(x, 0, z).Scale(0.29f * MathF.Abs(x)));
        BareTree(m.At(-6.5f, 0, 3));
        // Matches the x of the mirrored rail fence above, so the two must move together.
        Crow(m.At(-FenceX - 0.3f, 1.3f, 12));
        Lamp(m.At(-3.2f, 0, 14).Scale(-1, 1, 1));
    }

    /// <summary>A closed filling station across from a scrapyard.</summary>
    internal override void SceneryC(MeshBuilder m)
    {
        FillingStation(m.At(6.3f, 0, 11));
        Fence(m.Beside(-6.6f, 9), LengthC, Teal.Shaded(0.2f));
        Wreck(m.At(-4.6f, 0, 7).Turn(y: -20));
        Tyres(m.At(-3.7f, 0, 12), 3);
        Tyres(m.At(3.5f, 0, 3), 2);
        BareTree(m.At(-5.6f, 0, 15.5f).Scale(1.25f));
    }
}
