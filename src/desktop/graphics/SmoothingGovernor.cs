namespace TorvanX.Desktop;

/// <summary>
/// Decides whether the world gets smooth edges where they cost real time, as without a graphics card: they stay on for
/// as long as the frames keep up with the screen, and come back once there is ample time to spare.
/// </summary>
public sealed class SmoothingGovernor
{
    private const int FramesJudged = 30;
    private const double TightShare = 0.85;  // of the time between two refreshes
    private const double AmpleShare = 0.4;

    private int _frames;
    private int _slowFrames;
    private int _ampleSpells;

    // Doubles with each failure, so that a computer on the brink does not flicker between the two.
    private int _ampleSpellsNeeded = 2;

    public bool Smooths { get; private set; } = true;

    /// <param name="share">The time that the world's last frame took, as a share of the time that there was.</param>
    public void Note(double share)
    {
        if (share > (Smooths ? TightShare : AmpleShare))
            _slowFrames++;
        if (++_frames < FramesJudged)
            return;

        var keptUp = _slowFrames <= FramesJudged / 4;
        (_frames, _slowFrames) = (0, 0);
        if (Smooths && !keptUp)
            _ampleSpellsNeeded *= 2;
        _ampleSpells = keptUp && !Smooths ? _ampleSpells + 1 : 0;
        Smooths = Smooths ? keptUp : _ampleSpells >= _ampleSpellsNeeded;
    }
}
