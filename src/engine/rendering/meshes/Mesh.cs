namespace TorvanX.Engine;

/// <summary>Coloured triangles, clockwise from outside. A mesh never changes: build it once and share it.</summary>
public sealed class Mesh
{
    private readonly Vertex[] _vertices;
    private readonly int[] _indices;

    internal Mesh(List<Vertex> vertices, List<int> opaque, List<int> translucent)
    {
        _vertices = [.. vertices];
        _indices = [.. opaque, .. translucent];
        OpaqueIndexCount = opaque.Count;
        Bounds = Bounds.Around(vertices);
    }

    public ReadOnlySpan<Vertex> Vertices => _vertices;

    /// <summary>Three for each triangle: the opaque ones, then the translucent ones as they were made.</summary>
    public ReadOnlySpan<int> Indices => _indices;

    public int OpaqueIndexCount { get; }
    public Bounds Bounds { get; }

    public static Mesh Build(Action<MeshBuilder> model)
    {
        var triangles = new TriangleSink();
        model(new MeshBuilder(triangles));
        return triangles.ToMesh();
    }
}
