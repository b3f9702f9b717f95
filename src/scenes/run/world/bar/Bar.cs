using static TorvanX.Scenes.Paint;
using static TorvanX.Scenes.Theme;

namespace TorvanX.Scenes;

/// <summary>A milkshake bar after dark: neon, stools and a dance floor.</summary>
internal sealed partial class Bar : Location
{
    private const float WallX = 5.6f;
    private const float Ceiling = 8.6f;

    private static readonly Color Night = Color.Hex(0x2A1860);
    private static readonly Color Plum = Color.Hex(0x55289A);
    private static readonly Color NeonPink = Color.Hex(0xFF4FB8);
    private static readonly Color NeonBlue = Color.Hex(0x3FF0FF);
    private static readonly Color NeonYellow = Color.Hex(0xFFE95C);

    public override LocationId Id => LocationId.Bar;

    internal override Atmosphere Air() => new()
    {
        Sky = Color.Hex(0x5A24A0),
        Horizon = Color.Hex(0x9A3CC4),
        Ambient = new(0.72f, 0.64f, 0.88f),
        Sun = new(0.32f, 0.3f, 0.16f),
    };

    internal override void Floor(MeshBuilder m, float length)
    {
        var dark = Color.Hex(0x503CA6);
        m.Tiles(dark, dark.Paled(0.08f), -TrackWidth / 2, TrackWidth / 2, length, columns: 3);
        var side = m.MirrorX();
        side.Glow().Strip(NeonBlue, 0.725f, 0.775f, length, y: 0.01f);
        side.Glow().Strip(NeonPink, TrackWidth / 2, 2.4f, length);
        side.Tiles(Night, Color.Hex(0xB99AF0), 2.4f, WallX, length, columns: 3);
        Room.Shell(m.Glow(), length, (WallX, 0),
            (Teal.Shaded(0.4f), WallX, 1.6f), (NeonBlue, WallX, 1.72f), (Plum, WallX, 6), (NeonPink, WallX, 6.14f),
            (Plum.Shaded(0.4f), WallX - 1.6f, Ceiling), (Night, 0, Ceiling));
        for (var i = 0; i < length / 6; i++)
        {
            var (bay, light) = (m.At(0, 0, 6 * i + 3), i % 2 == 0 ? NeonPink : NeonBlue);
            bay.At(i % 2 == 0 ? -1 : 1, 0.02f, 0).Halo(light.WithAlpha(0.2f), 1.3f);
            Neon(bay.MirrorX(), light,
                (WallX - 0.2f, 0), (WallX - 0.2f, 6.1f), (WallX - 1.7f, Ceiling - 0.2f), (0, Ceiling - 0.2f));
        }
    }

    /// <summary>The long counter with its stools, across from the booths.</summary>
    internal override void SceneryA(MeshBuilder m)
    {
        Counter(m.Beside(-4.2f, 8).Repeat(2, x: -14));
        Booth(m.Angled(4.1f, 7, 20));
        Booth(m.Angled(4.1f, 21, 20));
        Furniture.Stool(m.At(3.3f, 0, 13).Repeat(2, z: 2), NeonBlue);
        Room.Pendant(m.At(-3.9f, 4.2f, 8).Repeat(2, z: 14).Scale(0.8f), Sun, cord: 5);
        HeartSign(m.At(4.2f, 4.3f, 10));
        BoltSign(m.At(4.2f, 4.3f, 24));
        ShakeSign(m.At(0, 7.1f, 14));
    }

    /// <summary>The dance floor: loudspeakers, lit tiles and a mirror ball.</summary>
    internal override void SceneryB(MeshBuilder m)
    {
        var side = m.MirrorX();
        Color[] lights = [NeonPink, NeonBlue, NeonYellow, Grape, Lime];
        for (var i = 0; i < 27; i++)
            side.At(2.95f + i % 3 * 1.06f, 0.02f, 6.5f + i / 3).Glow().Ground(lights[i * 2 % 5], 0.95f, 0.9f);
        Loudspeaker(side.Angled(3.9f, 15, 20).Scale(1.3f));
        Loudspeaker(side.Angled(3.6f, 3, 20).Scale(0.8f));
        NoteSign(m.At(-4.1f, 4.6f, 8).Repeat(2, x: 8.2f));
        HeartSign(side.At(4.2f, 4.6f, 20));
        Furniture.Stool(side.At(3.2f, 0, 18).Repeat(3, z: 2), NeonBlue);
        MirrorBall(m.At(0, 7.2f, 11));
    }

    /// <summary>Tall tables between two giant milkshakes.</summary>
    internal override void SceneryC(MeshBuilder m)
    {
        var side = m.MirrorX();
        GiantShake(m.At(-3.9f, 0, 10), Pink);
        GiantShake(m.At(3.9f, 0, 10).Scale(-1, 1, 1), Mint);
        var table = side.At(3.8f, 0, 3.5f).Repeat(2, z: 12);
        Furniture.RoundTable(table.Scale(1, 1.3f, 1).Glow(0.4f), NeonBlue, Steel);
        Furniture.Milkshake(table.At(0, 1.24f, 0).Scale(0.8f).Sides(6), Sun);
        Furniture.Stool(table.MirrorZ().At(-0.6f, 0, 1.1f), NeonPink);
        StarSign(m.At(-2.2f, 7.1f, 8).Repeat(3, x: 2.2f));
    }
}
