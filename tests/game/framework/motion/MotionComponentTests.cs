/*
 * Checks components that turn, pulse, follow curves or switch an effect, by stepping whole frames
 * and comparing transforms or samples. A frame lasts 1/16 s, which a float holds exactly, so many
 * expected values can be compared without a tolerance.
 */
namespace TorvanX.Tests;

public sealed class MotionComponentTests : IDisposable
{
    private readonly Headless _app = new() { FrameSeconds = 1 / 16f };

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Each_kind_of_turning_keeps_its_own_time()
    {
        Time.Scale = 0.5f;
        var speed = new Vector3(0, 0, 80);
        Component[] turning =
        [
            _app.Add(new AutoRotate { angles = speed }),
            _app.Add(new AutoRotate { angles = speed, unscaledTimeUpdate = true }),
            _app.Add(new Loading()),
        ];

        _app.Frames(4);

        // Four frames are 0.25 s: 80 degrees a second give 20, or 10 at half time scale. Repeat
        // wraps the angles into one turn, where 320 is the same as -40.
        Assert.Equal([10, 20, 320],
            turning.Select(each => MathF.Round(Motion.Repeat(each.Transform.LocalEulerAngles.Z, 360))));
    }

    /// <summary>
    /// Each frame moves the scale by 4 / 16 = 0.25, starting from 1. When the current scale serves
    /// as both limits, it steps to 0.75 and back.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 1.25f, 1.5f, 1.25f, 1, 0.75f, 0.5f, 0.75f })]
    [InlineData(true, new[] { 0.75f, 1, 0.75f, 1 })]
    public void A_pulse_turns_round_at_its_limits_and_trembles_when_they_are_equal(bool fromCurrent, float[] scales)
    {
        var pulse = _app.Add(new AutoScaling
        {
            minScale = new Vector3(0.5f),
            maxScale = new Vector3(1.5f),
            scaleSpeed = new Vector3(4),
            useCurrentScaleAsMinScale = fromCurrent,
            useCurrentScaleAsMaxScale = fromCurrent,
        });

        foreach (var scale in scales)
        {
            _app.Frames();
            Assert.Equal(new Vector3(scale), pulse.Transform.LocalScale);
        }
    }

    [Fact]
    public void A_curve_is_sampled_after_its_start_and_up_to_its_end()
    {
        _app.Add(new CurveSpawner { controlPoints = [new(), new(), new(), new()] });
        _app.Frames();

        var points = CurveSpawner.GetCurvePoint([Vector3.Zero, new Vector3(9, 9, 0), new Vector3(18, 0, 0)]);

        // Three points give three samples, at t = 1/3, 2/3 and 1. At 1/3, x is 4/9 * 9 + 1/9 * 18
        // = 6 and y is 4/9 * 9 = 4.
        Assert.Equal([new Vector3(6, 4, 0), new(12, 4, 0), new(18, 0, 0)], points.Select(Vector3.Round));
    }

    [Theory]
    [InlineData(true, 8, 16)]
    [InlineData(false, 15, 48)]
    public void A_spawner_follows_its_control_points_as_a_quadratic_or_a_cubic(bool quadratic, float half, float end)
    {
        Transform[] points = [new(), new(), new(), new()];
        var spawner = _app.Add(new CurveSpawner { controlPoints = points, useQuadratic = quadratic });
        _app.Frames();

        // The points move after the first frame, so the samples have to be computed anew.
        foreach (var (point, x) in points.Zip([0, 8, 16, 48]))
            point.Position = new Vector3(x, 0, 0);
        _app.Frames();

        // Sample 24 lies at t = 25/50. The cubic gives (3 * 8 + 3 * 16 + 48) / 8 = 15 there; the
        // quadratic ignores the fourth point and gives 8.
        Assert.Equal((50, half, end), (spawner.Samples.Count, spawner.Samples[24].X, spawner.Samples[^1].X));
    }

    [Fact]
    public void Speed_lines_switch_the_effect_on_their_object()
    {
        var effect = _app.Add(new ParticleEffect { Loops = true, PlaysOnEnable = false });
        var lines = effect.Owner.Add(new SpeedLineEffect());
        _app.Frames();

        lines.Play();
        Assert.True(effect.IsPlaying);
        lines.Stop();
        Assert.False(effect.IsPlaying);
    }
}
