namespace TorvanX.Scenes;

/// <summary>Hides the world while the track is laid, a piece each frame, and then fades away.</summary>
internal sealed class TrackCurtain(Transform track) : Component
{
    private const float FadeSeconds = 0.35f;

    private int _pieces;

    protected override void OnFrame()
    {
        if (_pieces == 0 || _pieces < track.ChildCount)
        {
            _pieces = track.ChildCount;
            return;
        }

        var curtain = Owner.Require<CanvasGroup>();
        curtain.Alpha = Motion.MoveTowards(curtain.Alpha, 0, Time.RealDelta / FadeSeconds);
        if (curtain.Alpha == 0)
            Owner.SetActive(false);
    }
}
