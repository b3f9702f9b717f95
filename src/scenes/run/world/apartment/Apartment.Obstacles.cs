using static TorvanX.Scenes.Paint;
using static TorvanX.Scenes.Theme;

namespace TorvanX.Scenes;

internal sealed partial class Apartment
{
    /// <summary>A guest who is late for the party.</summary>
    internal override Figure Charger => Figure.Person(DarkSkin, Ink, Pink, Grape).Wearing(
        head: m => Hats.Party(m, Sun, Coral),
        held: m => Present(m.At(0, -0.2f, 0.2f), Lime, Red, 0.42f));

    /// <summary>The caretaker with his broom.</summary>
    internal override Figure Patroller => Figure.Person(FairSkin, Steel, Orange, Slate, Mood.Cross).Wearing(
        head: m =>
        {
            Hats.Cap(m, Orange, White);
            m.MirrorX().At(0.1f, -0.14f, 0.43f).Turn(z: -15).Sides(6).Ellipsoid(White, 0.26f, 0.12f, 0.1f);
        },
        held: m =>
        {
            var broom = m.Turn(x: -35).Sides(6);
            broom.Cylinder(DarkWood, 0.04f, 1.2f);
            broom.At(0, -0.62f, 0).Cylinder(Sun, 0.22f, 0.35f, top: 0.08f);
        });

    /// <summary>A parcel in warning tape.</summary>
    internal override void Hurdle(MeshBuilder m)
    {
        m.On(0, 0, 0).Glow(0.2f).Box(Cardboard, HurdleWidth, HurdleHeight - 0.02f, HurdleDepth - 0.04f);
        m.At(0, 0.36f, 0).Glow(0.5f).StripedBoard(White, Red, HurdleWidth + 0.02f, 0.36f, HurdleDepth);
    }

    /// <summary>A rolled-up rug.</summary>
    internal override void Barrier(MeshBuilder m)
    {
        var roll = m.At(0, HurdleHeight / 2, 0).Scale(1, 1, 0.7f).Turn(z: 90).Glow(0.3f);
        roll.Cylinder(Red, 0.31f, TrackWidth);
        roll.At(0, -2, 0).Repeat(9, y: 0.5f).Cylinder(Sun, HurdleHeight / 2, 0.22f);
    }

    internal override void Banner(MeshBuilder m)
    {
        Props.SlideSign(m, Grape, White, Sun);
        Props.Balloons(m.MirrorX().At(BannerPostX + 0.1f, 1.5f, 0.1f).Scale(0.8f), Coral, Sun);
    }

    /// <summary>A tower of deliveries.</summary>
    internal override void Block(MeshBuilder m)
    {
        Parcel(m, Red, White, BlockWidth, 0.95f);
        Parcel(m.At(0, 0.96f, 0).Turn(y: 12), Sun, Blue, 1.05f, 0.8f);
        Parcel(m.At(0, 1.77f, 0).Turn(y: -10), Grape, White, 1, 0.63f);
    }
}
