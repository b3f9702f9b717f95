/*
 * Lays out the street: Floor draws the road and pavements for any length, and SceneryA, SceneryB
 * and SceneryC each dress a stretch of it. They place buildings through Plot, which sets the pen
 * on the pavement at the line of the fronts, and share Park for lawns. Kerb and Frontage tie the
 * two halves together, as the floor is built up to the same height and line on which the scenery
 * stands. Mirrored pens draw both sides of the road at once.
 */
using static TorvanX.Scenes.Paint;
using static TorvanX.Scenes.Theme;

namespace TorvanX.Scenes;

/// <summary>The high street on a sunny morning: shop fronts, lamps and a little park.</summary>
internal sealed partial class Street : Location
{
    /// <summary>
    /// Height of the pavement; whatever stands beside the road starts from it.
    /// </summary>
    private const float Kerb = 0.15f;
    /// <summary>
    /// Distance in x from the middle of the road to the building fronts.
    /// </summary>
    private const float Frontage = 4.7f;

    private static readonly Color Asphalt = Color.Hex(0x7478A8);

    public override LocationId Id => LocationId.Street;
    public override bool HasClouds => true;

    internal override Atmosphere Air() => new() { FogStart = 45 };

    internal override void Floor(MeshBuilder m, float length)
    {
        m.Tiles(Asphalt, Asphalt.Paled(0.04f), -2.55f, 2.55f, length, columns: 1, step: 3);
        var side = m.MirrorX();
        // The cast comes before the division, so only whole steps of 3 get a dash: a length of
        // 25.9 gives 8. The height of 0.01 keeps the paint clear of the asphalt.
        side.At(LaneWidth / 2, 0.01f, 1.5f).Repeat((int)length / 3, z: 3).Ground(Cream, 0.09f, 1.6f);
        side.Strip(Sun, 2.25f, 2.34f, length, y: 0.01f);
        // The upright face of the kerb, which closes the step between road and pavement.
        side.Beside(2.55f, length / 2).On(0, 0, 0).Panel(Steel, length, Kerb);
        side.Strip(White, 2.55f, 2.8f, length, Kerb);
        // The paving runs 0.1 past the fronts, so no gap shows at the foot of a wall.
        side.At(0, Kerb, 0).Tiles(Color.Hex(0xF7DDB5), Color.Hex(0xEFCB9C), 2.8f, Frontage + 0.1f, length, columns: 2);
    }

    /// <summary>Shops on both sides, under bunting.</summary>
    internal override void SceneryA(MeshBuilder m)
    {
        // Centres 3.75, 11.25, 18.75 and 26.25 set four shops of width 7.5 edge to edge from 0 to
        // 30. Storeys alternate in opposite order on the two sides, so a tall shop always faces a
        // low one.
        Shop(Plot(m, -1, 3.75f), Color.Hex(0xFFB38A), Coral, storeys: 2, Doughnut);
        Shop(Plot(m, -1, 11.25f), Mint, Teal, storeys: 1, Apple);
        Shop(Plot(m, -1, 18.75f), Color.Hex(0xC3ABFF), Grape, storeys: 2, StarSign);
        Shop(Plot(m, -1, 26.25f), Color.Hex(0xFFE08A), Orange, storeys: 1, IceCream);
        Shop(Plot(m, 1, 3.75f), Color.Hex(0x9ADCFF), Blue, storeys: 1, IceCream);
        Shop(Plot(m, 1, 11.25f), Color.Hex(0xFFD466), Red, storeys: 2, StarSign);
        Shop(Plot(m, 1, 18.75f), Color.Hex(0xFFB0D0), Grape, storeys: 1, Doughnut);
        Shop(Plot(m, 1, 26.25f), Color.Hex(0xA8E68F), Leaf, storeys: 2, Apple);
        Props.StreetLamp(m.MirrorX().At(3.05f, Kerb, 7.5f).Repeat(2, z: 15), Ink.Paled(0.15f));
        Props.FlowerBox(m.MirrorX().Beside(3.2f, 15, Kerb), Wood, Pink);
        Manhole(m.At(-LaneWidth, 0.01f, 25));
        // Twice Frontage, so the bunting reaches from front to front.
        Props.Bunting(m.At(0, 7.2f, 15), 2 * Frontage);
    }

