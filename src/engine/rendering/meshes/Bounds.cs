namespace TorvanX.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    /// <summary>Half the size.</summary>
    public Vector3 Extents => (Max - Min) / 2;

    /// <summary>The smallest box that holds this one once it is moved.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var center = Vector3.Transform(Center, matrix);
        var half = Extents;
        var reach = Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z;
        return new Bounds(center - reach.AsVector3(), center + reach.AsVector3());
    }

    internal static Bounds Around(IReadOnlyCollection<Vertex> vertices) => vertices.Count == 0 ? default : new Bounds(
        vertices.Select(vertex => vertex.Position).Aggregate(Vector3.Min),
        vertices.Select(vertex => vertex.Position).Aggregate(Vector3.Max));
}
