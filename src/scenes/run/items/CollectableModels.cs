/*
 * Builds one static mesh for each collectable, which ItemTemplates puts on the objects. Each model
 * is drawn around its own origin and passes through Floating, which lifts it and lays a shadow
 * under it.
 */
using static TorvanX.Scenes.Theme;

namespace TorvanX.Scenes;

/// <summary>The collectables, each one small mesh with its shadow, since about a hundred are in view.</summary>
internal static class CollectableModels
{
    /// <summary>
    /// ItemTemplates also centres the collider here, so model and collider move together.
    /// </summary>
    public const float Height = 0.6f;

    /// <summary>
    /// Static fields are set from top to bottom, so the colours stand above the meshes whose
    /// lambdas read them.
    /// </summary>
    private static readonly Color Amber = Color.Hex(0xC9700E);
    private static readonly Color Stalk = Color.Hex(0x7A4526);
    private static readonly Color Leaf = Color.Hex(0x2FAA66);

    public static readonly Mesh Coin = Floating(m =>
    {
        // The dark edge tells each coin of a row from the one behind it.
        var face = m.MirrorZ().Turn(x: 90).Sides(12);
        // The edge runs from radius 0.28 in the middle plane to 0.225 at 0.05 out, where the face
        // begins. Both must keep that point in common, or a gap opens.
        face.Lathe(Amber, (0.28f, 0), (0.225f, 0.05f));
        face.Glow(0.85f).Lathe(Color.Hex(0xFFCB30), (0.225f, 0.05f), (0, 0.05f));
        m.Glow().Star(Color.Hex(0xFFF6C8), 0.16f, 0.13f);
    });

    public static readonly Mesh Gem = Floating(m =>
    {
        var cut = m.Sides(6).Faceted().Glow(0.2f);
        // The lower cone, the upper slope and the top disc meet at (0.39, 0.1) and (0.23, 0.3), so
        // a change to one rim has to be made in both pieces.
        cut.FadeTo(Color.Hex(0x9F7DFA)).Lathe(Color.Hex(0x6743CC), (0, -0.36f), (0.39f, 0.1f));
        cut.Lathe(Color.Hex(0xBBA1FF), (0.39f, 0.1f), (0.23f, 0.3f));
        cut.At(0, 0.3f, 0).Disc(Color.Hex(0xE0D3FF), 0.23f);
    });

    public static readonly Mesh Banana = Floating(m =>
    {
        const int Pieces = 6;
        const float Bend = 0.36f;  // the radius of the curve
        const float Arc = 24;      // degrees of it in each piece

        var curve = m.Turn(x: 20).Turn(z: 28).At(0, 0.2f, 0).Sides(6);
        // A piece covers 0.36 * 24 degrees, about 0.15 along the curve. At 0.2 long the cylinders
        // overlap, which closes the wedges between them on the outside of the bend.
        for (var i = 0; i < Pieces; i++)
            Along(i + 0.5f).Cylinder(Color.Hex(0xFFE347), Girth(i), 0.2f, top: Girth(i + 1));
        Along(Pieces + 0.35f).Cylinder(Stalk, 0.04f, 0.14f);
        Along(-0.15f).Cylinder(Stalk, 0.025f, 0.05f, top: 0.045f);

        // Turns to the piece's angle, steps out to the curve and lays the cylinder along it. Piece
        // 0.5 lies at -60 degrees and piece 5.5 at 60.
        MeshBuilder Along(float piece) => curve.Turn(z: (piece - Pieces / 2f) * Arc).At(0, -Bend, 0).Turn(z: -90);

        // Goes from 0.045 at both ends to 0.13 at joint 3. Abs keeps a negative rounding error out
        // of the root, which would give NaN.
        static float Girth(int joint) => 0.045f + 0.085f * MathF.Sqrt(MathF.Abs(float.SinPi((float)joint / Pieces)));
    });

    public static readonly Mesh Cherry = Floating(m =>
    {
        var fork = new Vector3(0.04f, 0.38f, 0);
        foreach (var fruit in (Vector3[])[new(-0.19f, -0.12f, 0.03f), new(0.19f, -0.17f, -0.03f)])
        {
            m.At(fruit).Sides(9).FadeTo(Color.Hex(0xFF4D5E)).Sphere(Color.Hex(0xC81E42), 0.2f);
            // The highlight's centre is about 0.18 from the fruit's, so with its radius of 0.042
            // it just breaks through the skin at 0.2.
            m.At(fruit).At(-0.07f, 0.11f, -0.13f).Sides(4).Glow().Sphere(Color.White, 0.042f);
            m.Sides(4).Rod(Leaf, fruit, fork, 0.026f);
        }

        m.At(fork).Turn(z: 12).At(0.14f, 0, 0).Sides(6).Ellipsoid(Grass, 0.32f, 0.15f, 0.08f);
    });

    public static readonly Mesh Flower = Floating(m =>
    {
        var bloom = m.At(0, 0.08f, 0).Turn(x: -65);
        var petal = bloom.Around(5).At(0, 0, 0.21f).Sides(8).Glow(0.6f);
        petal.Cone(Color.Hex(0xFF9CC2), 0.155f, 0.06f);
        bloom.At(0, 0.035f, 0).Disc(Color.Hex(0xF06FA5), 0.18f);
        bloom.At(0, 0.035f, 0).Sides(8).Scale(1, 0.6f, 1).Dome(Sun, 0.115f);
        m.Sides(4).Rod(Leaf, new(0, -0.45f, 0.04f), new(0, 0.05f, 0.06f), 0.03f);
        m.MirrorX().At(0.12f, -0.36f, 0.04f).Turn(z: 28).Sides(4).Ellipsoid(Grass, 0.34f, 0.12f, 0.06f);
    });

    private static Mesh Floating(Action<MeshBuilder> model) => Mesh.Build(m =>
    {
        m.Sides(8).Shadow(0.7f, opacity: 0.24f);
        // Only the model is lifted; the shadow was drawn with the unmoved builder and stays on the
        // floor.
        model(m.At(0, Height, 0).Glow(0.4f));
    });
}
