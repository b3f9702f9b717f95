/*
 * Turns a transform and a channel into a property and an axis by the order of the enum: TurnY is
 * 4, less TurnX at 3, so axis 1 of the angles. Each call makes a new record, but records of one
 * kind on an equal transform are equal, so Pose merges them into one slot and one write.
 * Channel.Scale must be split beforehand, as Clip.Key does, since it would give axis 3, which
 * Write drops.
 */
namespace TorvanX.Engine;

/// <summary>The three properties behind a transform's channels.</summary>
internal static class TransformProperties
{
    /// <returns>The property, and which of its numbers the channel is.</returns>
    public static (AnimatedProperty Property, int Axis) Of(Transform transform, Channel channel) => channel switch
    {
        <= Channel.MoveZ => (new Position(transform), channel - Channel.MoveX),
        <= Channel.TurnZ => (new Angles(transform), channel - Channel.TurnX),
        _ => (new Scale(transform), channel - Channel.ScaleX),
    };

    private sealed record Position(Transform Transform) : AnimatedProperty
    {
        internal override Vector4 Read() => new(Transform.LocalPosition, 0);

        internal override void Write(Vector4 value) => Transform.LocalPosition = value.AsVector3();

        internal override float Resolve(float keyed, float rest) => rest + keyed;
    }

    private sealed record Angles(Transform Transform) : AnimatedProperty
    {
        internal override Vector4 Read() => new(Transform.LocalEulerAngles, 0);

        internal override void Write(Vector4 value) => Transform.LocalEulerAngles = value.AsVector3();

        /// <summary>
        /// Runs only for keyed axes; the others stay at rest. Rest 90 keyed -40 shows 50.
        /// </summary>
        internal override float Resolve(float keyed, float rest) => rest + keyed;

        internal override Vector4 Blend(Vector4 from, Vector4 to, float t) =>
            new(Rotations.LerpAngles(from.AsVector3(), to.AsVector3(), t), 0);
    }

    private sealed record Scale(Transform Transform) : AnimatedProperty
    {
        internal override Vector4 Read() => new(Transform.LocalScale, 0);

        internal override void Write(Vector4 value) => Transform.LocalScale = value.AsVector3();

        /// <summary>
        /// A key of 1 keeps the rest scale; rest 2 keyed 1.5 gives 3.
        /// </summary>
        internal override float Resolve(float keyed, float rest) => rest * keyed;
    }
}
