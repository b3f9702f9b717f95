/*
 * Builds for each power-up a PowerUpLook of two static meshes, the emblem and the glow behind it.
 * Each emblem is drawn around the origin with its front towards negative z, and Glowing then
 * lifts, tilts and enlarges it. The meshes are separate so that ItemTemplates can sway the emblem
 * while the glow keeps still. Horseshoe is shared with the magnet effect.
 */
using static TorvanX.Scenes.Theme;

namespace TorvanX.Scenes;

/// <summary>The power-ups on the track, in the shapes of their icons.</summary>
internal static class PowerUpModels
{
    public const float Height = 0.9f;

    /// <summary>
    /// Teal is read while Can is being set, and static fields are set from top to bottom, so it
    /// must stay above the looks.
    /// </summary>
    private static readonly Color Teal = Color.Hex(0x35CDC0);
    private static readonly Color Steel = Color.Hex(0xC9CDE8);

    public static readonly PowerUpLook Magnet = Glowing(Coral, m => Horseshoe(m.Turn(z: -25)));

    public static readonly PowerUpLook Multiplier = Glowing(Grass, m =>
    {
        // A square repeats every 90 degrees, so turns of 0, 30 and 60 give a badge with twelve
        // even points.
        foreach (var angle in (float[])[0, 30, 60])
            m.Turn(z: angle).Box(Grass, 0.66f, 0.66f, 0.1f);
        m.Turn(x: 90).Sides(16).Cylinder(Color.Hex(0x238F55), 0.35f, 0.14f);

        // The disc is 0.14 thick and its front lies at -0.07, so strokes centred at -0.08 stand
        // out from it. They draw a cross and a 2.
        var face = m.At(0, 0, -0.08f).Glow();
        Stroke(face, 0.032f, (-0.26f, 0.06f), (-0.1f, -0.12f));
        Stroke(face, 0.032f, (-0.26f, -0.12f), (-0.1f, 0.06f));
        Stroke(
            face, 0.042f,
            (0.01f, 0.11f), (0.06f, 0.18f), (0.15f, 0.19f), (0.21f, 0.12f), (0.18f, 0.03f), (0.02f, -0.16f),
            (0.22f, -0.16f));
    });

    public static readonly PowerUpLook Shield = Glowing(Sky, m =>
    {
        (float, float)[] half = [(0, 0.45f), (0.18f, 0.36f), (0.38f, 0.33f), (0.36f, 0), (0.24f, -0.28f), (0, -0.46f)];
        // The half outline starts and ends at x = 0, so that it closes with its mirror image. The
        // second, smaller plate is thicker, 0.17 against 0.12, and so stands out by 0.025 on each
        // side.
        m.MirrorX().Prism(Color.Hex(0x2672CC), 0.12f, half);
        m.Scale(0.82f, 0.82f, 1).MirrorX().Prism(Color.Hex(0x45B5FF), 0.17f, half);
        m.At(0, 0.02f, 0).Star(Sun, 0.24f, 0.24f);
    });

    public static readonly PowerUpLook Can = Glowing(Teal, m =>
    {
        var can = m.Turn(z: -12).Sides(14);
        can.Cylinder(Color.Hex(0x22B8B0), 0.26f, 0.62f);
        // Narrower but longer than the body, so it shows only as a rim of 0.08 at each end.
        can.Cylinder(Steel, 0.21f, 0.78f);
        // The heart reaches from -0.27 to -0.17 in depth. Its front just clears the can's radius
        // of 0.26, and its sides meet the curve, which has fallen back to about -0.18 at x = 0.19.
        can.At(0, -0.01f, -0.22f).Prism(
            Color.Hex(0xFF5A5F), 0.1f,
            (0, -0.18f), (0.17f, -0.01f), (0.19f, 0.09f), (0.14f, 0.16f), (0.06f, 0.16f), (0, 0.09f),
            (-0.06f, 0.16f), (-0.14f, 0.16f), (-0.19f, 0.09f), (-0.17f, -0.01f));
    });

