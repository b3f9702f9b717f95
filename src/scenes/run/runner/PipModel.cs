/*
 * Holds the meshes that PipRig hangs on its joints, drawn with a pen whose origin is the joint.
 * That origin is also the pivot, so an offset here decides how a piece swings, stretches or
 * shrinks when PipAnimations keys its joint. Cap, eyes, mouth and pack are meshes of their own
 * because clips move them apart from the head and chest. The limb meshes serve both sides and so
 * keep to the middle in x.
 */
using static TorvanX.Scenes.Theme;

namespace TorvanX.Scenes;

/// <summary>The pieces of Pip, each modelled about the joint that carries it.</summary>
internal static class PipModel
{
    /// <summary>
    /// Static fields are set in the order they are written, so the colours stand above the meshes
    /// whose builders read them.
    /// </summary>
    private static readonly Color Skin = Color.Hex(0xFFD0A6);
    private static readonly Color Blush = Color.Hex(0xFF9E8C);
    private static readonly Color Hair = Color.Hex(0x7A4526);
    private static readonly Color Mouth = Color.Hex(0x8C2B45);
    private static readonly Color DeepSky = Color.Hex(0x349FE6);
    private static readonly Color DeepCoral = Color.Hex(0xDE4747);
    private static readonly Color Amber = Color.Hex(0xF29C1F);
    private static readonly Color Denim = Color.Hex(0x443C86);

    public static readonly Mesh Head = Mesh.Build(m =>
    {
        // The skull is centred 0.26 up and is 0.54 high, so its lower end at -0.01 meets the neck
        // joint.
        var head = m.Sides(16).At(0, 0.26f, 0);
        head.Glow(0.3f).Ellipsoid(Skin, 0.6f, 0.54f, 0.54f);
        // Set back by 0.055, the hair ends at 0.205 in front, behind the skin's 0.27, and at
        // -0.315 at the back, beyond the skin's -0.27. That leaves the face bare and covers the
        // rest.
        head.At(0, 0.03f, -0.055f).Ellipsoid(Hair, 0.63f, 0.52f, 0.52f);
        head.At(0, 0.11f, -0.01f).Scale(1, 0.68f, 0.93f).Dome(Hair, 0.285f);

        // Mirrored, so ears, cheeks and hair are placed for +x alone.
        var side = head.Sides(8).MirrorX();
        side.At(0.305f, -0.03f, 0.02f).Glow(0.3f).Ellipsoid(Skin, 0.1f, 0.14f, 0.08f);
        side.At(0.17f, -0.085f, 0.2f).Turn(15, 36).Glow(0.3f).Ellipsoid(Blush, 0.1f, 0.065f, 0.03f);
        side.At(0.23f, 0.09f, 0.14f).Turn(z: 18).Ellipsoid(Hair, 0.11f, 0.19f, 0.13f);
        side.At(0.085f, 0.125f, 0.215f).Turn(z: -18).Ellipsoid(Hair, 0.2f, 0.1f, 0.09f);
        side.At(0.32f, 0.06f, -0.08f).Turn(z: -112).Cone(Hair, 0.07f, 0.17f);
        foreach (var heading in (float[])[-46, -16, 16, 46])
            head.Sides(6).Turn(y: heading).At(0, -0.14f, -0.275f).Turn(x: -152).Cone(Hair, 0.085f, 0.2f);

        // The nose sits on the middle line and is drawn with the unmirrored pen, which places it
        // once.
        head.Sides(8).Glow(0.3f).At(0, -0.055f, 0.268f).Ellipsoid(Blush, 0.06f, 0.045f, 0.05f);
    });

    /// <summary>
    /// The half turn about x points the dome down. It spans about 0.032 to -0.039, nearly centred
    /// on the joint, so the mouth stays in place when Death turns it over.
    /// </summary>
    public static readonly Mesh Smile = Mesh.Build(m =>
        m.At(0, 0.032f, 0).Turn(x: 180).Scale(1, 0.95f, 0.4f).Dome(Mouth, 0.075f));

    /// <summary>
    /// The eyes lie almost level with their joint, so scaling it in y shuts them where they are, as
    /// the blink in Idle does.
    /// </summary>
    public static readonly Mesh Eyes = Mesh.Build(m =>
    {
        var eye = m.MirrorX().At(0.108f, 0.005f, 0.245f).Turn(y: 20);
        eye.Ellipsoid(Ink, 0.075f, 0.11f, 0.04f);
        eye.At(0.008f, 0.024f, 0.017f).Glow().Sides(6).Sphere(Color.White, 0.015f);
    });

    public static readonly Mesh Cap = Mesh.Build(m =>
    {
        var cap = m.Sides(16).At(0, 0.015f, -0.025f).Turn(x: -13);
        cap.Scale(1, 0.74f, 1).Dome(Coral, 0.315f);
        cap.Cylinder(DeepCoral, 0.32f, 0.045f);
        cap.At(0, 0.005f, 0.3f).Ellipsoid(DeepCoral, 0.46f, 0.05f, 0.42f);
        cap.At(0, 0.235f, 0).Sides(8).Ellipsoid(Cream, 0.09f, 0.06f, 0.09f);
        cap.At(0, 0.115f, 0.275f).Turn(x: -32).Star(Cream, 0.075f, 0.03f);
        // The patch of hair and the strap below it belong to the cap, and fly up with it.
        cap.At(0, 0.03f, -0.292f).Turn(x: 14).Scale(1, 1.1f, 0.35f).Dome(Hair, 0.085f);
        cap.At(0, 0.012f, -0.318f).Box(Cream, 0.19f, 0.04f, 0.025f);
    });

