/*
 * Splits a signal into low and high parts, one sample per call; both fields carry over between
 * calls, so each signal needs its own instance.
 */
namespace TorvanX.Engine;

/// <summary>A two-pole filter that stays stable while its cut-off moves.</summary>
internal struct Filter
{
    private const float Damping = 1.2f;

    private float _band;
    private float _low;

    public float LowPass(float input, float hertz) => Step(input, hertz).Low;

    public float HighPass(float input, float hertz) => Step(input, hertz).High;

    private (float Low, float High) Step(float input, float hertz)
    {
        // The tangent runs off to infinity at half the sample rate, so the cut-off is held below
        // it.
        var rate = MathF.Tan(MathF.PI * MathF.Min(hertz / AudioSystem.SampleRate, 0.45f));
        var high = (input - (Damping + rate) * _band - _low) / (1 + rate * (Damping + rate));
        var band = _band + rate * high;
        var low = _low + rate * band;
        (_band, _low) = (band + rate * high, low + rate * band);
        return (low, high);
    }
}
