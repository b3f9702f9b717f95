namespace TorvanX.Engine;

/// <summary>
/// All points within a radius of a box that lies along the axes. Boxes, spheres and upright capsules are all of this
/// shape, so one test serves every pair.
/// </summary>
internal readonly record struct RoundedBox(Vector3 Center, Vector3 HalfSize, float Radius)
{
    /// <summary>Shapes that are no further apart than this touch.</summary>
    public const float Skin = 1e-4f;

    private const int MostRefinements = 32;

    /// <summary>From the centre to the corner of the box that holds the whole shape.</summary>
    public Vector3 Reach => HalfSize + new Vector3(Radius + Skin);

    public RoundedBox Transformed(in Matrix4x4 matrix)
    {
        var (x, y, z) = (matrix.X.AsVector3(), matrix.Y.AsVector3(), matrix.Z.AsVector3());
        var largestScale = MathF.Sqrt(
            float.MaxNative(x.LengthSquared(), float.MaxNative(y.LengthSquared(), z.LengthSquared())));
        return new RoundedBox(
            Vector3.Transform(Center, matrix),
            Vector3.Abs(x) * HalfSize.X + Vector3.Abs(y) * HalfSize.Y + Vector3.Abs(z) * HalfSize.Z,
            Radius * largestScale);
    }

    /// <summary>The shape that holds the origin exactly when this one touches the other.</summary>
    public RoundedBox Against(in RoundedBox other) =>
        new(Center - other.Center, HalfSize + other.HalfSize, Radius + other.Radius);

    public bool HoldsOrigin => Overhang.Length() - Radius <= Skin;

    /// <summary>How far the origin lies outside the inner box, along each axis.</summary>
    private Vector3 Overhang => Vector3.MaxNative(Vector3.Abs(Center) - HalfSize, Vector3.Zero);

    /// <summary>When, from 0 to 1, a shape changing evenly into another first holds the origin, if ever.</summary>
    public static float? FirstTouch(in RoundedBox from, in RoundedBox to)
    {
        var (move, growth, swell) = (to.Center - from.Center, to.HalfSize - from.HalfSize, to.Radius - from.Radius);

        // The gap is convex over time, so following its tangent never steps past the first touch.
        var time = 0f;
        for (var i = 0; i < MostRefinements && time <= 1; i++)
        {
            var now = new RoundedBox(
                from.Center + move * time, from.HalfSize + growth * time, from.Radius + swell * time);
            if (now.HoldsOrigin)
                return time;

            var overhang = now.Overhang;
            var distance = overhang.Length();
            var outwards = Vector3.CopySign(Vector3.One, now.Center) * move - growth;
            var closingSpeed = swell - Vector3.Dot(overhang, outwards) / distance;
            if (closingSpeed <= 0)
                break;

            time += (distance - now.Radius) / closingSpeed;
        }

        return to.HoldsOrigin ? 1 : null;
    }
}