    /// <summary>A park with a fountain across from a row of houses.</summary>
    internal override void SceneryB(MeshBuilder m)
    {
        // Park draws at +x only; the negative scale puts this one on the left, leaving the right
        // for the houses.
        Park(m.Scale(-1, 1, 1), LengthB);
        Manhole(m.At(LaneWidth, 0.01f, 4));
        Fountain(m.At(-7.2f, Kerb, 12));
        Props.Tree(m.At(-5.9f, Kerb, 4).Scale(1.35f), Leaf);
        Props.Tree(m.At(-5.9f, Kerb, 19).Scale(1.25f), Pink);
        Props.Tree(m.At(-10.5f, Kerb, 20).Scale(1.7f), Leaf);
        Props.Bench(m.Beside(-3.9f, 9, Kerb).Repeat(2, x: -6), Coral);
        Props.Balloons(m.At(-3.5f, Kerb, 12), Coral, Sun, Sky);
        House(Plot(m, 1, 4), Color.Hex(0xFF9C8A), Teal);
        House(Plot(m, 1, 12), Color.Hex(0xFFF0C4), Coral);
        House(Plot(m, 1, 20), Color.Hex(0x8FD0FF), Grape);
        // The trees at z = 8 and 16 stand where the houses, centred on 4, 12 and 20, meet.
        Props.Tree(m.At(3.6f, Kerb, 8).Repeat(2, z: 8).Scale(0.9f), Grass);
        Props.StreetLamp(m.At(-3.05f, Kerb, 1.5f).Repeat(2, z: 21), Ink.Paled(0.15f));
    }

    /// <summary>The square: a crossing, a market stall and the clock tower.</summary>
    internal override void SceneryC(MeshBuilder m)
    {
        // Six stripes from -1.25 to 1.25 lanes in half-lane steps lie evenly about the middle;
        // they sit at 0.02, above the lane dashes at 0.01.
        m.At(-LaneWidth * 1.25f, 0.02f, 3).Repeat(6, x: LaneWidth / 2).Ground(Asphalt.Paled(0.6f), 0.42f, 2);
        // Mirrored, so that both sides get a lawn.
        Park(m.MirrorX(), LengthC);
        ClockTower(m.At(5.9f, Kerb, 12).Scale(0.85f));
        Stall(m.Beside(-4.3f, 9, Kerb));
        TrafficLight(m.MirrorX().At(3.05f, Kerb, 4.5f));
        Props.Tree(m.At(-6.4f, Kerb, 14.5f).Scale(1.5f), Grass);
        Props.Tree(m.At(7, Kerb, 3), Orange);
        Props.FlowerBox(m.Beside(3.4f, 9, Kerb).Repeat(2, x: -5), Cream, Coral);
    }

    /// <summary>
    /// The side is -1 for left or 1 for right; it multiplies Frontage, so another value would move
    /// the front off its line.
    /// </summary>
    private static MeshBuilder Plot(MeshBuilder m, int side, float z) => m.Beside(side * Frontage, z, Kerb);

    /// <summary>
    /// The pen moves up 0.01 between the discs, so the paler lid lies on top of its dark rim.
    /// </summary>
    private static void Manhole(MeshBuilder m) =>
        m.Sides(14).Disc(Asphalt.Shaded(0.25f), 0.45f).At(0, 0.01f, 0).Disc(Asphalt.Paled(0.12f), 0.36f);

    private static void Park(MeshBuilder m, float length)
    {
        // The lawn begins where the floor's paving ends, at Frontage + 0.1, and reaches out to x =
        // 34.
        m.At(0, Kerb, 0).Tiles(Color.Hex(0x74D96C), Color.Hex(0x66CF68), Frontage + 0.1f, 34, length, 1, step: 3);
        Props.Bush(m.At(5.3f, Kerb, 1.5f).Repeat((int)length / 6, z: 6), Leaf);
    }
}
