namespace TorvanX.Scenes;

/// <summary>Shows the speed lines while the run is faster than usual; a boost's protection outlasts that.</summary>
public sealed class BoostLines : Component
{
    internal SpeedLineEffect _lines = null!;

    protected override void OnFrame()
    {
        if (TrackManager.CurrentMoveSpeed > TrackManager.Instance._defaultMoveSpeed)
            _lines.Play();
        else
            _lines.Stop();
    }
}
