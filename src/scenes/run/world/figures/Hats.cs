/*
 * Draws hats on a head; both tilt the pen before lifting it, so the hat slides along the tilted
 * axis and stays seated.
 */
namespace TorvanX.Scenes;

/// <summary>Headwear, for the pen at the centre of a figure's head.</summary>
internal static class Hats
{
    public static void Cap(MeshBuilder head, Color color, Color badge)
    {
        var cap = head.Turn(x: -14).At(0, 0.26f, 0).Sides(12);
        cap.On(0, 0, 0).Cylinder(color, 0.42f, 0.27f, top: 0.49f);
        // A flattened ellipsoid pushed towards +z, where the face is, makes the peak.
        cap.At(0, 0.02f, 0.36f).Ellipsoid(color.Shaded(0.4f), 0.62f, 0.07f, 0.46f);
        cap.At(0, 0.15f, 0.45f).Sides(6).Ellipsoid(badge, 0.18f, 0.16f, 0.06f);
    }

    public static void Party(MeshBuilder head, Color color, Color bobble)
    {
        var hat = head.Turn(z: 12).At(0, 0.38f, 0);
        hat.On(0, 0, 0).Cone(color, 0.26f, 0.55f);
        hat.At(0, 0.55f, 0).Sides(6).Sphere(bobble, 0.09f);
    }
}