    public static readonly PowerUpLook Sneaker = Glowing(Grape, m =>
    {
        var shoe = m.Turn(z: 10);
        shoe.Prism(
            Coral, 0.24f,
            (-0.3f, -0.2f), (-0.26f, 0.22f), (-0.12f, 0.18f), (0.04f, 0.25f), (0.12f, 0.06f), (0.3f, -0.02f),
            (0.3f, -0.2f));
        shoe.At(0.29f, -0.19f, 0).Scale(1, 1.1f, 0.85f).Dome(Color.White, 0.16f);
        shoe.At(0.06f, -0.25f, 0).Box(Color.White, 0.8f, 0.13f, 0.28f, bevel: 0.04f);
        // The laces are 0.26 deep and the upper 0.24, so they show on both sides.
        shoe.At(0.05f, 0.1f, 0).Repeat(2, x: 0.07f, y: -0.08f).Turn(z: 35).Box(Color.White, 0.12f, 0.035f, 0.26f);
        shoe.At(0, 0, -0.15f).Prism(
            Sun, 0.05f,
            (-0.04f, -0.08f), (-0.1f, 0.16f), (-0.26f, 0.32f), (-0.48f, 0.4f), (-0.44f, 0.26f), (-0.35f, 0.21f),
            (-0.41f, 0.15f), (-0.28f, 0.07f), (-0.3f, -0.01f));
    });

    public static void Horseshoe(MeshBuilder pen)
    {
        // One outline without crossings: along the outer bow from left to right, then back along
        // the inner bow, which is why that one is reversed. The arms and the bottom are both 0.36
        // - 0.12 = 0.24 wide.
        pen.Prism(
            Color.Hex(0xF5473F), 0.2f,
            [(-0.36f, 0.18f), .. Bow(0.36f), (0.36f, 0.18f), (0.12f, 0.18f), .. Bow(0.12f).Reverse(), (-0.12f, 0.18f)]);
        // Centred on the arm, halfway between 0.12 and 0.36, and slightly larger than it each way,
        // so the tip covers the arm's end at 0.18.
        pen.MirrorX().At(0.24f, 0.27f, 0).Box(Steel, 0.25f, 0.19f, 0.21f);

        // Nine points of a half circle that opens upwards: step 0 is the left end, step 4 the
        // bottom and step 8 the right end.
        static IEnumerable<(float, float)> Bow(float radius) => Enumerable.Range(0, 9)
            .Select(step => (-radius * float.CosPi(step / 8f), -0.04f - radius * float.SinPi(step / 8f)));
    }

    private static PowerUpLook Glowing(Color color, Action<MeshBuilder> emblem) => new(
        Mesh.Build(m => emblem(m.At(0, Height, 0).Turn(x: 15).Scale(1.1f).Glow(0.55f))),
        Mesh.Build(m =>
        {
            m.Sides(16).At(0, 0.04f, 0).Halo(color.WithAlpha(0.7f), 0.75f);

            // Upright behind the emblem, and leaning back to face the camera.
            var glow = m.At(0, Height, 0).Turn(x: -75).Sides(24).Glow();
            // Negative steps along the tilted axis lead away from the camera, so the wide coloured
            // halo lies furthest back, the white one before it and the thin ring in front.
            glow.At(0, -0.36f, 0).Halo(color.WithAlpha(0.85f), 1.05f);
            glow.At(0, -0.33f, 0).Halo(Color.White.WithAlpha(0.95f), 0.78f);
            glow.At(0, -0.2f, 0).Lathe(color, (0.72f, 0), (0.65f, 0));
        }));

    /// <summary>
    /// Joins the points with rods and puts a sphere of the same radius on each, which rounds the
    /// ends and fills the corners. The seven points of the 2 give six rods and seven spheres.
    /// </summary>
    private static void Stroke(MeshBuilder pen, float radius, params (float X, float Y)[] points)
    {
        var path = points.Select(point => new Vector3(point.X, point.Y, 0)).ToList();
        foreach (var (from, to) in path.Zip(path.Skip(1)))
            pen.Sides(6).Rod(Color.White, from, to, radius);
        foreach (var point in path)
            pen.Sides(6).At(point).Sphere(Color.White, radius);
    }
}
