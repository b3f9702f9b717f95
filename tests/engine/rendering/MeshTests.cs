/*
 * Checks the geometry that MeshBuilder produces by measuring finished meshes instead of listing
 * vertices. Solids are judged by their signed volume and by the depth of each triangle, and
 * placement by the bounds of the mesh.
 */
namespace TorvanX.Tests;

public sealed class MeshTests
{
    private static readonly Color Paint = Color.Red;

    /// <summary>
    /// The volumes follow from the shapes' formulas. The ellipsoid takes diameters, so its
    /// half-axes 1, 2 and 3 give 8 pi; the capsule has radius 1 and total height 3, a sphere of 4
    /// pi / 3 plus a cylinder of pi. The last row is three copies, mirrored, of a unit box: 6.
    /// </summary>
    public static TheoryData<string, Action<MeshBuilder>, float> Solids => new()
    {
        { "long box", m => m.Box(Paint, 1, 2, 20), 40 },
        { "bevelled box", m => m.Box(Paint, 2, 2, 2, bevel: 0.5f), 5.667f },
        { "concave prism", m => m.Prism(Paint, 1, (0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0), (1, 0)), 3 },
        { "ellipsoid", m => m.Ellipsoid(Paint, 2, 4, 6), 8 * MathF.PI },
        { "capsule", m => m.Capsule(Paint, 1, 3), 7 * MathF.PI / 3 },
        { "faceted cone", m => m.Faceted().Cone(Paint, 1, 3), MathF.PI },
        { "torus", m => m.Torus(Paint, 2, 1), 4 * MathF.PI * MathF.PI },
        { "mirrored copies", m => m.Repeat(3, z: 5).MirrorX().At(4, 0, 0).Turn(20, 30).Box(Paint, 1, 1, 1), 6 },
    };

    // The volume comes out right only if the surface is closed and every triangle faces outward.
    [Theory]
    [MemberData(nameof(Solids))]
    public void A_solid_is_closed_and_faces_outward(string name, Action<MeshBuilder> model, float volume)
    {
        // The offset keeps the origin from being a special point of the shape. With 48 sides a
        // circle has about 99.7% of its true area, well within the 2% tolerance.
        var triangles = TrianglesOf(Mesh.Build(m => model(m.At(3, 4, 5).Sides(48))));

        // Sums the signed tetrahedra between the origin and each triangle. Parts outside a closed
        // surface cancel out, while a triangle facing inward counts with the wrong sign.
        var measured = triangles.Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1], t[2])) / 6);

        Assert.True(MathF.Abs(measured / volume - 1) < 0.02f, $"The {name} holds {measured}, not {volume}");
        // No triangle may span more than 3 units in depth, so the box of length 20 must be cut
        // into at least seven stretches.
        Assert.All(triangles, t => Assert.InRange(t.Max(p => p.Z) - t.Min(p => p.Z), 0, 3.001f));
    }

    [Fact]
    public void Pens_nest_and_shapes_stand_or_reach_where_they_are_told()
    {
        // On centres the box at local x 0 and z 3 with its underside at y 2. The quarter turn lays
        // local z along world x, so depth 6 becomes x from 1 to 7 and width 2 becomes z from -1 to
        // 1.
        var standing = Mesh.Build(m => m.At(1, 0, 0).Turn(y: 90).On(0, 2, 3).Box(Paint, 2, 4, 6)).Bounds;
        var rod = Mesh.Build(m => m.Rod(Paint, new(1, 1, 1), new(2, 3, 4), 0.001f)).Bounds;

        Assert.Equal(new Bounds(new(1, 2, -1), new(7, 6, 1)), Rounded(standing));
        Assert.Equal(new Bounds(new(1, 1, 1), new(2, 3, 4)), Rounded(rod));

        // Rounding to tenths absorbs floating-point error and the thickness of the thin rod,
        // leaving its end points as the bounds.
        static Bounds Rounded(Bounds box) => new(Vector3.Round(box.Min * 10) / 10, Vector3.Round(box.Max * 10) / 10);
    }

    private static List<Vector3[]> TrianglesOf(Mesh mesh) =>
        [.. mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position).Chunk(3)];
}
