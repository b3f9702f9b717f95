namespace TorvanX.Engine;

// Shapes turned about the pen's y axis.
public sealed partial class MeshBuilder
{
    private const float CreaseCosine = 0.45f;  // a profile's corners of more than 63 degrees stay sharp
    private const float ShadowLift = 0.03f;    // world units

    private static readonly Color ShadowColor = Color.Hex(0x2B2350);

    private int QuarterSteps => Math.Max(2, (_sides + 2) / 4);

    public MeshBuilder Sphere(Color color, float radius) =>
        Lathe(color, [.. Arc(0, 0, radius, -90, 90, 2 * QuarterSteps)]);

    /// <summary>Takes the full size along each axis, as a box does.</summary>
    public MeshBuilder Ellipsoid(Color color, float width, float height, float depth)
    {
        Scale(width, height, depth).Sphere(color, 0.5f);
        return this;
    }

    /// <summary>The upper half of a sphere whose centre is at the pen, closed below.</summary>
    public MeshBuilder Dome(Color color, float radius) =>
        Lathe(color, [(0, 0), .. Arc(0, 0, radius, 0, 90, QuarterSteps)]);

    /// <summary>Upright, and tapered if it is given a radius for its top.</summary>
    public MeshBuilder Cylinder(Color color, float radius, float height, float? top = null) =>
        Lathe(color, (0, -height / 2), (radius, -height / 2), (top ?? radius, height / 2), (0, height / 2));

    public MeshBuilder Cone(Color color, float radius, float height) =>
        Lathe(color, (0, -height / 2), (radius, -height / 2), (0, height / 2));

    /// <summary>Upright; the height includes both round ends.</summary>
    public MeshBuilder Capsule(Color color, float radius, float height)
    {
        var end = MathF.Max(0.001f, height / 2 - radius);
        return Lathe(
            color, [.. Arc(0, -end, radius, -90, 0, QuarterSteps), .. Arc(0, end, radius, 0, 90, QuarterSteps)]);
    }

    /// <summary>A ring lying flat: <paramref name="radius"/> reaches the middle of its tube.</summary>
    public MeshBuilder Torus(Color color, float radius, float tubeRadius) =>
        Lathe(color, [.. Arc(radius, 0, tubeRadius, -180, 180, 2 * QuarterSteps + 2)]);

    /// <summary>A circle that faces up.</summary>
    public MeshBuilder Disc(Color color, float radius) => Lathe(color, (radius, 0), (0, 0));

    /// <summary>A cylinder from one point to another.</summary>
    public MeshBuilder Rod(Color color, Vector3 from, Vector3 to, float radius)
    {
        var way = to - from;
        var tilt = float.RadiansToDegrees(MathF.Atan2(float.Hypot(way.X, way.Z), way.Y));
        var heading = float.RadiansToDegrees(MathF.Atan2(way.X, way.Z));
        At((from + to) / 2).Turn(tilt, heading).Cylinder(color, radius, way.Length());
        return this;
    }

    /// <summary>A profile, given from the bottom up, turned about y: a vase, a bottle, a lantern.</summary>
    public MeshBuilder Lathe(Color color, params (float Radius, float Y)[] profile)
    {
        var points = profile.Select(point => new Vector2(point.Radius, point.Y)).ToList();
        var normals = points.Zip(points.Skip(1), (a, b) => Vector2.Normalize(new(b.Y - a.Y, a.X - b.X))).ToList();
        List<Vertex> corners = [];
        for (var i = 0; i < normals.Count; i++)
            Sweep(corners, Edge(points[i], i, i - 1), Edge(points[i + 1], i, i + 1));
        return Draw(corners);

        Vertex Edge(Vector2 point, int band, int neighbour)
        {
            var normal = normals[band];
            if (neighbour >= 0 && neighbour < normals.Count && Vector2.Dot(normal, normals[neighbour]) > CreaseCosine)
                normal += normals[neighbour];
            else if (point.X < 1e-4f && MathF.Abs(normal.Y) > 0.9f)
                normal.X = 0;
            return new Vertex(new Vector3(point, 0), new Vector3(normal, 0), color);
        }
    }

    /// <summary>A soft round shadow just above the pen; as deep as it is wide unless told otherwise.</summary>
    public MeshBuilder Shadow(float width, float? depth = null, float opacity = 0.35f)
    {
        At(0, ShadowLift, 0).Scale(width, 1, depth ?? width).Halo(ShadowColor.WithAlpha(opacity), 0.5f);
        return this;
    }

    /// <summary>A glowing circle that faces up and fades out toward its rim: a pool of light, a lamp's halo.</summary>
    public MeshBuilder Halo(Color color, float radius)
    {
        List<Vertex> corners = [];
        Sweep(corners, Ring(1, 0), Ring(0.55f, 0.8f));
        Sweep(corners, Ring(0.55f, 0.8f), Ring(0, 0.99f));
        return Draw(corners);

        Vertex Ring(float reach, float opacity) =>
            new(new Vector3(reach * radius, 0, 0), Vector3.UnitY, color.WithAlpha(color.A * opacity), Glow: 1);
    }

    private static IEnumerable<(float, float)> Arc(float x, float y, float radius, float start, float end, int steps) =>
        from step in Enumerable.Range(0, steps + 1)
        let angle = float.SinCosPi(float.Lerp(start, end, (float)step / steps) / 180)
        select (x + radius * angle.CosPi, y + radius * angle.SinPi);

    /// <summary>Adds the band that the line between two vertices sweeps on its way round the y axis.</summary>
    private void Sweep(List<Vertex> corners, Vertex a, Vertex b)
    {
        for (var i = 0; i < _sides; i++)
            corners.AddRange(Quad(Turned(a, i), Turned(a, i + 1), Turned(b, i + 1), Turned(b, i)));

        // The half step squares a shape of four sides with the axes.
        Vertex Turned(Vertex vertex, int side)
        {
            var turn = Matrix4x4.CreateRotationY((side % _sides + 0.5f) * MathF.Tau / _sides);
            return vertex with
            {
                Position = Vector3.Transform(vertex.Position, turn),
                Normal = Vector3.Transform(vertex.Normal, turn),
            };
        }
    }
}
