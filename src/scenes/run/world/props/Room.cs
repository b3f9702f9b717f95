using static TorvanX.Scenes.Paint;
using static TorvanX.Scenes.Theme;

namespace TorvanX.Scenes;

/// <summary>Walls, ceilings and what hangs from them.</summary>
internal static class Room
{
    /// <summary>
    /// Draws a cross-section along a piece, on both sides. It runs from the foot of the right wall up and over to
    /// the middle; each step names a band's colour and where that band ends.
    /// </summary>
    public static void Shell(
        MeshBuilder m, float length, (float X, float Y) from, params (Color Color, float X, float Y)[] bands)
    {
        var section = m.MirrorX().At(0, 0, 1.5f).Repeat((int)length / 3, z: 3);
        foreach (var (color, x, y) in bands)
        {
            Along(section, from, (x, y), out var width).Ground(color, width, 3);
            from = (x, y);
        }
    }

    /// <summary>A flat line through points in x and y, facing -z: a neon tube, a graph, a roof's rib.</summary>
    public static void Line(MeshBuilder m, Color color, float thickness, params (float X, float Y)[] points)
    {
        foreach (var (from, to) in points.Zip(points.Skip(1)))
            Along(m, from, to, out var length).Panel(color, length + thickness / 2, thickness);
    }

    /// <summary>Points on an ellipse about the origin, anticlockwise in degrees from +x.</summary>
    public static (float X, float Y)[] Curve(float radiusX, float radiusY, float start, float end, int steps) =>
    [
        .. from step in Enumerable.Range(0, steps + 1)
           let angle = float.DegreesToRadians(float.Lerp(start, end, (float)step / steps))
           select (radiusX * MathF.Cos(angle), radiusY * MathF.Sin(angle)),
    ];

    /// <summary>A lamp whose rim is at the pen, on a cord of some length.</summary>
    public static void Pendant(MeshBuilder m, Color shade, float cord)
    {
        m.On(0, 0.4f, 0).Panel(Slate, 0.05f, cord);
        m.Sides(8).Glow(0.5f).Lathe(shade, (0.55f, 0), (0.42f, 0.3f), (0, 0.5f));
        m.Turn(x: 180).Sides(8).Glow().Lathe(Lamplight, (0.55f, 0), (0.22f, 0), (0.16f, 0.17f), (0, 0.23f));
    }

    /// <summary>A framed landscape, centred on a pen that lies on a wall.</summary>
    public static void Painting(MeshBuilder m, Color frame, Color sky)
    {
        var canvas = m.Glow(0.7f);
        canvas.Box(frame, 1.4f, 1.15f, 0.1f);
        canvas.At(0, 0, -0.07f).FadeTo(sky).Panel(Cream, 1.16f, 0.91f);
        canvas.At(0.28f, 0.2f, -0.09f).Upright().Sides(8).Disc(Sun, 0.17f);
        canvas.At(0, -0.455f, -0.1f)
            .Prism(Leaf, 0.02f, (-0.58f, 0), (0.58f, 0), (0.58f, 0.15f), (0.3f, 0.36f), (0.1f, 0.22f), (-0.25f, 0.6f));
    }

    /// <summary>A dial of radius 1, facing -z.</summary>
    public static void ClockFace(MeshBuilder m, Color rim)
    {
        var dial = m.Sides(14).Glow(0.8f);
        dial.Upright().Disc(rim, 1).At(0, 0.04f, 0).Disc(White, 0.8f);
        Line(dial.At(0, 0, -0.08f), Ink, 0.11f, (0, 0.62f), (0, 0), (0.4f, -0.22f));
    }

    /// <summary>An arrow over each lane, for a pen in the middle of a banner's front.</summary>
    public static void SlideArrows(MeshBuilder m, Color color) =>
        m.At(-Location.LaneWidth, 0, 0).Repeat(3, x: Location.LaneWidth).Glow().DownArrow(color, 0.8f);

    /// <summary>A cylinder that lies along x, ringed in two colours.</summary>
    public static void StripedRoll(MeshBuilder m, Color even, Color odd, float length, float radius, int rings)
    {
        var step = length / rings;
        for (var i = 0; i < rings; i++)
            m.At((i + 0.5f) * step - length / 2, 0, 0).Turn(z: 90).Cylinder(i % 2 == 0 ? even : odd, radius, step);
    }

    private static MeshBuilder Along(MeshBuilder m, (float X, float Y) from, (float X, float Y) to, out float length)
    {
        length = float.Hypot(to.X - from.X, to.Y - from.Y);
        return m.At((from.X + to.X) / 2, (from.Y + to.Y) / 2, 0)
            .Turn(z: float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X)));
    }
}
