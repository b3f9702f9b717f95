/*
 * Models the obstacles of the house: a dog and a granny as figures, and a footstool, draught
 * snake, quilt and clock as fixed pieces. The dog supplies its own body and head, while the granny
 * starts from Figure.Person and adds to it with Wearing. The fixed pieces draw at once into the
 * given pen and borrow stripes, arrows and a clock face from Room. Drawing calls hand back a pen,
 * so chained shapes are placed relative to the one before.
 */
using static TorvanX.Scenes.Paint;
using static TorvanX.Scenes.Theme;

namespace TorvanX.Scenes;

internal sealed partial class FriendsHouse
{
    private static readonly Color Fur = Color.Hex(0xF0B060);

    /// <summary>The family dog, overjoyed to have a visitor.</summary>
    internal override Figure Charger => new(
        Body: m =>
        {
            m.At(0, 0.38f, 0).Ellipsoid(Fur, 0.92f, 1.1f, 0.78f);
            // The belly reaches 0.43 forward against the body's 0.39, so it shows as a pale patch
            // on the front only.
            m.At(0, 0.32f, 0.2f).Ellipsoid(Cream, 0.58f, 0.72f, 0.46f);
            m.At(0, 0.78f, 0).Cylinder(Red, 0.35f, 0.13f).At(0, -0.1f, 0.36f).Sides(6).Sphere(Sun, 0.09f);
            m.Sides(5).Rod(DarkWood, new(0, 0.05f, -0.3f), new(0, 0.5f, -0.7f), 0.08f);
        },
        Head: m =>
        {
            m.Sides(14).Sphere(Fur, Figure.HeadRadius);
            // Eyes alone, because the muzzle and tongue below take the place of a drawn mouth.
            Face.Eyes(m, Mood.Happy);
            m.At(0, -0.18f, 0.38f).Ellipsoid(Cream, 0.46f, 0.3f, 0.42f);
            m.At(0, -0.1f, 0.58f).Sides(6).Ellipsoid(Ink, 0.18f, 0.13f, 0.12f);
            m.At(0, -0.37f, 0.48f).Sides(6).Ellipsoid(Coral, 0.18f, 0.26f, 0.08f);
            m.MirrorX().At(0.5f, 0.02f, 0).Turn(z: 22).Sides(8).Ellipsoid(DarkWood, 0.24f, 0.7f, 0.36f);
        },
        Arm: Limbs.Arm(Fur, Cream),
        Leg: Limbs.Leg(Fur, Cream));

    /// <summary>Granny, who has said before that there is no running indoors.</summary>
    internal override Figure Patroller => Figure.Person(FairSkin, Steel, Pink, Cream, Mood.Cross).Wearing(
        head: m => m.At(0, 0.54f, -0.08f).Sphere(Steel, 0.23f),
        body: m =>
        {
            // At 0.55 the hem is wider than the trousers' 0.42, so the skirt covers the hips.
            m.Scale(1, 1, 0.85f).Lathe(Grape, (0.55f, -0.32f), (0.44f, 0.2f));
            m.At(0, 0.7f, 0.03f).Around(9).At(0, 0, 0.33f).Sides(4).Glow(0.5f).Sphere(White, 0.07f);
        },
        held: m => m.At(0.04f, 0, 0.3f).Turn(x: 70).Sides(8).Cylinder(Wood, 0.11f, 0.55f).Cylinder(Red, 0.04f, 0.9f));

    /// <summary>A striped footstool.</summary>
    internal override void Hurdle(MeshBuilder m)
    {
        m.At(0, 0.41f, 0).Glow(0.35f).StripedBoard(Cream, Red, HurdleWidth, 0.38f, HurdleDepth);
        // Spans 0.17 to 0.25, hiding the join between the legs, which end at 0.2, and the seat,
        // which starts at 0.22.
        m.At(0, 0.21f, 0).Box(Sun, HurdleWidth + 0.04f, 0.08f, HurdleDepth + 0.04f);
        m.MirrorX().On(0.5f, 0, -0.1f).Sides(6).Cylinder(DarkWood, 0.06f, 0.2f, top: 0.1f);
    }

    /// <summary>A knitted snake that keeps out the draught.</summary>
    internal override void Barrier(MeshBuilder m)
    {
        var snake = m.At(0, 0.27f, 0).Glow(0.35f);
        // Only the roll is flattened; the tail and head use the unscaled pen and keep their shape.
        Room.StripedRoll(snake.Scale(1, 1, 0.8f).Sides(8), Sun, Red, 3.8f, 0.27f, rings: 11);
        snake.At(2.15f, 0, 0).Turn(z: -90).Sides(8).Cone(Red, 0.25f, 0.5f);
        // Faces are modelled towards +z, so a turn of 170 brings this one round to the -z side.
        // Its radius is repeated for Face.Draw so that the features sit on the surface.
        var head = snake.At(-2, 0.05f, 0).Turn(-15, 170).Sphere(Sun, 0.34f);
        Face.Draw(head, Mood.Happy, radius: 0.34f);
    }

    /// <summary>A patchwork quilt, airing on a rail.</summary>
    internal override void Banner(MeshBuilder m)
    {
        var post = m.MirrorX().At(BannerPostX, 0, 0).Sides(8);
        post.Lathe(Cream, (0.28f, 0), (0.09f, 0.2f), (0.09f, 2.6f)).At(0, 2.68f, 0).Sphere(Sun, 0.16f);
        m.At(0, BannerTop, 0).Box(Cream, 2 * BannerPostX, 0.1f, 0.1f);
        var quilt = m.At(0, 1.8f, 0).Glow(0.6f).Box(Cream, TrackWidth + 0.1f, 1.4f, 0.12f, bevel: 0.05f);
        for (var i = 0; i < 12; i++)
        {
            // Whole-number i / 2 is the column and i % 2 the row, giving six columns by two rows
            // centred on the quilt. For i = 7 that is column 3, upper row: x 0.37, y 0.31, and 3 +
            // 7 is even, so red. Neighbours differ, as on a chessboard.
            quilt.At(i / 2 * 0.74f - 1.85f, i % 2 * 0.62f - 0.31f, -0.07f)
                .Panel((i / 2 + i) % 2 == 0 ? Red : Coral, 0.74f, 0.62f);
        }

        // Sits at -0.1, in front of the patches at -0.07, so the arrows are not covered.
        Room.SlideArrows(quilt.At(0, 0, -0.1f), White);
    }

    /// <summary>A grandfather clock.</summary>
    internal override void Block(MeshBuilder m)
    {
        var wood = m.Glow(0.3f);
        wood.On(0, 0, 0).Box(Red, BlockWidth, 0.4f, 1.1f, bevel: 0.05f).Box(Coral, 1.04f, 1.5f, 0.94f);
        // Starts 0.1 below the top of the case, so no gap shows under the hood.
        wood.At(0, 1.4f, 0).Prism(Red, 1.1f, (-0.6f, 0), (0.6f, 0), (0.6f, 0.8f), (0, 1.05f), (-0.6f, 0.8f));
        Room.ClockFace(m.At(0, 1.86f, -0.57f).Scale(0.42f), Sun);
        // The case's front is at z -0.47 and the pane is 0.02 before it; the pendulum goes a
        // further 0.02 forward.
        var window = m.At(0, 0.9f, -0.49f).Glow(0.6f).Panel(Ink, 0.6f, 0.84f);
        window.At(0, 0.1f, -0.02f).Panel(Sun, 0.06f, 0.6f).At(0, -0.28f, 0).Upright().Disc(Sun, 0.17f);
    }
}
