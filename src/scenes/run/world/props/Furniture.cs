/*
 * Builds indoor furniture from boxes and turned profiles, with y = 0 as the floor under each
 * piece. The methods keep no state and do not call one another, so a piece can be changed alone,
 * but its own heights depend on each other: parts overlap slightly to hide their joints.
 */
using static TorvanX.Scenes.Paint;
using static TorvanX.Scenes.Theme;

namespace TorvanX.Scenes;

/// <summary>What stands in more than one room. Each stands on its pen and faces -z.</summary>
internal static class Furniture
{
    public static void Sofa(MeshBuilder m, Color cloth, Color cushion, float width = 2.3f)
    {
        m.Sides(8).Shadow(width + 1.1f, 2);
        m.On(0, 0.08f, 0).Box(cloth.Shaded(0.15f), width - 0.2f, 0.3f, 0.95f);
        m.On(0, 0.34f, -0.08f).Box(cloth.Paled(0.2f), width - 0.5f, 0.26f, 0.9f, bevel: 0.1f);
        m.On(0, 0.2f, 0.4f).Box(cloth, width - 0.2f, 1.15f, 0.36f, bevel: 0.16f);
        m.MirrorX().On(width / 2 - 0.16f, 0.08f, 0).Box(cloth, 0.34f, 0.8f, 1.05f, bevel: 0.15f);
        // Cushions are 1 apart, so the whole part of the width is their number: 2.3 gives two, at
        // x = -0.5 and 0.5, and a width under 1 gives none.
        var count = (int)width;
        m.At(-0.5f * (count - 1), 0.84f, 0.14f).Repeat(count, x: 1).Turn(18, 0, 12).Box(cushion, 0.5f, 0.5f, 0.16f);
    }

    /// <summary>1.8 wide, and 0.7 high for each shelf.</summary>
    public static void Bookcase(MeshBuilder m, Color wood, int shelves)
    {
        var height = 0.7f * shelves + 0.1f;
        m.Sides(6).Shadow(2.8f, 1.6f);
        m.On(0, 0, 0.2f).Box(wood.Shaded(0.45f), 1.7f, height, 0.1f);
        m.MirrorX().On(0.86f, 0, 0).Box(wood, 0.1f, height, 0.52f);
        // One board more than there are shelves, so that the last closes the top; it ends exactly
        // at height.
        m.On(0, 0, 0).Repeat(shelves + 1, y: 0.7f).Box(wood, 1.7f, 0.1f, 0.5f);
        for (var book = 0; book < 6 * shelves; book++)
        {
            var (shelf, place) = Math.DivRem(book, 6);
            // Steps of 5 through six colours show each colour once on a shelf, and the shelf's own
            // shift of 2 keeps the order from lining up with the shelf below.
            var color = Props.PartyColors[(book * 5 + shelf * 2) % Props.PartyColors.Length];
            // Books are 0.36, 0.42 or 0.48 high, under the 0.6 between boards. Heights and the
            // leaning book follow a cycle of seven against six places, so the pattern shifts from
            // shelf to shelf.
            m.On(0.26f * place - 0.65f, 0.1f + 0.7f * shelf, -0.17f).Turn(z: book % 7 == 3 ? 9 : 0).Glow(0.4f)
                .Panel(color, 0.21f, 0.36f + 0.06f * (book * book % 7 % 4));
        }
    }

    /// <summary>Its top is at y = 0.95.</summary>
    public static void RoundTable(MeshBuilder m, Color top, Color leg)
    {
        m.Sides(6).Shadow(1.7f).Lathe(leg, (0.32f, 0), (0.07f, 0.12f), (0.07f, 0.87f));
        m.Lathe(top, (0.65f, 0.85f), (0.65f, 0.95f), (0, 0.95f));
    }

    public static void Stool(MeshBuilder m, Color seat)
    {
        // The stem ends at 0.7, inside the seat that starts at 0.66, so no gap shows.
        m.Sides(5).Shadow(1.1f).Lathe(Steel, (0.26f, 0), (0.06f, 0.1f), (0.06f, 0.7f));
        m.Sides(8).Glow(0.5f).Lathe(seat, (0.33f, 0.66f), (0.35f, 0.8f), (0.24f, 0.9f), (0, 0.9f));
    }

    public static void Palm(MeshBuilder m, Color pot)
    {
        m.Sides(6).Shadow(1.6f);
        m.Sides(8).Lathe(pot, (0.32f, 0), (0.5f, 0.7f), (0.4f, 0.7f), (0, 0.6f));
        m.Sides(5).FadeTo(Wood).Lathe(DarkWood, (0.13f, 0.6f), (0.08f, 3));
        var frond = m.At(0, 2.95f, 0).Around(7).Glow(0.4f).FadeTo(Lime).Sides(3);
        frond.Turn(x: 55).Scale(1, 1, 0.3f).Lathe(Leaf, (0.03f, 0), (0.26f, 0.7f));
        // The first piece, 0.7 long and tilted 55 degrees, ends near y = 0.4 and z = 0.57. This
        // one starts there with the same radius of 0.26 and bends downwards.
        frond.At(0, 0.4f, 0.55f).Turn(x: 118).Scale(1, 1, 0.3f).FadeTo(Leaf).Lathe(Lime, (0.26f, 0), (0, 0.75f));
    }

    /// <summary>About 1 high, with cream, a cherry and a straw.</summary>
    public static void Milkshake(MeshBuilder m, Color flavour)
    {
        var glass = m.Glow(0.6f);
        glass.FadeTo(flavour.Paled(0.3f)).Lathe(flavour, (0.16f, 0), (0.08f, 0.1f), (0.17f, 0.22f), (0.24f, 0.64f));
        glass.Lathe(Cream, (0.24f, 0.64f), (0.27f, 0.72f), (0.16f, 0.84f), (0, 0.92f));
        glass.At(0, 0.95f, 0).Lathe(Red, (0, -0.08f), (0.08f, -0.03f), (0.07f, 0.04f), (0, 0.08f));
        glass.Sides(3).Rod(Sky, new(0.08f, 0.7f, 0), new(0.26f, 1.15f, 0), 0.03f);
    }
}
