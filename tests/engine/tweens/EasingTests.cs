/*
 * Checks the easing curves behind Ease.At in three ways: the ends and the smoothness of all eases,
 * the fit of the named curves to a table of closed formulas, and a few values worked out by hand.
 * The table is computed in double precision and shares no code with the engine, so a slip in one
 * does not hide in the other. Curves feeds the formula test and must offer just those eases that
 * have an entry in the table.
 */
namespace TorvanX.Tests;

public sealed class EasingTests
{
    /// <summary>
    /// C1 sets how far the Back curves overshoot. OutBack at 0.58 gives 1 - 0.2002 + 0.3002 = 1.1,
    /// a tenth past the end.
    /// </summary>
    private const double C1 = 1.70158, C2 = C1 * 1.525, C3 = C1 + 1;
    /// <summary>
    /// These turn time into the angle of the Elastic waves: a wave lasts 0.3 of the run with C4,
    /// since 10 * 0.3 * C4 is a full turn, and 0.225 with C5, where time is multiplied by 20.
    /// </summary>
    private const double C4 = 2 * Math.PI / 3, C5 = 2 * Math.PI / 4.5;

    // The usual closed forms, written out piece by piece rather than built from one another.
    private static readonly Dictionary<Ease, Func<double, double>> Formulas = new()
    {
        [Ease.InSine] = t => 1 - Math.Cos(t * Math.PI / 2),
        [Ease.OutSine] = t => Math.Sin(t * Math.PI / 2),
        [Ease.InOutSine] = t => -(Math.Cos(Math.PI * t) - 1) / 2,
        [Ease.InQuad] = t => t * t,
        [Ease.OutQuad] = t => 1 - (1 - t) * (1 - t),
        [Ease.InOutQuad] = t => t < 0.5 ? 2 * t * t : 1 - Math.Pow(-2 * t + 2, 2) / 2,
        [Ease.InCubic] = t => t * t * t,
        [Ease.OutCubic] = t => 1 - Math.Pow(1 - t, 3),
        [Ease.InOutCubic] = t => t < 0.5 ? 4 * t * t * t : 1 - Math.Pow(-2 * t + 2, 3) / 2,
        [Ease.InQuart] = t => Math.Pow(t, 4),
        [Ease.OutQuart] = t => 1 - Math.Pow(1 - t, 4),
        [Ease.InOutQuart] = t => t < 0.5 ? 8 * Math.Pow(t, 4) : 1 - Math.Pow(-2 * t + 2, 4) / 2,
        [Ease.InQuint] = t => Math.Pow(t, 5),
        [Ease.OutQuint] = t => 1 - Math.Pow(1 - t, 5),
        [Ease.InOutQuint] = t => t < 0.5 ? 16 * Math.Pow(t, 5) : 1 - Math.Pow(-2 * t + 2, 5) / 2,
        [Ease.InExpo] = t => t == 0 ? 0 : Math.Pow(2, 10 * t - 10),
        [Ease.OutExpo] = t => t == 1 ? 1 : 1 - Math.Pow(2, -10 * t),
        [Ease.InOutExpo] = t => t is 0 or 1 ? t
            : t < 0.5 ? Math.Pow(2, 20 * t - 10) / 2 : (2 - Math.Pow(2, -20 * t + 10)) / 2,
        [Ease.InCirc] = t => 1 - Math.Sqrt(1 - t * t),
        [Ease.OutCirc] = t => Math.Sqrt(1 - (t - 1) * (t - 1)),
        [Ease.InOutCirc] = t => t < 0.5
            ? (1 - Math.Sqrt(1 - 4 * t * t)) / 2
            : (Math.Sqrt(1 - Math.Pow(-2 * t + 2, 2)) + 1) / 2,
        [Ease.InElastic] = t => t is 0 or 1 ? t : -Math.Pow(2, 10 * t - 10) * Math.Sin((t * 10 - 10.75) * C4),
        [Ease.OutElastic] = t => t is 0 or 1 ? t : Math.Pow(2, -10 * t) * Math.Sin((t * 10 - 0.75) * C4) + 1,
        [Ease.InOutElastic] = t => t is 0 or 1 ? t
            : t < 0.5 ? -(Math.Pow(2, 20 * t - 10) * Math.Sin((20 * t - 11.125) * C5)) / 2
            : Math.Pow(2, -20 * t + 10) * Math.Sin((20 * t - 11.125) * C5) / 2 + 1,
        [Ease.InBack] = t => C3 * t * t * t - C1 * t * t,
        [Ease.OutBack] = t => 1 + C3 * Math.Pow(t - 1, 3) + C1 * Math.Pow(t - 1, 2),
        [Ease.InOutBack] = t => t < 0.5
            ? Math.Pow(2 * t, 2) * ((C2 + 1) * 2 * t - C2) / 2
            : (Math.Pow(2 * t - 2, 2) * ((C2 + 1) * (t * 2 - 2) + C2) + 2) / 2,
        [Ease.InBounce] = t => 1 - OutBounce(1 - t),
        [Ease.OutBounce] = OutBounce,
        [Ease.InOutBounce] = t => t < 0.5 ? (1 - OutBounce(1 - 2 * t)) / 2 : (1 + OutBounce(2 * t - 1)) / 2,
    };

