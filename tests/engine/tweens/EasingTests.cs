namespace TorvanX.Tests;

public sealed class EasingTests
{
    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        var values = Enumerable.Range(0, 10_001).Select(i => ease.At(i / 10_000f)).ToList();

        Assert.Equal((0f, 1f), (values[0], values[^1]));
        Assert.InRange(values.Zip(values.Skip(1), (a, b) => MathF.Abs(b - a)).Max(), 0, 0.02f);
    });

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
}
