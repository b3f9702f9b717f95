/*
 * Builds the effects that ItemTemplates hands to the power-ups as _activatedParticles. Meshes are
 * static and shared, while each read of a template property makes a new template whose factory
 * creates its own nodes, clips and particles. Most of the motion comes from looping clips that
 * start when enabled, but the speed lines are switched by BoostLines.
 */
using static TorvanX.Scenes.Theme;

namespace TorvanX.Scenes;

/// <summary>What shows on Pip while a power-up runs. Each root stands at his feet.</summary>
internal static class PowerUpEffects
{
    private static readonly Vector3 Waist = new(0, 0.98f, 0);

    /// <summary>
    /// Three horseshoes stand 120 degrees apart and 0.78 from the axis. The mesh is centred on the
    /// origin, so its node can be put at the waist and spun to send them round the body.
    /// </summary>
    private static readonly Mesh Magnets = Mesh.Build(m =>
        PowerUpModels.Horseshoe(m.Glow(0.5f).Around(3).At(0, 0, 0.78f).Turn(x: 90).Scale(0.58f)));

    /// <summary>
    /// Brightest at the outer edge, radius 1, and clear by 0.75, so it reads as a ring.
    /// </summary>
    private static readonly Mesh Ripple = Mesh.Build(m => m.Sides(28).Glow().At(0, 0.06f, 0)
        .FadeTo(Coral.WithAlpha(0)).Lathe(Coral.WithAlpha(0.95f), (1, 0), (0.75f, 0.01f)));

    private static readonly Mesh BubbleSkin = Mesh.Build(m =>
    {
        // Flat and turned to the camera, so that it is clear in the middle and bright at the rim from any lane.
        var bubble = m.Turn(x: -62).Sides(32).Glow();
        // The layers lie at rising heights along the tilted axis, from 0.02 for this disc to 0.1
        // for the highlight, so that no two share a plane.
        bubble.At(0, 0.02f, 0).Disc(Sky.WithAlpha(0.16f), 1.05f);
        bubble.FadeTo(Sky.WithAlpha(0)).Lathe(Sky.WithAlpha(0.75f), (1.05f, 0.03f), (0.72f, 0.06f));
        bubble.Lathe(Color.White.WithAlpha(0.85f), (1.08f, 0.07f), (1.04f, 0.07f));
        bubble.Turn(y: -40).At(0, 0.1f, 0.84f).Scale(1, 1, 0.35f).Disc(Color.White.WithAlpha(0.8f), 0.2f);
    });

    private static readonly Mesh GoldenPool =
        Mesh.Build(m => m.Sides(16).At(0, 0.05f, 0).Halo(Color.Hex(0xFFDF5E).WithAlpha(0.75f), 0.9f));

    public static Template MagnetField => new("Magnet field", () =>
    {
        var ripple = new MeshRenderer(Ripple);
        var floor = new SceneObject("Ripple").With(ripple);
        // Lets the clip drive the tint's alpha, which is not a transform channel.
        var opacity = new AnimatedFloat(() => 0, alpha => ripple.Tint = Color.White.WithAlpha(alpha));
        // The ring shrinks from 1.9 to 0.4 to show the pull inwards. Its opacity is 0 at the end
        // of the loop, which hides the jump back to full size.
        var pull = new Clip("Pull", 0.6f, loops: true)
            .Key(floor.Transform, Channel.Scale, Curve.Linear((0, 1.9f), (1, 0.4f)))
            .Key(opacity, 0, 0.8f, 1, 0);
        return new SceneObject("Field")
            .With(Motes(rate: 10, ParticleShape.Dot, size: 0.14f, Coral, Color.White))
            .With(floor.With(new ClipPlayer(pull) { PlaysOnEnable = true }))
            .With(WorldNodes.Model("Magnets", Magnets, Waist).Spinning(240));
    });

    public static Template GoldenSparkle => new("Golden sparkle", () => WorldNodes.Model("Pool", GoldenPool)
        .With(Motes(rate: 20, ParticleShape.Star, size: 0.42f, Sun, Color.Hex(0xFFE58F))));

    public static Template Bubble => new("Shield bubble", () =>
    {
        var skin = WorldNodes.Model("Skin", BubbleSkin, Waist);
        // Width and height change in opposite directions, 1.03 against 0.97 in the middle, so the
        // bubble seems to keep its volume. First and last keys are equal, so the loop has no jump.
        var wobble = new Clip("Wobble", 0.7f, loops: true)
            .Key(skin.Transform, Channel.ScaleX, 0.97f, 1.03f, 0.97f)
            .Key(skin.Transform, Channel.ScaleY, 1.04f, 0.97f, 1.04f);
        return new SceneObject("Bubble")
            .With(Motes(rate: 9, ParticleShape.Star, size: 0.35f, Color.White))
            .With(skin.With(new ClipPlayer(wobble) { PlaysOnEnable = true }));
    });

    public static Template Slipstream => new("Slipstream", () =>
    {
        // The same instance goes onto the air node and into BoostLines on the root, which plays or
        // stops it every frame according to the run's speed.
        var lines = new SpeedLineEffect();
        // The streaks start about 12 ahead and travel 48 * 0.42, about 20 units, so they pass Pip
        // and end some 8 behind him. The ring of radius 3 keeps them around him.
        var air = WorldNodes.Node("Speed lines", new(0, 2.6f, 12)).With(lines, new ParticleEffect
        {
            Loops = true,
            Rate = 130,
            Lifetime = 0.42f,
            Area = new(1.5f, 1.5f, 4),
            RingRadius = 3,
            Direction = -Vector3.UnitZ,
            Spread = 0,
            Speed = 48,
            Shape = ParticleShape.Streak,
            Size = 0.09f,
            StreakLength = 4,
            Colors = [Color.White.WithAlpha(0.85f)],
        });
        // This second effect streams backwards from the feet for about 10 * 0.3 = 3 units, and
        // BoostLines does not control it.
        return new SceneObject("Trail").With(air).With(new BoostLines { _lines = lines }, new ParticleEffect
        {
            Loops = true,
            Rate = 70,
            Lifetime = 0.3f,
            Area = new(0.6f, 0.3f, 0.2f),
            Direction = new(0, 0.1f, -1),
            Spread = 7,
            Speed = 10,
            Shape = ParticleShape.Streak,
            Size = 0.16f,
            StreakLength = 0.9f,
            Colors = [Sun, Coral, Grape, Color.White],
        });
    });

    /// <summary>
    /// Shared by the effects around the body. About rate * 0.75 motes are alive at once, so 15 at a
    /// rate of 20.
    /// </summary>
    private static ParticleEffect Motes(float rate, ParticleShape shape, float size, params Color[] colors) => new()
    {
        Loops = true,
        Rate = rate,
        Lifetime = 0.75f,
        RingRadius = 0.58f,
        Spread = 10,
        Speed = 2.8f,
        Shape = shape,
        Size = size,
        Growth = 0.5f,
        Colors = colors,
    };
}
