namespace TorvanX.Engine;

/// <summary>Turns the mix down at once where it would clip, and slowly back up.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.95f;
    private const float Recovery = 1 / (0.15f * AudioSystem.SampleRate);

    private float _gain = 1;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            _gain += (1 - _gain) * Recovery;
            if (peak * _gain > Ceiling)
                _gain = Ceiling / peak;
            frame *= _gain;
        }
    }
}
