using static TorvanX.Scenes.Paint;
using static TorvanX.Scenes.Theme;

namespace TorvanX.Scenes;

/// <summary>The long corridor of Pip's own block: doors, parcels and signs of a party.</summary>
internal sealed partial class Apartment : Location
{
    private const float WallX = 3.7f;
    private const float Ceiling = 7.4f;
    private const float Dado = 1.2f;

    private static readonly Color Carpet = Color.Hex(0x2F8FA6);
    private static readonly Color Cardboard = Color.Hex(0xE8AC68);

    public override LocationId Id => LocationId.Apartment;

    internal override Atmosphere Air() => new()
    {
        Sky = Color.Hex(0xFFD9A8),
        Horizon = Color.Hex(0xFFEDC9),
        FogStart = 38,
        Sun = new Color(0.3f, 0.26f, 0.18f),
        Ambient = new Color(0.8f, 0.77f, 0.8f),
        SunDirection = new Vector3(-0.15f, 0.7f, -0.7f),
    };

    internal override void Floor(MeshBuilder m, float length)
    {
        m.Strip(Carpet, -2.25f, 2.25f, length);
        m.At(-LaneWidth, 0.01f, 1.5f).Repeat(3, x: LaneWidth).Repeat((int)length / 3, z: 3)
            .Scale(1, 1, 1.7f).Turn(y: 45).Ground(Carpet.Paled(0.12f), 0.55f, 0.55f);
        var side = m.MirrorX();
        side.Strip(Carpet.Paled(0.5f), 0.71f, 0.79f, length, y: 0.01f);
        side.Strip(Sun, 2.25f, 2.4f, length);
        side.Tiles(Wood, Wood.Shaded(0.1f), 2.4f, WallX, length, columns: 3, step: 3);
    }

    /// <summary>Front doors, each with its mat and its deliveries.</summary>
    internal override void SceneryA(MeshBuilder m)
    {
        Corridor(m, LengthA, paper: Color.Hex(0xFFB870), panelling: Coral.Shaded(0.15f));
        for (var i = 0; i < 10; i++)
        {
            var wall = Wall(m, i % 2 == 0 ? 1 : -1, 3 + 6 * (i / 2));
            FlatDoor(wall, Props.PartyColors[(i + 2) % 6]);
            Picture(wall.At(0, 4.4f, 0), Props.PartyColors[i % 6]);
            if (i % 3 == 2)
                Props.PottedPlant(wall.At(-1.8f, 0, -0.6f).Scale(1.2f), White);
            else
                Parcels(wall.At(-1.8f, 0, -0.6f), count: 2 - i % 3);
        }
    }

    /// <summary>The landing: lifts, letter boxes and tall windows.</summary>
    internal override void SceneryB(MeshBuilder m)
    {
        Corridor(m, LengthB, paper: Color.Hex(0xA9E8CF), panelling: Teal.Shaded(0.15f));
        Lift(Wall(m, 1, 3).Repeat(2, x: -12));
        LetterBoxes(Wall(m, 1, 9).Repeat(2, x: -12));
        Props.Window(Wall(m, -1, 3).Repeat(4, x: -6).At(0, 3.5f, 0), 3.2f, 3.4f, White, Sky, glow: 1);
        Curtains(Wall(m, -1, 3).Repeat(4, x: -6));
        Props.Bench(Wall(m, -1, 3).Repeat(2, x: -12).At(0, 0, -0.45f), Sun);
        Props.PottedPlant(m.At(-3.15f, 0, 9).Repeat(2, z: 12).Scale(1.4f), Coral);
        Parcels(Wall(m, 1, 11).At(0, 0, -0.6f), count: 2);
    }

    /// <summary>The last stretch, hung for the party.</summary>
    internal override void SceneryC(MeshBuilder m)
    {
        Corridor(m, LengthC, paper: Color.Hex(0xDDC2FF), panelling: Grape.Shaded(0.1f));
        FlatDoor(Wall(m.MirrorX(), 1, 3).Repeat(2, x: -12), Pink);
        Props.Bunting(m.At(0, 7, 3).Repeat(3, z: 6), 2 * WallX, sag: 0.45f);
        Props.Bunting(Wall(m.MirrorX(), 1, 9).At(0, 4.6f, -0.1f), 5.4f);
        Props.Balloons(m.At(3.1f, 0, 5).Scale(1.15f), Coral, Sun, Sky);
        Props.Balloons(m.At(-3.1f, 0, 13).Scale(1.15f), Pink, Grass, Sun);
        CakeTable(m.At(-3.1f, 0, 8));
        Present(m.At(3.1f, 0, 9).Turn(y: 20), Coral, Sun, 0.85f);
        Present(m.At(3.1f, 0.85f, 9).Turn(y: -15), Sky, White, 0.55f);
        Present(m.At(3.1f, 0, 10.6f), Grass, Pink, 0.7f);
    }

    private static MeshBuilder Wall(MeshBuilder m, int side, float z) => m.Beside(side * WallX, z);

    /// <summary>Both walls in bays of six units, each bay with an arch and its lamps.</summary>
    private static void Corridor(MeshBuilder m, float length, Color paper, Color panelling)
    {
        var wall = Wall(m.MirrorX(), 1, length / 2).Glow(0.35f);
        wall.On(0, 0, 0).Panel(panelling, length, Dado);
        wall.On(0, Dado, 0).Panel(White, length, 0.14f);
        var roll = wall.At(0.5f - length / 2, Dado + 0.14f, 0).Repeat((int)length / 2, x: 2);
        roll.On(0, 0, 0).Panel(paper, 1, Ceiling - Dado);
        roll.On(1, 0, 0).Panel(paper.Paled(0.25f), 1, Ceiling - Dado);

        m.At(0, Ceiling, length / 2).Turn(z: 180).Glow().Ground(panelling.Paled(0.2f), 2 * WallX, length);

        var bay = m.At(0, 0, 0.2f).Repeat((int)length / 6, z: 6).Glow(0.3f);
        var half = bay.MirrorX();
        half.Prism(paper.Paled(0.55f), 0.3f, [(WallX, 0), (WallX, Ceiling), (0, Ceiling), .. ArchCurve(), (3.35f, 0)]);
        half.On(WallX - 0.2f, 0, 0).Box(panelling, 0.45f, Dado, 0.45f);
        half.At(WallX - 0.2f, 5.4f, 0).Box(Sun, 0.5f, 0.2f, 0.5f);
        half.At(3.3f, 3.3f, -0.3f).Sides(6).Glow().FadeTo(Lamplight).Cylinder(Sun, 0.26f, 0.4f, top: 0.14f);
        bay.At(0, Ceiling, 3).Turn(z: 180).Sides(8).Glow().FadeTo(White).Dome(Sun, 0.55f);
    }

    private static IEnumerable<(float X, float Y)> ArchCurve() =>
        from step in Enumerable.Range(0, 7)
        let angle = float.SinCosPi(step / 12f)
        select (3.35f * angle.SinPi, 5.5f + 1.7f * angle.CosPi);
}
