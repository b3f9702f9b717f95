using static TorvanX.Scenes.Paint;
using static TorvanX.Scenes.Theme;

namespace TorvanX.Scenes;

/// <summary>A calm timber hall in the morning light: mats, plants and paper screens.</summary>
internal sealed partial class YogaStudio : Location
{
    private const float WallX = 5.6f;
    private const float Eaves = 6.6f;
    private const float Ridge = 9.4f;

    private static readonly Color Maple = Color.Hex(0xF2C88A);
    private static readonly Color Sage = Color.Hex(0x5FBF94);
    private static readonly Color Paper = Color.Hex(0xFFF3D6);
    private static readonly Color Cane = Color.Hex(0x8CCB4E);

    public override LocationId Id => LocationId.YogaStudio;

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
        mat.Ground(Sage, LaneWidth - 0.14f, 2.88f).At(0, 0, 1.5f).Ground(Maple, LaneWidth, 0.12f);
        Lotus(m.At(0, 0.02f, 1).Repeat((int)length / 12, z: 12).Turn(x: 90).Scale(0.6f, 1, 0.1f), Sage.Paled(0.15f));
        var side = m.MirrorX();
        side.Repeat(2, x: LaneWidth).Strip(Maple, 0.68f, 0.82f, length);
        side.Tiles(Maple, Maple.Paled(0.2f), 2.32f, WallX, length, columns: 3, step: 3);
        Room.Shell(m.Glow(0.95f), length, (WallX, 0),
            (Wood, WallX, 0.8f), (Paper, WallX, 4.2f), (Wood, WallX, 4.45f), (Pink.Paled(0.25f), WallX, Eaves),
            (Wood, WallX - 0.3f, Eaves + 0.15f), (Paper, 1.6f, Ridge - 0.8f), (Glass, 0, Ridge));
        var bay = side.At(0, 0, 3).Repeat((int)length / 6, z: 6).Glow(0.4f);
        bay.On(WallX - 0.15f, 0, 0).Box(Wood, 0.4f, Eaves, 0.3f);
        Room.Line(bay, Wood, 0.36f, (WallX, Eaves - 0.1f), (0, Ridge - 0.1f));
        Room.Line(bay, Wood, 0.2f, (WallX, 5.2f), (3.8f, 7.4f));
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
            var (z, side) = (2.5f + 5 * i, i % 2 == 0 ? -1 : 1);
            Mat(m.At(side * 3.4f, 0, z), colors[i]);
            Mat(m.At(-side * 3.4f, 0, z), colors[(i + 2) % 6]);
            if (i % 3 == 1)
                Ball(m.At(side * 3.5f, 0, z), Sky);
            else
                Yogi(m.At(side * 3.4f, 0, z), colors[(i + 1) % 6], i < 3 ? TanSkin : FairSkin);
        }

        Props.PottedPlant(m.At(4.6f, 0, 5).Repeat(2, z: 20).Scale(1.8f), Coral);
        Props.PottedPlant(m.At(-4.6f, 0, 10).Repeat(2, z: 10).Scale(1.8f), Teal);
        PaperLantern(m.MirrorX().At(2.4f, 6.9f, 9), Pink);
        PaperLantern(m.MirrorX().At(2.4f, 6.9f, 21), Sun);
    }

    /// <summary>A moon gate in a bamboo grove.</summary>
    internal override void SceneryB(MeshBuilder m)
    {
        var side = m.MirrorX();
        var gate = m.At(0, 2.9f, 15).Upright().Sides(28).Glow(0.5f);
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
        Yogi(m.At(-3.3f, 0, 4), Sun, DarkSkin);
        Furniture.Palm(m.MirrorX().At(4.1f, 0, 15.5f).Scale(1.3f), Teal);
        HangingBasket(m.MirrorX().At(3.4f, 6.1f, 3).Repeat(2, z: 6));
        PaperLantern(m.At(0, 7.2f, 9).Scale(1.2f), Coral);
    }

    private static void Mat(MeshBuilder m, Color color)
    {
        m.At(0, 0.02f, 0).Ground(color, 1.2f, 2.6f);
        m.At(0, 0.025f, -0.8f).Sides(8).Disc(color.Paled(0.4f), 0.3f);
        m.At(0, 0.15f, 1.3f).Turn(z: 90).Sides(6).Cylinder(color.Paled(0.15f), 0.16f, 1.2f);
    }

    private static void Ball(MeshBuilder m, Color color) =>
        m.Sides(6).Shadow(1.5f).On(0, 0, 0).Sides(10).FadeTo(color.Paled(0.35f)).Sphere(color, 0.55f);

    /// <summary>Sits cross-legged with closed eyes, hands together overhead.</summary>
    private static void Yogi(MeshBuilder m, Color top, Color skin)
    {
        var body = m.Sides(6).Glow(0.25f).Shadow(1.5f);
        body.On(0, 0, 0).Ellipsoid(Slate, 1.15f, 0.34f, 0.7f);
        body.Lathe(top, (0.3f, 0.2f), (0.3f, 0.7f), (0, 0.9f));
        body.MirrorX().Sides(4).Rod(skin, new(0.22f, 0.7f, 0), new(0.5f, 1.15f, 0), 0.08f)
            .Rod(skin, new(0.5f, 1.12f, 0), new(0, 1.7f, 0), 0.08f);
        var head = body.At(0, 1.1f, 0).Sides(8);
        head.Sphere(skin, 0.3f).Turn(x: 35).Dome(DarkWood, 0.35f);
        Room.Line(head.MirrorX().At(0.11f, 0, -0.3f), Ink, 0.03f, (-0.06f, 0.02f), (0, -0.02f), (0.06f, 0.02f));
    }

    private static void Bamboo(MeshBuilder m)
    {
        m.Sides(6).Shadow(2.2f).On(0, 0, 0).Box(Teal, 1.2f, 0.45f, 1.2f);
        m.At(0, 0.46f, 0).Ground(DarkWood, 1, 1);
        for (var i = 0; i < 3; i++)
        {
            var cane = m.Turn(y: 120 * i + 20).At(0.28f, 0.45f, 0).Turn(z: -4).Glow(0.3f);
            cane.Repeat(4, y: 1.1f + 0.1f * i).Sides(4).FadeTo(Lime).Lathe(Leaf, (0.09f, 0), (0.11f, 1.1f + 0.1f * i));
            for (var leaf = 0; leaf < 5; leaf++)
            {
                cane.At(0, 2.2f + 0.55f * leaf + 0.2f * i, 0).Turn(65, 140 * leaf).Sides(3)
                    .Lathe(leaf % 2 == 0 ? Leaf : Cane, (0, 0), (0.17f, 0.35f), (0, 1));
            }
        }
    }

    private static void Cairn(MeshBuilder m)
    {
        m.Sides(6).Shadow(1.6f);
        m.On(0, 0, 0).Sides(7).Ellipsoid(Slate, 1.1f, 0.45f, 1);
        m.On(0.04f, 0.38f, 0).Sides(7).Ellipsoid(Steel, 0.8f, 0.36f, 0.7f);
        m.On(-0.02f, 0.68f, 0).Sides(6).Ellipsoid(White, 0.5f, 0.28f, 0.45f);
    }

    private static void Lotus(MeshBuilder m, Color color)
    {
        foreach (var petal in Enumerable.Range(-2, 5))
        {
            m.At(0, 0, 0.03f * Math.Abs(petal)).Turn(z: 36 * petal).Prism(
                color.Paled(0.5f - 0.2f * Math.Abs(petal)), 0.02f, (0, 0), (0.24f, 0.5f), (0, 1), (-0.24f, 0.5f));
        }
    }

    private static void Gong(MeshBuilder m)
    {
        m.Sides(8).Shadow(3.2f, 1.4f);
        m.MirrorX().On(1.05f, 0, 0).Box(Red, 0.18f, 2.7f, 0.18f);
        m.On(0, 2.6f, 0).Box(Red, 2.7f, 0.2f, 0.26f);
        m.MirrorX().On(0.3f, 2.1f, 0.05f).Panel(Ink, 0.04f, 0.5f);
        m.At(0, 1.4f, 0).Upright().Sides(14).Glow(0.6f).Disc(Orange, 0.85f).At(0, 0.02f, 0).Disc(Sun, 0.7f)
            .At(0, 0.02f, 0).Disc(Lamplight, 0.25f);
    }

    /// <summary>A cabinet of rolled mats, the size of a block.</summary>
    private static void MatRack(MeshBuilder m, Color wood)
    {
        m.Sides(6).Shadow(2).On(0, 0, 0).Glow(0.2f).Box(wood, BlockWidth, BlockHeight, 1, bevel: 0.05f);
        for (var i = 0; i < 8; i++)
        {
            var hole = m.At(i % 2 * 0.54f - 0.27f, 0.38f + i / 2 * 0.55f, -0.51f).Glow(0.6f);
            var color = Props.PartyColors[i * 5 % 6];
            hole.Panel(wood.Shaded(0.6f), 0.48f, 0.48f);
            hole.At(0, 0, -0.04f).Upright().Sides(8).Disc(color, 0.22f).At(0, 0.02f, 0).Disc(White, 0.09f);
        }
    }

    private static void PaperLantern(MeshBuilder m, Color color)
    {
        m.Glow(0.85f).FadeTo(color).Ellipsoid(color.Paled(0.45f), 1.2f, 1.05f, 1.2f);
        m.At(0, -0.68f, 0).Glow().Panel(Coral, 0.1f, 0.4f).At(0, 0.17f, 0).Panel(DarkWood, 0.36f, 0.08f);
        m.On(0, 0.5f, 0).Panel(DarkWood, 0.05f, 1.3f).Panel(DarkWood, 0.36f, 0.1f);
    }

    private static void HangingBasket(MeshBuilder m)
    {
        m.Sides(6).Glow(0.5f).Lathe(Coral, (0, -0.4f), (0.3f, -0.35f), (0.45f, 0));
        Room.Line(m, DarkWood, 0.04f, (-0.4f, 0), (0, 1.6f), (0.4f, 0));
        Props.Bush(m.At(0, -0.1f, 0).Glow(0.4f), Leaf, size: 0.8f);
        m.Around(4).At(0.46f, 0.1f, 0).Sides(3).Glow(0.4f).Lathe(Cane, (0, -1.2f), (0.15f, -0.3f), (0, 0));
    }
}
