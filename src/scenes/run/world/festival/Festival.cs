/*
 * Lays out the night festival: its light, the sky with moon and fireworks, a floor, and scenery
 * for a market, a bridge and a gate. The scenery methods place props drawn elsewhere in this class
 * and by Props, mostly on pens that are mirrored and repeated. The market and gate lay lawns with
 * Banks, while the bridge lays water instead. Edge ties the floor to whichever of them lies beside
 * it.
 */
using static TorvanX.Scenes.Paint;
using static TorvanX.Scenes.Theme;

namespace TorvanX.Scenes;

/// <summary>The lantern festival by night: a market, a bridge over the lake and the great gate.</summary>
internal sealed partial class Festival : Location
{
    /// <summary>
    /// The lake starts here, but the floor's dark border runs 0.3 further, to where Banks begins,
    /// so a change moves all three.
    /// </summary>
    private const float Edge = 2.65f;

    private static readonly Color Paving = Color.Hex(0x6659B0);
    private static readonly Color Lawn = Color.Hex(0x2E6C8A);
    private static readonly Color Lacquer = Color.Hex(0xF0413F);
    /// <summary>
    /// Order matters: the gate uses the first three, the lotuses the second to fourth, and the
    /// lantern strings count from the start.
    /// </summary>
    private static readonly Color[] LanternColors = [Lacquer, Orange, Pink, Sun, Mint];

    public override LocationId Id => LocationId.Event;

    internal override Atmosphere Air() => new()
    {
        Sky = Color.Hex(0x120E45),
        Horizon = Color.Hex(0x7A3F9E),
        FogStart = 42,
        Sun = new Color(0.42f, 0.3f, 0.14f),
        Ambient = new Color(0.58f, 0.56f, 0.8f),
        SunDirection = new Vector3(0, 0.5f, -0.85f),
    };

    internal override void Backdrop(MeshBuilder m)
    {
        Heavens.Stars(m, count: 50, above: 0);
        var moon = m.At(14, 24, 150).Upright().Sides(28);
        moon.At(0, -2, 0).Halo(Lamplight.WithAlpha(0.22f), 13);
        moon.Disc(Color.Hex(0xFFF3C8), 6);
        // The tuple's y goes in third place because the upright pen's z is height; the 0.5 is
        // depth, lifting the spots off the moon's face.
        foreach (var (x, y, radius) in new[] { (-2f, 1.6f, 1.3f), (2.2f, -1, 0.9f), (-0.6f, -2.8f, 0.7f) })
            moon.At(x, 0.5f, y).Disc(Color.Hex(0xF3DDA6), radius);
        Heavens.Firework(m, -20, 27, 9, Pink);
        Heavens.Firework(m, -5, 9, 6, Mint);
        Heavens.Firework(m, 34, 33, 6, Sun);
    }

    internal override void Floor(MeshBuilder m, float length)
    {
        m.Tiles(Paving, Paving.Paled(0.07f), -2.25f, 2.25f, length, columns: 3);
        var side = m.MirrorX();
        side.Glow(0.6f).Strip(Color.Hex(0xD9A070), 0.72f, 0.78f, length, y: 0.01f);
        side.Glow(0.4f).Tiles(Lacquer, Sun, 2.25f, 2.4f, length, columns: 1);
        side.Strip(Paving.Shaded(0.3f), 2.4f, Edge + 0.3f, length);
    }

    /// <summary>The night market, under strings of lanterns.</summary>
    internal override void SceneryA(MeshBuilder m)
    {
        Banks(m, LengthA);
        // Whole-number i / 2 puts the booths in pairs at z 5, 15 and 25, with even ones on the
        // right. PartyColors must hold at least six.
        for (var i = 0; i < 6; i++)
            Booth(m.Beside(i % 2 == 0 ? 4.6f : -4.6f, 5 + 10 * (i / 2)).Turn(y: -25), Props.PartyColors[i]);
        Props.Bush(m.MirrorX().At(3.9f, 0, 9.5f).Repeat(3, z: 9.8f).Glow(0.3f), Teal.Shaded(0.2f));
        LanternString(m.At(0, 7.5f, 0.5f).Repeat(3, z: 10));
    }

    /// <summary>The bridge, with lanterns afloat and aloft.</summary>
    internal override void SceneryB(MeshBuilder m)
    {
        var lake = m.At(0, -0.05f, 0);
        lake.MirrorX().Glow().Tiles(Color.Hex(0x25339A), Color.Hex(0x283AA3), Edge, 34, LengthB, columns: 1, step: 3);
        Railing(m.MirrorX().At(Edge + 0.1f, 0, 0), LengthB);
        for (var i = 0; i < 10; i++)
        {
            var side = i % 2 == 0 ? 1 : -1;
            // The remainder scatters the lotuses without random numbers: i = 3 gives 5.1 % 4 =
            // 1.1, so x is -5.1 and z 8.4. The sky lantern of the same turn goes to the other
            // side.
            Lotus(lake.At(side * (4 + i * 1.7f % 4), 0, 1.5f + 2.3f * i), LanternColors[i % 3 + 1]);
            SkyLantern(m.At(-side * (3.5f + i * 2.9f % 6), 4.5f + i * 1.9f % 6, 1 + 2.4f * i));
        }

        Pagoda(m.At(8.6f, 0, 19));
    }

    /// <summary>The great gate among blossom trees.</summary>
    internal override void SceneryC(MeshBuilder m)
    {
        Banks(m, LengthC);
        Gate(m.At(0, 0, 10));
        var side = m.MirrorX();
        // Repeat comes before Scale, so the second tree stands a true 11 further on, not 11 times
        // 1.45.
        Props.Tree(side.At(5.2f, 0, 4).Repeat(2, 0.5f, 0, 11).Scale(1.45f).Glow(0.55f), Pink);
        GardenLamp(side.At(3.4f, 0, 2).Repeat(2, z: 13));
    }

    private static void Banks(MeshBuilder m, float length) =>
        m.MirrorX().Tiles(Lawn, Lawn.Shaded(0.1f), Edge + 0.3f, 34, length, columns: 1, step: 3);
}
