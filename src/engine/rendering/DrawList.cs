using System.Runtime.InteropServices;

namespace TorvanX.Engine;

/// <summary>One frame of the world, culled and sorted for a host to draw.</summary>
public sealed class DrawList
{
    private readonly List<MeshRenderer> _renderers = [];
    private readonly List<float> _depths = [];
    private readonly List<ParticleVertex> _particles = new(4096);  // room for all power-ups at once

    /// <summary>The nearest first.</summary>
    public ReadOnlySpan<MeshRenderer> Renderers => CollectionsMarshal.AsSpan(_renderers);

    /// <summary>Three for each triangle, already bent.</summary>
    public ReadOnlySpan<ParticleVertex> Particles => CollectionsMarshal.AsSpan(_particles);

    public void Collect(in WorldView view)
    {
        _renderers.Clear();
        _depths.Clear();
        foreach (var renderer in Runtime.Current.Rendering.Renderers)
        {
            var box = renderer.Mesh.Bounds.Transformed(renderer.Transform.LocalToWorld);
            if (renderer.Owner.IsMarkedForDestruction || !(renderer.IsBackdrop ? view.Frames(box) : view.Shows(box)))
                continue;

            _renderers.Add(renderer);
            _depths.Add(view.DepthOf(box.Center));
        }

        CollectionsMarshal.AsSpan(_depths).Sort(CollectionsMarshal.AsSpan(_renderers));

        _particles.Clear();
        foreach (var effect in Runtime.Current.Rendering.Effects)
        {
            if (!effect.Owner.IsMarkedForDestruction)
                Billboards.Add(effect, view, _particles);
        }
    }
}
