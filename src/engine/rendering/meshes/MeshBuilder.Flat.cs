/*
 * Builds flat-faced shapes as corner lists, three to a triangle, and passes each to Draw, which
 * sets a copy at each of the pen's places. The triangle sink then winds the corners by their
 * normals, so the code here may list them either way round but must give normals that point
 * outwards. Ground and Panel share Rectangle, and Star is an outline for Prism.
 */
namespace TorvanX.Engine;

// Shapes with flat faces.
public sealed partial class MeshBuilder
{
    private static readonly Vector3[] Axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
    private static readonly int[] Signs = [-1, 1];

    /// <summary>A box of 12 triangles, or of 44 when a bevel rounds its edges.</summary>
    public MeshBuilder Box(Color color, float width, float height, float depth, float bevel = 0)
    {
        var half = new Vector3(width, height, depth) / 2;
        // Keeps core from going below 0. A unit cube with a bevel of 5 gets 0.5 and a core of 0:
        // its faces and strips shrink to nothing and the sink drops them, leaving an octahedron of
        // corner triangles.
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var core = half - new Vector3(bevel);

        List<Vertex> corners = [];
        for (var axis = 0; axis < 3; axis++)
        {
            var (across, along) = (Axes[(axis + 1) % 3], Axes[(axis + 2) % 3]);
            foreach (var face in Signs.Select(sign => sign * Axes[axis]))
            {
                corners.AddRange(Quad(
                    Corner(face - across - along, face), Corner(face + across - along, face),
                    Corner(face + across + along, face), Corner(face - across + along, face)));
                // Strips go toward across alone; the edges toward along get theirs on another
                // axis's turn, so none is made twice.
                foreach (var next in Signs.Where(_ => bevel > 0).Select(sign => sign * across))
                {
                    var (start, end) = (face + next - along, face + next + along);
                    corners.AddRange(
                        Quad(Corner(start, face), Corner(end, face), Corner(end, next), Corner(start, next)));
                    // Each turn of axis meets the same eight corners, so one turn fills them all.
                    if (axis == 0)
                    {
                        corners.AddRange(Corner(start, face), Corner(start, next), Corner(start, -along));
                        corners.AddRange(Corner(end, face), Corner(end, next), Corner(end, along));
                    }
                }
            }
        }

        return Draw(corners);

        // Stepping out from the core keeps the full size: a width of 2 with a bevel of 0.2 puts
        // the face at 0.8 + 0.2 = 1.
        Vertex Corner(Vector3 octant, Vector3 normal) => new(octant * core + normal * bevel, normal, color);
    }

    /// <summary>A rectangle that faces up. Lay markings 0.01 or more above what they lie on.</summary>
    public MeshBuilder Ground(Color color, float width, float depth) =>
        Rectangle(color, new Vector3(width / 2, 0, 0), new Vector3(0, 0, depth / 2), Vector3.UnitY);

    /// <summary>An upright rectangle that faces -z, toward the camera; turned by y: 90 it faces -x.</summary>
    public MeshBuilder Panel(Color color, float width, float height) =>
        Rectangle(color, new Vector3(width / 2, 0, 0), new Vector3(0, height / 2, 0), -Vector3.UnitZ);

    /// <summary>An outline in x and y, which may be concave, given a thickness along z.</summary>
    public MeshBuilder Prism(Color color, float depth, params (float X, float Y)[] outline)
    {
        var points = Polygon.Anticlockwise(outline.Select(point => new Vector2(point.X, point.Y)));
        // Cuts up a copy, so points stay whole for the side walls.
        var triangles = Polygon.Triangulate(points);
        List<Vertex> corners = [.. Signs.SelectMany(end => triangles, (end, at) => Corner(at, end, end * Axes[2]))];
        for (var i = 0; i < points.Count; i++)
        {
            var (from, to) = (points[i], points[(i + 1) % points.Count]);
            // Points outwards because the outline runs anticlockwise: a bottom edge from (0, 0) to
            // (2, 0) gives (0, -2, 0). Draw normalizes it.
            var normal = new Vector3(to.Y - from.Y, from.X - to.X, 0);
            corners.AddRange(Quad(
                Corner(from, -1, normal), Corner(to, -1, normal), Corner(to, 1, normal), Corner(from, 1, normal)));
        }

        return Draw(corners);

        Vertex Corner(Vector2 point, int end, Vector3 normal) =>
            new(new Vector3(point, end * depth / 2), normal, color);
    }

    /// <summary>A star-shaped <see cref="Prism"/> with one point straight up.</summary>
    public MeshBuilder Star(Color color, float radius, float depth, int points = 5) => Prism(color, depth,
    [
        .. from i in Enumerable.Range(0, 2 * points)
           let reach = i % 2 == 0 ? radius : radius / 2
           select (reach * MathF.Sin(i * MathF.PI / points), reach * MathF.Cos(i * MathF.PI / points)),
    ]);

    /// <summary>
    /// Takes half sides: a Ground 4 wide and 6 deep passes (2, 0, 0) and (0, 0, 3).
    /// </summary>
    private MeshBuilder Rectangle(Color color, Vector3 right, Vector3 up, Vector3 normal) => Draw(
    [
        .. Quad(
            new(-right - up, normal, color), new(right - up, normal, color),
            new(right + up, normal, color), new(up - right, normal, color)),
    ]);
}
