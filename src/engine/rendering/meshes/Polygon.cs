namespace TorvanX.Engine;

/// <summary>Flat outlines that do not cross themselves.</summary>
internal static class Polygon
{
    public static List<Vector2> Anticlockwise(IEnumerable<Vector2> outline)
    {
        var points = outline.Distinct().ToList();
        if (points.Select((point, i) => Turn(Vector2.Zero, point, points[(i + 1) % points.Count])).Sum() < 0)
            points.Reverse();
        return points;
    }

    /// <summary>Three corners for each triangle of an anticlockwise outline, found by cutting off its ears.</summary>
    public static List<Vector2> Triangulate(List<Vector2> outline)
    {
        List<Vector2> left = [.. outline];
        List<Vector2> corners = [];
        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(left, i), -1);
            if (ear < 0)
                throw new ArgumentException("The outline crosses itself");

            var (a, b, c) = CornerAt(left, ear);
            corners.AddRange(a, b, c);
            left.RemoveAt(ear);
        }

        return corners;
    }

    private static bool IsEar(List<Vector2> outline, int index)
    {
        var (a, b, c) = CornerAt(outline, index);
        var turn = Turn(a, b, c);
        return MathF.Abs(turn) < 1e-6f || turn > 0 && !outline.Except([a, b, c])
            .Any(point => Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0);
    }

    private static (Vector2, Vector2, Vector2) CornerAt(List<Vector2> outline, int index) =>
        (outline[(index + outline.Count - 1) % outline.Count], outline[index], outline[(index + 1) % outline.Count]);

    /// <summary>Positive where the way from a over b to c turns left.</summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
