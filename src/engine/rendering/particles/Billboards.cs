/*
 * Appends two triangles to the caller's list for each particle that the fog does not hide. Add
 * bends the centre, fades the colour by fog and age, then steps out to the corners along the half
 * sides that HalfSides picks for the effect's shape.
 */
namespace TorvanX.Engine;

/// <summary>Turns particles into rectangles that face the camera.</summary>
internal static class Billboards
{
    private const float FadeIn = 0.08f;  // shares of a particle's life
    private const float FadeOut = 0.45f;

    private static readonly Vector2[] Corners =
        [new(-1, -1), new(-1, 1), new(1, 1), new(-1, -1), new(1, 1), new(1, -1)];

    public static void Add(ParticleEffect effect, in WorldView view, List<ParticleVertex> vertices)
    {
        ref readonly var toWorld = ref effect.Transform.LocalToWorld;
        var scale = toWorld.X.Length();
        var air = view.Atmosphere;
        foreach (ref readonly var particle in effect.Particles)
        {
            var center = view.Bent(Vector3.Transform(particle.Position, toWorld));
            // Full up to FogStart and gone at FogEnd: with 40 and 90, a depth of 65 gives 0.5.
            var clearness = MathF.Min(1, (air.FogEnd - view.DepthOf(center)) / (air.FogEnd - air.FogStart));
            if (clearness <= 0)
                continue;

            // Age runs from 0 to 1: 0.04 gives 0.5 on the way in, 0.775 gives 0.5 on the way out.
            var opacity = MathF.Min(1, MathF.Min(particle.Age / FadeIn, (1 - particle.Age) / FadeOut));
            var color = particle.Color.WithAlpha(particle.Color.A * opacity * clearness);
            var (across, along) = HalfSides(effect, particle, view, center);
            foreach (var corner in Corners)
            {
                var position = center + scale * (corner.X * across + corner.Y * along);
                vertices.Add(new ParticleVertex(position, corner, (int)effect.Shape, color));
            }
        }
    }

    private static (Vector3 Across, Vector3 Along) HalfSides(
        ParticleEffect effect, in Particle particle, in WorldView view, Vector3 center)
    {
        var radius = particle.Size * float.Lerp(1, effect.Growth, particle.Age) / 2;
        if (effect.Shape == ParticleShape.Streak)
        {
            // The length follows StreakLength, not speed; the cross product turns the width square
            // to the line of sight.
            var way = Vector3.Normalize(Vector3.TransformNormal(particle.Velocity, effect.Transform.LocalToWorld));
            return (Vector3.Normalize(Vector3.Cross(way, center - view.Eye)) * radius, way * effect.StreakLength / 2);
        }

        var along = Vector3.Transform(view.Up, Quaternion.CreateFromAxisAngle(view.Forward, particle.Angle)) * radius;
        // Confetti seems to flip as it spins: its width factor goes from 0.6 at angle 0 through 0
        // at pi / 4 to -0.6 at pi / 2.
        var tumble = effect.Shape == ParticleShape.Confetti ? 0.6f * MathF.Cos(2 * particle.Angle) : 1;
        return (Vector3.Cross(along, view.Forward) * tumble, along);
    }
}
