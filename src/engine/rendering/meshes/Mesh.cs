namespace TorvanX.Engine;

/// <summary>
/// Coloured triangles, clockwise from outside. A mesh never changes: make it once and share it. It is modelled when
/// it is first looked at, so one that is never drawn costs nothing.
/// </summary>
public sealed class Mesh
{
    private readonly Lazy<Triangles> _triangles;

    private Mesh(Action<MeshBuilder> model) => _triangles = new(() =>
    {
        var sink = new TriangleSink();
        model(new MeshBuilder(sink));
        return sink.ToTriangles();
    });

    public ReadOnlySpan<Vertex> Vertices => _triangles.Value.Vertices;

    /// <summary>Three for each triangle: the opaque ones, then the translucent ones as they were made.</summary>
    public ReadOnlySpan<int> Indices => _triangles.Value.Indices;

    public int OpaqueIndexCount => _triangles.Value.OpaqueIndexCount;
    public Bounds Bounds => _triangles.Value.Bounds;

    public static Mesh Build(Action<MeshBuilder> model) => new(model);

    /// <summary>Models the mesh now, so that the frame which first shows it does not have to.</summary>
    public void Prepare() => _ = _triangles.Value;

    internal sealed record Triangles(Vertex[] Vertices, int[] Indices, int OpaqueIndexCount, Bounds Bounds);
}
