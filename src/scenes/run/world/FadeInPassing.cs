namespace TorvanX.Scenes;

/// <summary>Fades what is modelled on its object as it nears the camera, where it would hide the track.</summary>
internal sealed class FadeInPassing : Component
{
    // World units ahead of the runner.
    private const float JustPassed = -0.6f;

    internal float _solidUntil = JustPassed;
    internal float _goneAt = -2;

    private MeshRenderer[] _parts = [];
    private float _alpha = 1;

    protected override void OnCreate() => _parts = [.. Owner.GetAllBelow<MeshRenderer>()];

    protected override void OnLateFrame()
    {
        // A hit stops the track, and what the runner ran into is to be seen.
        var solidUntil = TrackManager.IsTrackMoving ? _solidUntil : JustPassed;
        var alpha = Math.Clamp((Transform.Position.Z - _goneAt) / (solidUntil - _goneAt), 0, 1);
        if (alpha == _alpha)
            return;

        _alpha = alpha;
        foreach (var part in _parts)
            (part.Tint, part.Enabled) = (Color.White.WithAlpha(alpha), alpha > 0);
    }
}
