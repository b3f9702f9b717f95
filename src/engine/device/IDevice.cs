namespace TorvanX.Engine;

/// <summary>What the engine asks of the machine it runs on.</summary>
public interface IDevice
{
    /// <summary>From 0 to 1; full where there is no battery. Read every frame.</summary>
    float BatteryLevel { get; }

    void OpenUrl(Uri url);

    void SetResolution(int width, int height, bool fullScreen);
}
