/*
 * Lays out the open-air baths: Floor draws the walkway, its tiled edge and the water for a given
 * length, and the three scenery methods place props on top. Two heights run through the class,
 * with the walkway at y = 0 and the water at WaterLevel, so a prop's pen decides whether it stands
 * or floats. Edge is where the walkway ends on either side, and the ladders and terraces are
 * placed from it.
 */
using static TorvanX.Scenes.Paint;
using static TorvanX.Scenes.Theme;

namespace TorvanX.Scenes;

/// <summary>A tiled walkway through the open-air baths: water, parasols and a great slide.</summary>
internal sealed partial class PublicPool : Location
{
    private const float Edge = 2.7f;
    private const float WaterLevel = -0.3f;

    private static readonly Color Shallows = Color.Hex(0x3FD9F2);
    private static readonly Color Deeps = Color.Hex(0x1BA9EE);
    private static readonly Color Beach = Color.Hex(0xFFE2A0);

    public override LocationId Id => LocationId.PublicPool;
    public override bool HasClouds => true;

    internal override Atmosphere Air() =>
        new() { Sky = Color.Hex(0x2E9BFF), Horizon = Color.Hex(0xCFFAFF), FogStart = 45 };

    internal override void Floor(MeshBuilder m, float length)
    {
        m.Tiles(Color.Hex(0xF0F2FF), Color.Hex(0xD6DDFA), -2.25f, 2.25f, length, columns: 3);
        var side = m.MirrorX();
        side.Strip(Coral.Paled(0.25f), 0.7f, 0.8f, length, y: 0.01f);
        side.Tiles(Blue, White, 2.25f, Edge, length, columns: 1, step: 1);

        // The water reaches under the walkway, whose sides are never seen.
        var water = side.At(0, WaterLevel, 0).Glow();
        // Each band starts at the x where the last one stops, so moving one boundary means
        // changing two lines or a gap opens.
        water.Strip(Shallows.Paled(0.45f), Edge - 0.4f, 3.1f, length);
        water.Strip(Shallows, 3.1f, 4.6f, length);
        water.Strip(Color.Lerp(Shallows, Deeps, 0.5f), 4.6f, 7, length);
        water.Strip(Deeps, 7, 34, length);
        // Raised 0.015 so that the ripples do not share a plane with the water. The pattern
        // repeats every 6, so its z values stay under 6.
        var ripples = water.At(0, 0.015f, 0).Repeat((int)length / 6, z: 6).Sides(6);
        foreach (var (x, z) in new[] { (3.7f, 0.8f), (4.1f, 3.9f), (5.6f, 2.2f), (6.6f, 5), (8.8f, 1), (11, 4) })
            ripples.At(x, 0, z).Scale(x / 9, 1, 0.13f).Disc(Shallows.Paled(0.65f), 1);
    }

    /// <summary>Swimming lanes, the diving tower and the lifeguard's chair.</summary>
    internal override void SceneryA(MeshBuilder m)
    {
        var water = m.At(0, WaterLevel, 0);
        // The mirror and the repeat together give four ropes, at x = 5.2 and 7.8 on both sides.
        LaneRope(water.MirrorX().At(5.2f, 0, 0).Repeat(2, x: 2.6f), LengthA);
        Ladder(m.Beside(Edge, 5));
        Ladder(m.Beside(-Edge, 23));
        DivingTower(m.At(7.2f, WaterLevel, 21));
        // The pen is at walkway height, not on the water, because Island slopes down to WaterLevel
        // itself. The chair and the palm stand within its flat top of radius 2.
        Island(m.At(-5, 0, 13), 2.2f);
        LifeguardChair(m.At(-4.2f, 0, 12.5f).Turn(y: -35));
        Palm(m.At(-6, 0, 14).Scale(-1, 1, 1));
        SwimRing(water.At(-3.9f, 0.1f, 5), Coral);
        SwimRing(water.At(4, 0.1f, 26), Grape);
        RubberDuck(water.At(3.9f, 0, 11).Turn(y: 35));
        BeachBall(water.At(-3.8f, 0.3f, 28));
        // From the water the posts reach y = 7.3, just over the bunting at 7.2, whose width of 5.7
        // is twice their 2.85.
        m.MirrorX().On(2.85f, WaterLevel, 17).Sides(6).Cylinder(White, 0.07f, 7.6f);
        Props.Bunting(m.At(0, 7.2f, 17), 5.7f, sag: 0.4f);
    }

    /// <summary>The sun terraces, with parasols, loungers and changing huts.</summary>
    internal override void SceneryB(MeshBuilder m)
    {
        // The box runs outwards from x = 2.7, which is Edge, and its top is at -0.02: above the
        // water but a little under the walkway, so the two surfaces do not clash.
        m.MirrorX().At(10.7f, -0.17f, 12).Box(Beach, 16, 0.3f, 21);
        foreach (var (i, color) in new[] { Coral, Teal, Grape, Orange }.Index())
        {
            // Sides alternate, with the hut across from its parasol. At i = 3 the hut's colour
            // index reaches 6, so it needs the remainder; the lounger's stops at 4.
            var side = i % 2 == 0 ? 1 : -1;
            Parasol(m.At(side * 4.4f, 0, 4.5f + 4.6f * i), color);
            Lounger(m.At(side * 3.6f, 0, 3.4f + 4.6f * i), Props.PartyColors[i + 1]);
            Hut(m.At(-side * 5.9f, 0, 5 + 5 * i).Turn(y: -side * 30), Props.PartyColors[(i + 3) % 6]);
        }

        Palm(m.At(5.4f, 0, 22));
        Palm(m.At(-8, 0, 9).Scale(-1.2f, 1.2f, 1.2f));
        BeachBall(m.At(-3.5f, 0.42f, 13));
    }

    /// <summary>The water slide, which swoops over the walkway.</summary>
    internal override void SceneryC(MeshBuilder m)
    {
        WaterSlide(m.At(0, 0, 12));
        Flamingo(m.At(-4.2f, WaterLevel, 4).Turn(y: -50));
        SwimRing(m.At(3.9f, WaterLevel + 0.1f, 2.5f), Sun);
    }
}
