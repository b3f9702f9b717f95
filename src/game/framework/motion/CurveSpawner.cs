namespace TorvanX;

/// <summary>Samples a chain of quadratic Bézier curves, each of three control points.</summary>
public sealed class CurveSpawner : Component
{
    private const int PointsPerCurve = 3;

    /// <summary>Shared: the spawner that started last sets it for all.</summary>
    private static int curveCount;

    internal Transform[] controlPoints = [];

    /// <summary>As many points on each curve as there are pivots: its end is among them, its start is not.</summary>
    public static Vector3[] GetCurvePoint(Vector3[] pivots) =>
    [
        .. from curve in Enumerable.Range(0, curveCount)
           from sample in Enumerable.Range(1, pivots.Length)
           select PointOn(pivots.AsSpan(curve * PointsPerCurve, PointsPerCurve), (float)sample / pivots.Length),
    ];

    protected override void OnStart() => curveCount = controlPoints.Length / PointsPerCurve;

    private static Vector3 PointOn(ReadOnlySpan<Vector3> curve, float t) =>
        Vector3.Lerp(Vector3.Lerp(curve[0], curve[1], t), Vector3.Lerp(curve[1], curve[2], t), t);
}
