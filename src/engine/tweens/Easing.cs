namespace TorvanX.Engine;

public static class Easing
{
    private const float BackOvershoot = 1.70158f;  // a tenth beyond the end
    private const float ElasticPeriod = 0.3f;  // of the time
    private const int FlashSwings = 3;

    private const float InOutBackOvershoot = BackOvershoot * 1.525f;
    private const float InOutElasticPeriod = ElasticPeriod * 1.5f;

    /// <summary>The progress at a share of the time: exactly 0 at the start and 1 at the end.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.Linear => t,
        Ease.Flash => Motion.PingPong(t * FlashSwings, 1),
        Ease.InFlash => Ease.InQuad.At(Ease.Flash.At(t)),
        Ease.OutFlash => Ease.OutQuad.At(Ease.Flash.At(t)),
        Ease.InOutFlash => Ease.InOutQuad.At(Ease.Flash.At(t)),
        _ => InFamily(ease, t),
    };

    // Each family is listed as in, out and in-out. The out-form is the in-curve mirrored; the in-out form is made of
    // two halves of a curve of its own.
    private static float InFamily(Ease ease, float t)
    {
        var variant = (ease - Ease.InSine) % 3;
        var family = ease - variant;
        return variant switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? InOutHalves(family, 2 * t) / 2 : 1 - InOutHalves(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => float.Exp2(10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InElastic => Elastic(t, ElasticPeriod),
        Ease.InBack => Back(t, BackOvershoot),
        Ease.InBounce => 1 - Bounce(1 - t),
        _ => throw new ArgumentOutOfRangeException(nameof(family)),
    };

    /// <summary>The curve whose two halves make a family's in-out form; for most families, its in-curve.</summary>
    private static float InOutHalves(Ease family, float t) => family switch
    {
        // The usual in-out elastic swings more slowly, and the in-out back overshoots further.
        Ease.InElastic => Elastic(t, InOutElasticPeriod),
        Ease.InBack => Back(t, InOutBackOvershoot),
        _ => In(family, t),
    };

    private static float Elastic(float t, float period) =>
        float.Exp2(10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / period);

    private static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);

    /// <summary>A fall and three hops, each half as long as the one before.</summary>
    private static float Bounce(float t)
    {
        var time = t * 2.75f;
        var (middle, halfLength) = time switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - halfLength * halfLength + (time - middle) * (time - middle);
    }
}
