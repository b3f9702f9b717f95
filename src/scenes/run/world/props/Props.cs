/*
 * Builds street furniture, parts for house fronts and party decorations, each relative to the pen
 * it is given. Parts that lie on a wall are layered by small steps along -z, towards the viewer,
 * so that surfaces do not share a plane. Bunting takes its curve from Swag, and Cord joins any
 * such list of points with rods. PartyColors is the shared list of bright colours, which other
 * classes index too.
 */
using static TorvanX.Scenes.Paint;
using static TorvanX.Scenes.Theme;

namespace TorvanX.Scenes;

/// <summary>Things found all over town. Each stands on its pen and faces -z.</summary>
internal static class Props
{
    /// <summary>
    /// Keep at least six entries: some callers take the remainder by a literal 6 or use a fixed
    /// index instead of Length. The array is shared, so writing to it would recolour its other
    /// users.
    /// </summary>
    public static readonly Color[] PartyColors = [Coral, Sun, Grass, Sky, Grape, Pink];

    public static void Tree(MeshBuilder m, Color leaves)
    {
        m.Sides(8).Shadow(2.2f);
        // The trunk is 2 high and the crown's spheres reach down to 1.6, so its top is hidden
        // among the leaves.
        m.On(0, 0, 0).Sides(5).Cylinder(DarkWood, 0.17f, 2, top: 0.11f);
        var crown = m.Sides(7).Faceted().FadeTo(Color.Lerp(leaves, Lamplight, 0.4f));
        crown.At(0, 2.75f, 0).Sphere(leaves, 0.95f);
        crown.At(0.5f, 2.2f, -0.3f).Sphere(leaves, 0.6f);
        crown.At(-0.5f, 2.3f, 0.1f).Sphere(leaves, 0.62f);
    }

    public static void Bush(MeshBuilder m, Color leaves, float size = 1) =>
        m.At(0, 0.3f * size, 0).Sides(6).Faceted().FadeTo(Color.Lerp(leaves, Lamplight, 0.3f))
            .Ellipsoid(leaves, 1.2f * size, size, 1.1f * size);

    public static void PottedPlant(MeshBuilder m, Color pot)
    {
        m.Sides(8).Shadow(1.1f);
        m.On(0, 0, 0).Sides(7).Cylinder(pot, 0.22f, 0.5f, top: 0.32f);
        var leaves = m.At(0, 0.45f, 0).Sides(4).FadeTo(Lime);
        leaves.Around(5).Turn(x: 28).On(0, 0, 0).Lathe(Leaf, (0, 0), (0.17f, 0.55f), (0, 1));
        leaves.On(0, 0, 0).Lathe(Leaf, (0, 0), (0.17f, 0.7f), (0, 1.25f));
    }

    public static void FlowerBox(MeshBuilder m, Color box, Color blossom)
    {
        const float width = 1.4f;
        m.On(0, 0, 0).Box(box, width, 0.32f, 0.45f);
        m.On(0, 0.32f, 0).Box(Leaf, width - 0.1f, 0.14f, 0.38f);
        // Thirds of the width put the blossoms at one third left, the middle and one third right,
        // whatever the width.
        m.At(-width / 3, 0.52f, 0).Repeat(3, x: width / 3).Sides(5).Glow(0.3f).Sphere(blossom, 0.16f);
    }

    public static void StreetLamp(MeshBuilder m, Color post)
    {
        m.Sides(6).Shadow(0.9f);
        m.Sides(6).Lathe(post, (0.17f, 0), (0.14f, 0.5f), (0.06f, 0.65f), (0.05f, 3.1f), (0.17f, 3.2f));
        // The heights stack: the post ends at 3.2, the lamp adds 0.42, and the cap starts at 3.62.
        // Changing one means moving those above it.
        m.On(0, 3.2f, 0).Sides(6).Glow().Cylinder(Lamplight, 0.16f, 0.42f, top: 0.26f);
        m.On(0, 3.62f, 0).Sides(6).Cone(post, 0.36f, 0.3f);
    }

    public static void Bench(MeshBuilder m, Color slats)
    {
        m.Sides(8).Shadow(2.2f, 1);
        m.At(0, 0.45f, 0).Box(slats, 1.6f, 0.08f, 0.5f);
        m.At(0, 0.66f, 0.26f).Repeat(2, y: 0.22f).Box(slats, 1.6f, 0.16f, 0.06f);
        m.MirrorX().On(0.65f, 0, 0.03f).Box(Slate, 0.08f, 0.42f, 0.46f);
    }

    /// <summary>Four panes in a frame, centred on a pen that lies on a wall.</summary>
    public static void Window(MeshBuilder m, float width, float height, Color frame, Color glass, float glow = 0.5f)
    {
        // The frame is one larger panel behind the glass, showing 0.1 on each side; the cross bars
        // lie in front of both.
        m.At(0, 0, -0.02f).Panel(frame, width + 0.2f, height + 0.2f);
        m.At(0, 0, -0.04f).Glow(glow).FadeTo(glass.Paled(0.5f)).Panel(glass, width, height);
        m.At(0, 0, -0.06f).Panel(frame, 0.07f, height).Panel(frame, width, 0.07f);
    }

