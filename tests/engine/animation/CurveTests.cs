/*
 * Tests the values of curves between, before and after their keys, using small key sets whose
 * results can be worked out by hand, and the refusal of unusable keys.
 */
namespace TorvanX.Tests;

public sealed class CurveTests
{
    /// <summary>
    /// The keys span 2, from 1 to 3. Time 3.5 is 0.5 past the end: a loop reads 1.5 and gives 20, a
    /// ping-pong reads 2.5 and gives 60. Time 3 itself still gives the last key, and time 0, before
    /// the first key, holds its value instead of wrapping.
    /// </summary>
    [Theory]
    [InlineData(CurveWrap.Loop, 0, 0)]
    [InlineData(CurveWrap.Once, 1.5f, 20)]
    [InlineData(CurveWrap.Once, 3.5f, 80)]
    [InlineData(CurveWrap.Loop, 3, 80)]
    [InlineData(CurveWrap.Loop, 3.5f, 20)]
    [InlineData(CurveWrap.PingPong, 3.5f, 60)]
    [InlineData(CurveWrap.PingPong, 5.5f, 20)]
    public void A_curve_wraps_after_its_last_key(CurveWrap wrap, float time, float value)
    {
        var curve = Curve.Linear((1, 0), (3, 80));
        curve.PostWrap = wrap;

        Assert.Equal(value, curve.Evaluate(time), 1e-3f);
    }

    [Fact]
    public void A_smooth_cycle_meets_its_keys_without_overshoot_or_corner_even_at_the_seam()
    {
        var curve = Curve.Smooth((0, 0), (0.1f, 9), (0.5f, 10), (0.75f, -10), (1, 0));
        curve.PostWrap = CurveWrap.Loop;
        // Two cycles in steps of 0.001, so that the seam at index 1000 has neighbours on both
        // sides.
        var values = Enumerable.Range(0, 2000).Select(i => curve.Evaluate(i / 1000f)).ToList();

        Assert.Equal(9, values[100], 1e-3f);
        Assert.All(values, value => Assert.InRange(value, -10.001f, 10.001f));
        // The second difference is the change of slope from one step to the next; a corner would
        // stand out as a spike.
        Assert.All(Enumerable.Range(1, 1998), i =>
            Assert.InRange(values[i - 1] - 2 * values[i] + values[i + 1], -0.005f, 0.005f));
        // A flat seam would pass the check above, yet the curve climbs from -10 through 0 to 9
        // there and must keep moving.
        Assert.True(values[1001] - values[999] > 0.05f, "The cycle halts at its seam");
    }

    [Fact]
    public void Missing_or_disordered_keys_are_refused()
    {
        Assert.Throws<ArgumentException>(() => Curve.Smooth());
        Assert.Throws<ArgumentException>(() => Curve.Linear((1, 0), (0, 1)));
    }
}
