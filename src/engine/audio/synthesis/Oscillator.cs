/*
 * Adds one layer of one note to a buffer that the note's other layers share. For each sample AddTo
 * works out the pitch, takes a value from Shape or from noise, filters it and scales it by
 * Envelope. The filters and the phase carry over from sample to sample, so the loop has to run in
 * order from the start.
 */
namespace TorvanX.Engine;

/// <summary>Sounds one layer of one note.</summary>
internal static class Oscillator
{
    private const float VibratoRate = 5.5f;  // hertz
    private const float VibratoSwell = 0.35f;  // seconds

    public static void AddTo(Span<float> samples, Layer layer, float frequency, float heldSeconds)
    {
        // Seeded by the pitch, so that the same note gives the same noise each time.
        var noise = new Random((int)frequency);
        var (lowPass, highPass, phase) = (new Filter(), new Filter(), 0f);
        var count = Math.Min(samples.Length, (int)((heldSeconds + layer.Release) * AudioSystem.SampleRate));
        for (var i = 0; i < count; i++)
        {
            var time = (float)i / AudioSystem.SampleRate;
            var unsettled = MathF.Exp(-time / layer.Settle);
            var vibrato = layer.Vibrato * MathF.Min(time / VibratoSwell, 1) * MathF.Sin(MathF.Tau * VibratoRate * time);
            var step = frequency * layer.Ratio * MathF.Pow(2, (layer.Bend * unsettled + vibrato) / 12)
                / AudioSystem.SampleRate;

            var value = layer.Wave == Wave.Noise ? noise.NextSingle() * 2 - 1 : Shape(layer.Wave, phase, step);
            if (layer.LowPass > 0)
                value = lowPass.LowPass(value, layer.LowPass * MathF.Pow(2, layer.Sweep * unsettled));
            if (layer.HighPass > 0)
                value = highPass.HighPass(value, layer.HighPass);

            samples[i] += value * layer.Gain * Envelope(layer, time, heldSeconds);
            // The phase is summed step by step, not computed from the time, so that a bend changes
            // the pitch without a jump in the wave.
            phase = (phase + step) % 1;
        }
    }

    private static float Envelope(Layer layer, float time, float heldSeconds)
    {
        // At the end of the attack the exponent is 0 and the level 1, so the two pieces meet; an
        // attack of 0 skips the division.
        var level = time < layer.Attack
            ? time / layer.Attack
            : float.Lerp(layer.Sustain, 1, MathF.Exp((layer.Attack - time) / layer.Decay));
        var remaining = time <= heldSeconds ? 1 : 1 - (time - heldSeconds) / layer.Release;
        return level * remaining * remaining;
    }

    private static float Shape(Wave wave, float phase, float step) => wave switch
    {
        Wave.Triangle => 1 - 4 * MathF.Abs((phase + 0.25f) % 1 - 0.5f),
        Wave.Square => Saw((phase + 0.5f) % 1, step) - Saw(phase, step),
        Wave.Saw => Saw(phase, step),
        _ => MathF.Sin(MathF.Tau * phase),
    };

    /// <summary>The jump is rounded over two samples; a sharp one would fold back as false tones.</summary>
    private static float Saw(float phase, float step)
    {
        // With a step of 0.1, phase 0 gives -1 + 1 = 0, and phase 0.95 gives 0.9 - 0.25 = 0.65.
        var after = MathF.Max(1 - phase / step, 0);
        var before = MathF.Max(1 - (1 - phase) / step, 0);
        return 2 * phase - 1 + after * after - before * before;
    }
}