    public static readonly Mesh Chest = Mesh.Build(m =>
    {
        var torso = m.Sides(12).Scale(1, 1, 0.8f);
        // Pairs of radius and height; the radius of 0 at either end closes the shape.
        torso.Lathe(Sky, (0, 0), (0.24f, 0.02f), (0.26f, 0.14f), (0.245f, 0.33f), (0.17f, 0.43f), (0, 0.46f));
        torso.At(0, 0.015f, 0).Cylinder(DeepSky, 0.245f, 0.06f);
        m.At(0, 0.44f, -0.02f).Turn(x: 10).Torus(DeepSky, 0.14f, 0.06f);
        m.At(0, 0.44f, -0.17f).Ellipsoid(Sky, 0.38f, 0.17f, 0.24f);
        m.At(0, 0.12f, 0.19f).Box(DeepSky, 0.22f, 0.11f, 0.05f, bevel: 0.02f);

        var side = m.Sides(6).MirrorX();
        side.Rod(Color.White, new(0.045f, 0.4f, 0.165f), new(0.055f, 0.26f, 0.215f), 0.012f);
        // The pack's straps are part of the chest, so they stay on the shoulders while the pack
        // swings.
        side.At(0.16f, 0.25f, -0.015f).Turn(z: 90).Sides(12).Scale(1.05f, 1.5f, 1).Torus(Amber, 0.17f, 0.024f);
    });

    public static readonly Mesh Backpack = Mesh.Build(m =>
    {
        // The box is 0.38 high and centred at -0.19, so its top is level with the joint and TurnX
        // swings the pack from there.
        var pack = m.At(0, -0.19f, -0.1f).Glow(0.15f);
        pack.Box(Sun, 0.39f, 0.38f, 0.22f, bevel: 0.065f);
        pack.At(0, 0.125f, -0.01f).Box(Amber, 0.41f, 0.15f, 0.24f, bevel: 0.055f);
        pack.At(0, 0.05f, -0.13f).Box(Coral, 0.07f, 0.09f, 0.03f, bevel: 0.012f);
        pack.MirrorX().At(0.205f, -0.08f, 0).Box(Amber, 0.06f, 0.15f, 0.14f, bevel: 0.025f);

        // The courier's badge: an envelope.
        var badge = pack.At(0, -0.075f, -0.115f);
        badge.Box(Color.White, 0.19f, 0.12f, 0.02f);
        badge.Sides(4).MirrorX().Rod(Coral, new(0.09f, 0.055f, -0.01f), new(0, -0.012f, -0.01f), 0.011f);
    });

    public static readonly Mesh Hips = Mesh.Build(m => m.At(0, -0.02f, 0).Ellipsoid(Denim, 0.46f, 0.26f, 0.35f));

    /// <summary>
    /// Reaches past the elbow joint at -0.2, so the overlap with the forearm hides the bend.
    /// </summary>
    public static readonly Mesh Arm = Mesh.Build(m => m.At(0, -0.09f, 0).Capsule(Sky, 0.085f, 0.36f));

    public static readonly Mesh Forearm = Mesh.Build(m =>
    {
        m.At(0, -0.05f, 0).Capsule(Sky, 0.078f, 0.24f);
        m.At(0, -0.15f, 0).Cylinder(DeepSky, 0.075f, 0.05f);
        m.At(0, -0.225f, 0).Glow(0.3f).Sphere(Skin, 0.082f);
    });

    public static readonly Mesh Thigh = Mesh.Build(m =>
    {
        m.At(0, -0.09f, 0).Cylinder(Denim, 0.112f, 0.24f, top: 0.1f);
        // The knee is a ball close to the shin's joint at -0.27 and fills the gap at any bend.
        m.At(0, -0.25f, 0).Glow(0.2f).Sphere(Skin, 0.074f);
    });

    public static readonly Mesh Shin = Mesh.Build(m =>
    {
        m.At(0, -0.07f, 0).Glow(0.2f).Cylinder(Skin, 0.06f, 0.16f, top: 0.07f);
        m.At(0, -0.17f, 0).Cylinder(Coral, 0.072f, 0.07f);

        // The sole must meet the floor: the hips stand at 0.66, the thigh joint 0.04 lower and the
        // shin joint 0.27 below that, which leaves 0.35. A change to one of these lifts or sinks
        // the feet.
        var shoe = m.At(0, -0.35f, 0.05f).Glow(0.3f);
        shoe.On(0, 0.025f, 0).Box(Color.White, 0.185f, 0.135f, 0.31f, bevel: 0.055f);
        var sole = shoe.At(0, 0.02f, 0).Sides(12).Scale(1, 1, 1.6f);
        sole.Cylinder(Cream, 0.118f, 0.04f);
        sole.Cylinder(Coral, 0.075f, 0.05f);
    });

    public static readonly Mesh DizzyStars = Mesh.Build(m =>
        m.Glow().Around(4).At(0, 0, 0.45f).Turn(x: 90).Star(Sun, 0.13f, 0.05f));
}
