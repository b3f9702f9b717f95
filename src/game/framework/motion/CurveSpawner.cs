namespace TorvanX;

/// <summary>Samples a chain of Bézier curves through its control points. It draws nothing.</summary>
public sealed class CurveSpawner : Component
{
    private const int PointsPerCurve = 3;

    /// <summary>Shared: the spawner that started last sets it for all.</summary>
    private static int curveCount;

    internal Transform[] controlPoints = [];

    /// <summary>For whoever draws the <see cref="Samples"/>.</summary>
    internal MeshRenderer? lineRenderer;

    /// <summary>Otherwise the curves are cubic, and each ends on the first control point of the next.</summary>
    internal bool useQuadratic;

    internal int SEGMENT_COUNT = 50;

    private readonly List<Vector3> _samples = [];

    /// <summary>The end of each segment of each curve, as the control points stood in the last frame.</summary>
    public IReadOnlyList<Vector3> Samples => _samples;

    /// <summary>As many points on each quadratic curve as there are pivots: its end, but not its start.</summary>
    public static Vector3[] GetCurvePoint(Vector3[] pivots) =>
    [
        .. from curve in Enumerable.Range(0, curveCount)
           from sample in Enumerable.Range(1, pivots.Length)
           select PointOn(pivots.AsSpan(curve * PointsPerCurve, PointsPerCurve), (float)sample / pivots.Length),
    ];

    protected override void OnStart() => curveCount = controlPoints.Length / PointsPerCurve;

    protected override void OnFrame()
    {
        _samples.Clear();
        Span<Vector3> curve = stackalloc Vector3[useQuadratic ? PointsPerCurve : PointsPerCurve + 1];
        for (var first = 0; first + curve.Length <= controlPoints.Length; first += PointsPerCurve)
        {
            for (var i = 0; i < curve.Length; i++)
                curve[i] = controlPoints[first + i].Position;
            for (var segment = 1; segment <= SEGMENT_COUNT; segment++)
                _samples.Add(PointOn(curve, (float)segment / SEGMENT_COUNT));
        }
    }

    private static Vector3 PointOn(ReadOnlySpan<Vector3> curve, float t) =>
        curve is [var only] ? only : Vector3.Lerp(PointOn(curve[..^1], t), PointOn(curve[1..], t), t);
}
