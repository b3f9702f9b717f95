/*
 * Makes the dust and the four pick-up bursts that Runner attaches to Pip. They do not play on
 * being enabled, so nothing shows until something calls Play; for the dust that is the callback
 * passed to PipAnimations. Placed puts an effect on a node and returns the effect, through whose
 * Owner Runner adds the node to the character.
 */
using static TorvanX.Scenes.Theme;

namespace TorvanX.Scenes;

/// <summary>The bursts that Pip carries with him and replays. Each effect is on an object of its own.</summary>
internal static class RunnerEffects
{
    // A short round makes room for the many bursts that overlap along a row of coins.
    private const float Round = 0.06f;

    /// <summary>
    /// Thrown mostly towards -z, behind a runner who faces +z, with a slight rise.
    /// </summary>
    public static ParticleEffect Dust() => Placed("Dust", new(0, 0.1f, -0.2f), new ParticleEffect
    {
        PlaysOnEnable = false,
        Duration = Round,
        Burst = 4,
        Lifetime = 0.38f,
        Area = new(0.35f, 0, 0.1f),
        Direction = new(0, 0.16f, -1),
        Spread = 16,
        Speed = 4.5f,
        Size = 0.2f,
        Growth = 2.4f,
        Colors = [Cream.WithAlpha(0.45f), Color.White.WithAlpha(0.35f)],
    });

    /// <summary>
    /// The burst grows with the worth of the item: 3 stars for a coin, 12 for a treat, 26 for a
    /// power-up. Healing is set up apart because it goes on emitting after its burst, adding about
    /// 50 * 0.45 = 22 stars to the first 14.
    /// </summary>
    public static PickUpSparkles Sparkles() => new()
    {
        _coin = Sparkle("Coin sparkle", count: 3, speed: 4.4f, size: 0.45f, Sun, Color.Hex(0xFFE58F), Color.White),
        _treat = Sparkle("Treat sparkle", count: 12, speed: 4.6f, size: 0.55f, Grape, Color.Hex(0xFF9CC2), Color.White),
        _powerUp = Sparkle("Power-up sparkle", count: 26, speed: 6.5f, size: 0.7f, Sky, Sun, Color.White),
        _healing = Placed("Healing burst", new(0, 0.3f, 0), new ParticleEffect
        {
            PlaysOnEnable = false,
            Duration = 0.45f,
            Burst = 14,
            Rate = 50,
            Lifetime = 0.7f,
            RingRadius = 0.6f,
            Spread = 14,
            Speed = 3.6f,
            Shape = ParticleShape.Star,
            Size = 0.6f,
            Growth = 0.5f,
            Colors = [Coral, Color.Hex(0x35CDC0), Color.White],
        }),
    };

    private static ParticleEffect Sparkle(string name, int count, float speed, float size, params Color[] colors) =>
        Placed(name, new(0, 0.8f, 0.35f), new ParticleEffect
        {
            PlaysOnEnable = false,
            Duration = Round,
            Burst = count,
            Lifetime = 0.36f,
            RingRadius = 0.42f,
            Spread = 85,
            Speed = speed,
            Gravity = 5,
            Shape = ParticleShape.Star,
            Size = size,
            Growth = 0.4f,
            Colors = colors,
        });

    /// <summary>
    /// Add returns the effect and not the node, which lets callers keep it for Play.
    /// </summary>
    private static ParticleEffect Placed(string name, Vector3 position, ParticleEffect effect) =>
        WorldNodes.Node(name, position).Add(effect);
}
