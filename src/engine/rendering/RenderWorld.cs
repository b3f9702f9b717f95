namespace TorvanX.Engine;

/// <summary>All that one runtime has to draw in three dimensions.</summary>
internal sealed class RenderWorld
{
    public List<string> GlobalNames { get; } = [];
    public List<float> GlobalValues { get; } = [];
    public bool IsDebugOverlayOn { get; set; }
    public HashSet<MeshRenderer> Renderers { get; } = [];
    public HashSet<ParticleEffect> Effects { get; } = [];
    public List<Atmosphere> Atmospheres { get; } = [];

    /// <summary>For looks alone: how many sparks fly never changes what <see cref="Chance"/> gives.</summary>
    public Random Random { get; } = new(1);
}