    /// <summary>
    /// Linear and the Flash eases have no formula in the table. Any other ease added to the enum is
    /// picked up here and fails with a missing key until it gets one.
    /// </summary>
    public static TheoryData<Ease> Curves =>
        [.. Enum.GetValues<Ease>().Where(ease => ease is not Ease.Linear && !ease.ToString().EndsWith("Flash"))];

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        // The samples include both ends. The bound on a step has to leave room for steep but
        // unbroken curves: OutCirc climbs by about 0.014 in its first step of 0.0001.
        var values = Enumerable.Range(0, 10_001).Select(i => ease.At(i / 10_000f)).ToList();

        Assert.Equal((0f, 1f), (values[0], values[^1]));
        Assert.InRange(values.Zip(values.Skip(1), (a, b) => MathF.Abs(b - a)).Max(), 0, 0.02f);
    });

    [Theory]
    [MemberData(nameof(Curves))]
    public void Every_curve_follows_its_usual_formula(Ease ease)
    {
        var formula = Formulas[ease];
        // Finds the time with the widest gap among 1001 samples and asserts on that one alone, so
        // a failure shows the curve's worst point.
        var worst = Enumerable.Range(0, 1001).Select(i => i / 1000.0)
            .MaxBy(t => Math.Abs(ease.At((float)t) - formula(t)));

        Assert.Equal(formula(worst), ease.At((float)worst), 0.002);
    }

    /// <summary>
    /// These values check the engine without the table and take in a Flash ease as well. OutElastic
    /// at 0.15, for instance, is 2^-1.5 * sin(0.75 * C4) + 1 = 0.3536 * 1 + 1.
    /// </summary>
    [Theory]
    [InlineData(Ease.InSine, 0.5f, 0.2929f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.InOutQuart, 0.75f, 0.9688f)]
    [InlineData(Ease.InQuint, 0.5f, 0.0313f)]
    [InlineData(Ease.OutExpo, 0.1f, 0.5f)]
    [InlineData(Ease.InCirc, 0.6f, 0.2f)]
    [InlineData(Ease.OutElastic, 0.15f, 1.3536f)]
    [InlineData(Ease.OutBack, 0.58f, 1.1f)]
    [InlineData(Ease.OutBounce, 1.5f / 2.75f, 0.75f)]
    [InlineData(Ease.InOutFlash, 2 / 3f, 0)]
    public void An_ease_has_its_shape(Ease ease, float time, float progress) =>
        Assert.Equal(progress, ease.At(time), 1e-3f);

    /// <summary>
    /// Four parabolas of equal curvature that meet at 1. Because n1 is d1 squared, the first ends
    /// at 1 when t is 1 / d1, and the second starts there at 0.5² + 0.75 = 1. The constants depend
    /// on one another, so changing one alone opens a jump.
    /// </summary>
    private static double OutBounce(double t)
    {
        const double n1 = 7.5625, d1 = 2.75;
        return t < 1 / d1 ? n1 * t * t
            : t < 2 / d1 ? n1 * Math.Pow(t - 1.5 / d1, 2) + 0.75
            : t < 2.5 / d1 ? n1 * Math.Pow(t - 2.25 / d1, 2) + 0.9375
            : n1 * Math.Pow(t - 2.625 / d1, 2) + 0.984375;
    }
}
