/*
 * Returns drawing actions that remember their colours and draw only when given a pen at the
 * shoulder or hip.
 */
namespace TorvanX.Scenes;

/// <summary>Plain arms and legs for a <see cref="Figure"/>.</summary>
internal static class Limbs
{
    /// <summary>
    /// FigureMeshes also uses this to place held things at the hand.
    /// </summary>
    public const float HandDrop = 0.56f;  // below the shoulder

    public static Action<MeshBuilder> Arm(Color sleeve, Color hand) => m =>
    {
        m.At(0, -0.2f, 0).Sides(8).Capsule(sleeve, 0.125f, 0.62f);
        m.At(0, -HandDrop, 0).Sides(8).Sphere(hand, 0.14f);
    };

    public static Action<MeshBuilder> Leg(Color leg, Color shoe, float radius = 0.15f) => m =>
    {
        m.At(0, -0.25f, 0).Sides(8).Cylinder(leg, radius * 0.9f, 0.56f, top: radius);
        m.On(0, -Figure.HipHeight, 0.07f).Box(shoe, 0.3f, 0.19f, 0.46f, bevel: 0.08f);
    };
}
