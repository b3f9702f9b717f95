using static TorvanX.Scenes.Theme;

namespace TorvanX.Scenes;

/// <summary>
/// The model of a charger or a patroller, in parts. It faces +z; its right limbs are modelled and mirrored. Start
/// from <see cref="Person"/> and dress it with <see cref="Wearing"/>, or model each part.
/// </summary>
/// <param name="Body">Upwards from the hips, about 0.85 high and 0.9 wide.</param>
/// <param name="Head">About the head's centre, within about <see cref="HeadRadius"/>.</param>
/// <param name="Arm">Downwards from the shoulder, about 0.65 long.</param>
/// <param name="Leg">Downwards from the hip, <see cref="HipHeight"/> long.</param>
internal sealed record Figure(
    Action<MeshBuilder> Body, Action<MeshBuilder> Head, Action<MeshBuilder> Arm, Action<MeshBuilder> Leg)
{
    public const float HipHeight = 0.65f;
    public const float HeadRadius = 0.45f;

    /// <summary>Too tall to jump.</summary>
    public static readonly Vector3 Size = new(1, 2.3f, 0.9f);

    public static Figure Person(Color skin, Color hair, Color shirt, Color trousers, Mood mood = Mood.Happy) => new(
        Body: m =>
        {
            m.Scale(1, 1, 0.8f).Lathe(trousers, (0, -0.12f), (0.34f, -0.06f), (0.42f, 0.14f));
            m.Scale(1, 1, 0.8f).Lathe(shirt, (0.44f, 0.1f), (0.44f, 0.45f), (0.36f, 0.74f), (0, 0.88f));
        },
        Head: m =>
        {
            m.Sides(14).Sphere(skin, HeadRadius);
            m.At(0, 0.04f, -0.03f).Turn(x: -35).Sides(14).Dome(hair, HeadRadius + 0.03f);
            m.MirrorX().At(HeadRadius, -0.04f, 0).Sides(6).Sphere(skin, 0.09f);
            m.At(0, -0.07f, HeadRadius).Sides(6).Sphere(skin.Shaded(0.1f), 0.06f);
            Face.Draw(m, mood);
        },
        Arm: Limbs.Arm(shirt, skin),
        Leg: Limbs.Leg(trousers, Ink));

    /// <summary>Adds to the parts: a hat, an apron, something in the right hand.</summary>
    public Figure Wearing(
        Action<MeshBuilder>? head = null, Action<MeshBuilder>? body = null, Action<MeshBuilder>? held = null) =>
        this with { Head = Head + head ?? Head, Body = Body + body ?? Body, Held = held ?? Held };

    /// <summary>About the right hand.</summary>
    public Action<MeshBuilder>? Held { get; init; }
}
