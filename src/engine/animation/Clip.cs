namespace TorvanX.Engine;

/// <summary>
/// A named piece of animation. Its times are shares of its length, from 0 to 1. Keys are joined smoothly; they are
/// plain values spread evenly over the clip, pairs of time and value, or a <see cref="Curve"/>.
/// </summary>
/// <example><code>
/// new Clip("Run", 0.6f, loops: true)
///     .Key(leftLeg, TurnX, 40, -40, 40)
///     .Key(hips, MoveY, (0, 0), (0.2f, 0.1f), (0.5f, 0), (0.7f, 0.1f), (1, 0))
///     .Key(wheel, TurnX, Curve.Linear((0, 0), (1, 360)))
///     .At(0.5f, dust.Play)
/// </code></example>
public sealed class Clip(string name, float seconds, bool loops = false)
{
    private const float ShortestLength = 0.001f;

    public string Name => name;
    public float Length { get; } = Math.Max(seconds, ShortestLength);
    public bool Loops => loops;

    internal List<(AnimatedProperty Property, int Axis, Curve Curve)> Tracks { get; } = [];
    internal List<(float Time, Action Callback)> Events { get; } = [];

    public Clip Key(Transform transform, Channel channel, params ReadOnlySpan<float> values) =>
        Key(transform, channel, Spread(values));

    public Clip Key(Transform transform, Channel channel, params ReadOnlySpan<(float Time, float Value)> keys) =>
        Key(transform, channel, Curve.Smooth(keys));

    public Clip Key(Transform transform, Channel channel, Curve curve)
    {
        Channel[] channels = channel == Channel.Scale ? [Channel.ScaleX, Channel.ScaleY, Channel.ScaleZ] : [channel];
        foreach (var single in channels)
        {
            var (property, axis) = TransformProperties.Of(transform, single);
            Tracks.Add((property, axis, curve));
        }

        return this;
    }

    public Clip Key(AnimatedFloat property, params ReadOnlySpan<float> values) => Key(property, Spread(values));

    public Clip Key(AnimatedFloat property, params ReadOnlySpan<(float Time, float Value)> keys) =>
        Key(property, Curve.Smooth(keys));

    public Clip Key(AnimatedFloat property, Curve curve)
    {
        Tracks.Add((property, 0, curve));
        return this;
    }

    /// <summary>Adds an event, which is called each time the clip passes a time.</summary>
    public Clip At(float time, Action callback)
    {
        Events.Insert(Events.FindLastIndex(each => each.Time <= time) + 1, (time, callback));
        return this;
    }

    private static Curve Spread(ReadOnlySpan<float> values)
    {
        var gaps = Math.Max(values.Length - 1, 1f);
        return Curve.Smooth([.. values.ToArray().Select((value, index) => (index / gaps, value))]);
    }
}
