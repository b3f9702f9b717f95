/*
 * Stands in for the device of a Headless runtime, storing requests as plain values that tests can
 * read.
 */
namespace TorvanX.Tests;

/// <summary>Remembers what the game asked of its device.</summary>
public sealed class FakeDevice : IDevice
{
    public float BatteryLevel { get; set; } = 1;
    public List<Uri> OpenedUrls { get; } = [];
    /// <summary>
    /// Null until first requested; later requests replace it.
    /// </summary>
    public (int Width, int Height, bool FullScreen)? Resolution { get; private set; }

    public void OpenUrl(Uri url) => OpenedUrls.Add(url);

    public void SetResolution(int width, int height, bool fullScreen) => Resolution = (width, height, fullScreen);
}