    /// <summary>A panelled door whose pen lies at the foot of a wall.</summary>
    public static void Door(MeshBuilder m, Color color, Color frame)
    {
        m.On(0, 0, -0.03f).Box(frame, 1.4f, 2.45f, 0.12f);
        m.On(0, 0, -0.1f).Panel(color, 1.1f, 2.3f);
        m.At(0, 0.62f, -0.12f).Repeat(2, y: 1.02f).Panel(color.Shaded(0.15f), 0.7f, 0.78f);
        m.At(0.42f, 1.1f, -0.16f).Sides(4).Sphere(Sun, 0.08f);
    }

    /// <summary>A striped canopy that slopes down and out from a pen on a wall.</summary>
    public static void Awning(MeshBuilder m, Color color, float width, float reach = 1.1f)
    {
        // Doubling and adding one makes the count odd, so both outer stripes have the main colour:
        // a width of 3 gives five stripes of 0.6.
        var count = (int)(width / 1.1f) * 2 + 1;
        var step = width / count;
        // The cloth drops 0.5 over its reach. For a reach of 1.1 that is about 24 degrees and a
        // length of 1.21, so its front edge meets the top of the hanging strip at -0.5.
        var slope = float.RadiansToDegrees(MathF.Atan2(0.5f, reach));
        for (var i = 0; i < count; i++)
        {
            var (stripe, cloth) = (m.At((i + 0.5f) * step - width / 2, 0, 0).Glow(0.25f), i % 2 == 0 ? color : Cream);
            stripe.At(0, -0.25f, -reach / 2).Turn(x: -slope).Ground(cloth, step, float.Hypot(reach, 0.5f));
            stripe.On(0, -0.75f, -reach).Panel(cloth, step, 0.25f);
        }

        // These side pieces repeat the drop of 0.5 and the strip's lower edge at -0.75, so they
        // must follow any change to the slope.
        m.MirrorX().At(width / 2, 0, 0).Turn(y: 90).Glow(0.25f)
            .Prism(color, 0.01f, (0, 0), (reach, -0.5f), (reach, -0.75f), (0, -0.6f));
    }

    /// <summary>Points on a line that hangs between -x and +x of a pen, its ends included.</summary>
    public static Vector3[] Swag(float width, float sag, int steps) =>
    [
        .. from i in Enumerable.Range(0, steps + 1)
           let across = 2f * i / steps - 1
           select new Vector3(across * width / 2, sag * (across * across - 1), 0),
    ];

    public static void Cord(MeshBuilder m, Color color, Vector3[] points)
    {
        // Pairs each point with the next, so n points give n - 1 rods, and a single point or none
        // draws nothing.
        foreach (var (from, to) in points.Zip(points.Skip(1)))
            m.Sides(3).Rod(color, from, to, 0.025f);
    }

    /// <summary>A string of party flags, centred on the pen.</summary>
    public static void Bunting(MeshBuilder m, float width, float sag = 0.6f)
    {
        // Swag's curve is 0 at the ends and -sag in the middle. A width of 5.7 gives eight flags
        // of about 0.71, stretched to fill it exactly; under 0.7 there are no steps, so no pairs
        // and no flags.
        var points = Swag(width, sag, (int)(width / 0.7f));
        foreach (var (i, (from, to)) in points.Zip(points.Skip(1)).Index())
        {
            m.Glow(0.6f).Prism(PartyColors[i % PartyColors.Length], 0.02f,
                (from.X, from.Y), (to.X, to.Y), ((from.X + to.X) / 2, (from.Y + to.Y) / 2 - 0.55f));
        }
    }

    public static void Balloons(MeshBuilder m, params Color[] colors)
    {
        foreach (var (i, color) in colors.Index())
        {
            // Each balloon turns 2.4 radians, about 137 degrees, past the last while rising only
            // 0.3, less than its own height, so the turn is what keeps neighbours apart. The
            // strings meet at the pen.
            var place = new Vector3(0.33f * MathF.Sin(2.4f * i), 2 + 0.3f * i, 0.33f * MathF.Cos(2.4f * i));
            m.Sides(3).Rod(Cream, Vector3.Zero, place, 0.015f);
            m.At(place).Sides(8).Glow(0.3f).FadeTo(color.Paled(0.3f)).Ellipsoid(color, 0.58f, 0.7f, 0.58f);
        }
    }

    /// <summary>A board between two posts, with arrows that say to slide under it.</summary>
    public static void SlideSign(MeshBuilder m, Color board, Color trim, Color posts)
    {
        // The height comes from the banner's limits in Location, so the board follows them, but
        // the posts keep their fixed height of 2.6.
        const float height = Location.BannerTop - Location.BannerBottom;
        var post = m.MirrorX().At(Location.BannerPostX, 0, 0).Sides(8);
        post.Lathe(posts, (0.22f, 0), (0.2f, 0.14f), (0.09f, 0.2f), (0.09f, 2.6f));
        post.At(0, 2.68f, 0).Sphere(trim, 0.16f);
        var middle = m.At(0, Location.BannerBottom + height / 2, 0).Glow(0.45f);
        middle.Box(trim, 2 * Location.BannerPostX - 0.1f, height, 0.14f, bevel: 0.06f);
        middle.At(0, 0, -0.08f).FadeTo(board.Paled(0.15f)).Panel(board, Location.TrackWidth - 0.05f, height - 0.24f);
        // One arrow stands over the middle lane and one a lane's width to either side. At -0.1
        // they lie before the panel at -0.08, which in turn clears the board's front at -0.07.
        middle.At(-Location.LaneWidth, 0, -0.1f).Repeat(3, x: Location.LaneWidth).DownArrow(trim, 0.8f);
    }
}
