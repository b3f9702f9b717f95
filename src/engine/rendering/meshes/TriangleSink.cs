namespace TorvanX.Engine;

/// <summary>Gathers a mesh's triangles, cutting long ones across z so that they follow the world's bend.</summary>
internal sealed class TriangleSink(Mesh.FaceFilter? isSeen)
{
    private const float SliceLength = 3;  // world units

    private readonly List<Vertex> _vertices = [];
    private readonly Dictionary<Vertex, int> _indexOf = [];
    private readonly List<int> _opaque = [];
    private readonly List<int> _translucent = [];

    /// <summary>Takes the corners in any order: their normals say which side is the outside.</summary>
    public void Add(Vertex a, Vertex b, Vertex c)
    {
        if (Vector3.Dot(AreaNormal(a, b, c), a.Normal + b.Normal + c.Normal) < 0)
            (b, c) = (c, b);

        var near = MathF.Min(a.Position.Z, MathF.Min(b.Position.Z, c.Position.Z));
        var far = MathF.Max(a.Position.Z, MathF.Max(b.Position.Z, c.Position.Z));
        if (far - near <= SliceLength)
        {
            Store(a, b, c);
            return;
        }

        // All shapes are cut at the same planes, so that layers a hair apart stay apart when bent.
        for (var z = MathF.Floor(near / SliceLength) * SliceLength; z < far; z += SliceLength)
        {
            var slice = Clip(Clip([a, b, c], z, side: 1), z + SliceLength, side: -1);
            for (var i = 2; i < slice.Count; i++)
                Store(slice[0], slice[i - 1], slice[i]);
        }
    }

    public Mesh.Triangles ToTriangles() =>
        new([.. _vertices], [.. _opaque, .. _translucent], _opaque.Count, Bounds.Around(_vertices));

    public static Vector3 AreaNormal(in Vertex a, in Vertex b, in Vertex c) =>
        Vector3.Cross(b.Position - a.Position, c.Position - a.Position);

    /// <summary>The part of a polygon on one side of a plane of constant z.</summary>
    private static List<Vertex> Clip(List<Vertex> polygon, float z, int side)
    {
        List<Vertex> kept = [];
        for (var i = 0; i < polygon.Count; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            var (fromDepth, toDepth) = ((from.Position.Z - z) * side, (to.Position.Z - z) * side);
            if (fromDepth >= 0)
                kept.Add(from);
            if (fromDepth * toDepth >= 0)
                continue;

            // Cut from the same end whichever way the edge runs, so that neighbours share the new corner.
            var (near, far) = from.Position.Z < to.Position.Z ? (from, to) : (to, from);
            var cut = Vertex.Lerp(near, far, (z - near.Position.Z) / (far.Position.Z - near.Position.Z));
            kept.Add(cut with { Position = cut.Position with { Z = z } });
        }

        return kept;
    }

    private void Store(in Vertex a, in Vertex b, in Vertex c)
    {
        var outwards = AreaNormal(a, b, c);
        if (outwards.LengthSquared() < 1e-14f)
            return;
        if (isSeen is not null
            && !isSeen(a.Position, outwards) && !isSeen(b.Position, outwards) && !isSeen(c.Position, outwards))
            return;

        var indices = a.Color.A < 1 || b.Color.A < 1 || c.Color.A < 1 ? _translucent : _opaque;
        indices.AddRange(IndexOf(a), IndexOf(b), IndexOf(c));
    }

    private int IndexOf(in Vertex vertex)
    {
        if (_indexOf.TryAdd(vertex, _vertices.Count))
            _vertices.Add(vertex);
        return _indexOf[vertex];
    }
}
