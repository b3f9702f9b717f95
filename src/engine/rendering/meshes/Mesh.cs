namespace TorvanX.Engine;

/// <summary>
/// Coloured triangles, clockwise from outside. A mesh never changes: make it once and share it. It is modelled when
/// it is first looked at, so one that is never drawn costs nothing.
/// </summary>
public sealed class Mesh
{
    private readonly Lazy<Triangles> _triangles;

    private Mesh(Action<MeshBuilder> model, FaceFilter? isSeen) => _triangles = new(() =>
    {
        var sink = new TriangleSink(isSeen);
        model(new MeshBuilder(sink));
        return sink.ToTriangles();
    });

    /// <summary>Judges a face by one of its corners and by a vector that points straight out of it.</summary>
    public delegate bool FaceFilter(Vector3 corner, Vector3 outwards);

    public ReadOnlySpan<Vertex> Vertices => _triangles.Value.Vertices;

    /// <summary>Three for each triangle: the opaque ones, then the translucent ones as they were made.</summary>
    public ReadOnlySpan<int> Indices => _triangles.Value.Indices;

    public int OpaqueIndexCount => _triangles.Value.OpaqueIndexCount;
    public Bounds Bounds => _triangles.Value.Bounds;

    /// <param name="model">Makes the shapes.</param>
    /// <param name="isSeen">Leaves out the faces that no camera will ever look at.</param>
    public static Mesh Build(Action<MeshBuilder> model, FaceFilter? isSeen = null) => new(model, isSeen);

    /// <summary>Models the mesh now, so that the frame which first shows it does not have to.</summary>
    public void Prepare() => _ = _triangles.Value;

    internal sealed record Triangles(Vertex[] Vertices, int[] Indices, int OpaqueIndexCount, Bounds Bounds);
}
