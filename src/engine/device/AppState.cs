namespace TorvanX.Engine;

/// <summary>What stands behind <see cref="App"/> and <see cref="Screen"/> for one runtime.</summary>
internal sealed class AppState
{
    public (int Width, int Height) ScreenSize { get; set; } = (540, 960);
    public ScreenOrientation Orientation { get; set; }
    public bool TurnsToLandscapeLeft { get; set; } = true;
    public bool TurnsToLandscapeRight { get; set; } = true;
    public int? TargetFrameRate { get; set; }
}
