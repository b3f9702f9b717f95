namespace TorvanX.Engine;

/// <summary>A value over time, given by keys in the order of their times. Two keys at one time make a jump.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] _keys;

    // One for each key; none when the keys are joined by straight lines.
    private readonly float[]? _slopes;

    private Curve(ReadOnlySpan<(float Time, float Value)> keys, bool isSmooth)
    {
        if (keys.IsEmpty)
            throw new ArgumentException("A curve needs a key", nameof(keys));

        _keys = keys.ToArray();
        if (_keys.Zip(_keys.Skip(1)).Any(pair => pair.Second.Time < pair.First.Time))
            throw new ArgumentException("The keys of a curve must be in the order of their times", nameof(keys));

        if (isSmooth && keys.Length > 1)
            _slopes = [.. Enumerable.Range(0, keys.Length).Select(SlopeAt)];
    }

    public CurveWrap PostWrap { get; set; }

    public static Curve Constant(float start, float end, float value) => Linear((start, value), (end, value));

    public static Curve Linear(params ReadOnlySpan<(float Time, float Value)> keys) => new(keys, isSmooth: false);

    /// <summary>
    /// Flows through its keys and never overshoots one. It eases in and out, unless it ends on its first value:
    /// then it is a cycle and keeps its pace across the seam.
    /// </summary>
    public static Curve Smooth(params ReadOnlySpan<(float Time, float Value)> keys) => new(keys, isSmooth: true);

    public float Evaluate(float time)
    {
        time = Wrap(time);
        var next = 0;
        while (next < _keys.Length && _keys[next].Time <= time)
            next++;

        if (next == 0)
            return _keys[0].Value;
        if (next == _keys.Length)
            return _keys[^1].Value;

        var (from, to) = (_keys[next - 1], _keys[next]);
        var span = to.Time - from.Time;
        var rise = to.Value - from.Value;
        var t = (time - from.Time) / span;
        if (_slopes is null)
            return from.Value + rise * t;

        var bend = (1 - t) * (_slopes[next - 1] * span - rise) - t * (_slopes[next] * span - rise);
        return from.Value + rise * t + t * (1 - t) * bend;
    }

    private float Wrap(float time)
    {
        var (start, end) = (_keys[0].Time, _keys[^1].Time);
        return time <= end || start == end ? time : PostWrap switch
        {
            CurveWrap.Loop => start + Motion.Repeat(time - start, end - start),
            CurveWrap.PingPong => start + Motion.PingPong(time - start, end - start),
            _ => end,
        };
    }

    private float SlopeAt(int key)
    {
        var last = _keys.Length - 1;
        var isEnd = key == 0 || key == last;
        if (isEnd && _keys[0].Value != _keys[last].Value)
            return 0;

        var before = SlopeAfter(isEnd ? last - 1 : key - 1);
        var after = SlopeAfter(isEnd ? 0 : key);
        if (before * after <= 0)
            return 0;

        // Up to three times the gentler side, a cubic stays between its keys.
        var steepest = 3 * float.MinMagnitude(before, after);
        return float.MinMagnitude((before + after) / 2, steepest);
    }

    private float SlopeAfter(int key)
    {
        var span = _keys[key + 1].Time - _keys[key].Time;
        return span > 0 ? (_keys[key + 1].Value - _keys[key].Value) / span : 0;
    }
}
