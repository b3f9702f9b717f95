namespace TorvanX.Engine;

/// <summary>
/// A pen that adds shapes to a mesh. Placing and styling give a new pen and leave this one as it is, so pens nest;
/// a shape is centred on its pen and returns it. A colour with an alpha below 1 makes a translucent shape.
/// </summary>
/// <example><code>
/// static readonly Mesh Lamps = Mesh.Build(m =>
/// {
///     var lamp = m.Repeat(3, z: 10).MirrorX().At(4, 0, 5);
///     lamp.Shadow(1).On(0, 0, 0).Cylinder(Ink, radius: 0.08f, height: 3);
///     lamp.At(0, 3.2f, 0).Glow().Sphere(Sun, 0.3f);
/// });
/// </code></example>
public sealed partial class MeshBuilder
{
    private readonly TriangleSink _sink;
    private Matrix4x4[] _places = [Matrix4x4.Identity];
    private bool _standsOnPen;
    private bool _isFaceted;
    private float _glow;
    private Color? _topColor;
    private int _sides = 10;

    internal MeshBuilder(TriangleSink sink) => _sink = sink;

    /// <summary>Moves along the pen's own axes; shapes are centred there.</summary>
    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    /// <inheritdoc cref="At(float, float, float)"/>
    public MeshBuilder At(Vector3 offset) =>
        Placed(Matrix4x4.CreateTranslation(offset)).Changed(pen => pen._standsOnPen = false);

    /// <summary>Moves like <see cref="At(Vector3)"/>, but shapes stand there on their lowest point.</summary>
    public MeshBuilder On(float x, float y, float z) => At(x, y, z).Changed(pen => pen._standsOnPen = true);

    /// <summary>Degrees, as a transform's: x tips the top forward, y turns right, z tips the top to the left.</summary>
    public MeshBuilder Turn(float x = 0, float y = 0, float z = 0) =>
        Placed(Matrix4x4.CreateFromQuaternion(Rotations.FromEuler(new Vector3(x, y, z))));

    public MeshBuilder Scale(float factor) => Scale(factor, factor, factor);

    /// <summary>A negative factor flips.</summary>
    public MeshBuilder Scale(float x, float y, float z) => Placed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Draws all that follows twice: as given, and mirrored left to right about the pen.</summary>
    public MeshBuilder MirrorX() => Placed(Matrix4x4.Identity, Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Draws all that follows twice: as given, and mirrored front to back about the pen.</summary>
    public MeshBuilder MirrorZ() => Placed(Matrix4x4.Identity, Matrix4x4.CreateScale(1, 1, -1));

    /// <summary>Draws all that follows several times: at the pen, and then a step further each time.</summary>
    public MeshBuilder Repeat(int count, float x = 0, float y = 0, float z = 0) =>
        Placed([.. Enumerable.Range(0, count).Select(i => Matrix4x4.CreateTranslation(i * new Vector3(x, y, z)))]);

    /// <summary>Draws all that follows several times, turned evenly about the pen's y axis.</summary>
    public MeshBuilder Around(int count) =>
        Placed([.. Enumerable.Range(0, count).Select(i => Matrix4x4.CreateRotationY(i * MathF.Tau / count))]);

    /// <summary>Makes shapes shine by themselves, as neon and lamps do.</summary>
    public MeshBuilder Glow(float amount = 1) => Changed(pen => pen._glow = amount);

    /// <summary>Shades each shape from its own colour at the bottom to this one at the top.</summary>
    public MeshBuilder FadeTo(Color top) => Changed(pen => pen._topColor = top);

    /// <summary>Gives round shapes flat faces, like a cut gem.</summary>
    public MeshBuilder Faceted() => Changed(pen => pen._isFaceted = true);

    /// <summary>How many sides round shapes have; 10 unless set.</summary>
    public MeshBuilder Sides(int count) => Changed(pen => pen._sides = count);

    private MeshBuilder Placed(params Matrix4x4[] moves) =>
        Changed(pen => pen._places = [.. from place in _places from move in moves select move * place]);

    private MeshBuilder Changed(Action<MeshBuilder> change)
    {
        var pen = (MeshBuilder)MemberwiseClone();
        change(pen);
        return pen;
    }

    /// <param name="corners">Three for each triangle, in the shape's own space.</param>
    private MeshBuilder Draw(List<Vertex> corners)
    {
        var bounds = _standsOnPen || _topColor is not null ? Bounds.Around(corners) : default;
        var lift = new Vector3(0, _standsOnPen ? -bounds.Min.Y : 0, 0);
        foreach (var place in _places)
        {
            Matrix4x4.Invert(place, out var inverse);
            var normalPlace = Matrix4x4.Transpose(inverse);
            for (var i = 0; i < corners.Count; i += 3)
                AddTriangle(Put(corners[i]), Put(corners[i + 1]), Put(corners[i + 2]));

            Vertex Put(Vertex corner) => new(
                Vector3.Transform(corner.Position + lift, place),
                Vector3.Normalize(Vector3.TransformNormal(corner.Normal, normalPlace)),
                _topColor is { } top && bounds.Extents.Y > 0
                    ? Color.Lerp(corner.Color, top, (corner.Position.Y - bounds.Min.Y) / (2 * bounds.Extents.Y))
                    : corner.Color,
                MathF.Max(_glow, corner.Glow));
        }

        return this;
    }

    private void AddTriangle(Vertex a, Vertex b, Vertex c)
    {
        if (_isFaceted)
        {
            var face = Vector3.Normalize(TriangleSink.AreaNormal(a, b, c));
            if (Vector3.Dot(face, a.Normal + b.Normal + c.Normal) < 0)
                face = -face;
            (a, b, c) = (a with { Normal = face }, b with { Normal = face }, c with { Normal = face });
        }

        _sink.Add(a, b, c);
    }

    private static Vertex[] Quad(Vertex a, Vertex b, Vertex c, Vertex d) => [a, b, c, a, c, d];
}
