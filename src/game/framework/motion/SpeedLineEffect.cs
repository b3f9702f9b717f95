namespace TorvanX;

/// <summary>The switch of a particle effect: the one that is set, or the one on the same object.</summary>
public sealed class SpeedLineEffect : Component
{
    internal ParticleEffect? _particleSystem;

    public void Play() => _particleSystem?.Play();

    public void Stop() => _particleSystem?.Stop();

    protected override void OnStart() => _particleSystem ??= Get<ParticleEffect>();
}
