using static TorvanX.Scenes.Paint;
using static TorvanX.Scenes.Theme;

namespace TorvanX.Scenes;

internal sealed partial class Apartment
{
    private static void FlatDoor(MeshBuilder m, Color color)
    {
        Props.Door(m.Scale(1.5f, 1.3f, 1).Glow(0.3f), color, White);
        m.At(0, 2.65f, -0.14f).Glow().Panel(Sun, 0.45f, 0.22f);
        m.At(0, 0.02f, -0.6f).Ground(color.Shaded(0.2f), 1.6f, 0.85f).At(0, 0.01f, 0).Ground(Cream, 1.2f, 0.5f);
    }

    private static void Picture(MeshBuilder m, Color sky)
    {
        m.Box(DarkWood, 2, 1.3f, 0.12f);
        m.At(0, 0, -0.07f).Glow(0.5f).FadeTo(sky).Panel(Cream, 1.7f, 1.05f);
        m.At(0, -0.52f, -0.08f).Prism(Leaf, 0.01f, (-0.85f, 0), (0.85f, 0), (0.4f, 0.5f), (0.1f, 0.25f), (-0.3f, 0.7f));
    }

    private static void Parcel(MeshBuilder m, Color wrap, Color tape, float width, float height)
    {
        m.On(0, 0, 0).Box(wrap, width, height, width).Box(tape, 0.16f, height + 0.01f, width + 0.02f);
        m.At(0.3f * width, 0.35f * height, -width / 2 - 0.01f).Panel(White, 0.22f * width, 0.25f * height);
    }

    private static void Parcels(MeshBuilder m, int count)
    {
        m.Sides(8).Shadow(1.6f);
        for (var i = 0; i < count; i++)
            Parcel(m.At(0, 0.55f * i, 0).Turn(y: -80 - 22 * i), Cardboard, Cream, 0.85f - 0.2f * i, 0.55f);
    }

    private static void Lift(MeshBuilder m)
    {
        m.On(0, 0, 0).Glow(0.3f).Box(Sun, 3.2f, 3.5f, 0.3f);
        m.On(0, 0, -0.16f).Panel(Ink, 2.7f, 3.2f);
        m.MirrorX().On(0.69f, 0, -0.18f).FadeTo(White).Panel(Steel, 1.28f, 3.15f);
        m.At(0, 4.2f, -0.03f).Upright().Disc(Ink, 0.55f);
        m.At(0, 4.2f, -0.06f).Turn(z: 180).Glow().DownArrow(Lime, 0.6f);
    }

    private static void LetterBoxes(MeshBuilder m)
    {
        m.On(0, 1.4f, -0.15f).Box(DarkWood, 3.8f, 2.2f, 0.3f);
        for (var i = 0; i < 12; i++)
        {
            var flap = m.At(0.9f * (i % 4) - 1.35f, 1.82f + 0.68f * (i / 4), -0.31f).Glow(0.4f);
            flap.Panel(Props.PartyColors[i % 6], 0.78f, 0.56f);
            flap.At(0, 0.12f, -0.02f).Panel(Ink, 0.5f, 0.07f);
        }
    }

    private static void Curtains(MeshBuilder m) => m.MirrorX().At(0, 0, -0.12f).Glow(0.3f)
        .Prism(Coral, 0.14f, (0, 5.45f), (2, 5.45f), (2, 1.5f), (1.4f, 1.5f), (1.65f, 2.9f), (0.9f, 4.6f), (0, 5.1f));

    private static void Present(MeshBuilder m, Color wrap, Color ribbon, float size)
    {
        var box = m.Scale(size).Glow(0.3f);
        box.On(0, 0, 0).Box(wrap, 1, 1, 1).Box(ribbon, 0.2f, 1.02f, 1.03f).Box(ribbon, 1.03f, 1.02f, 0.2f);
        box.MirrorX().At(0.18f, 1.12f, 0).Turn(z: 30).Sides(5).Ellipsoid(ribbon, 0.42f, 0.24f, 0.22f);
    }

    private static void CakeTable(MeshBuilder m)
    {
        m.Shadow(1.8f);
        m.On(0, 0, 0).Cylinder(White, 0.6f, 0.95f, top: 0.55f);
        for (var tier = 0; tier < 3; tier++)
            m.On(0, 0.95f + 0.28f * tier, 0).Glow(0.3f).FadeTo(Cream).Cylinder(Pink, 0.48f - 0.13f * tier, 0.28f);
        m.At(0, 1.87f, 0).Sides(6).Sphere(Red, 0.1f);
    }
}
