namespace TorvanX.Engine;

/// <summary>The game's picture, in pixels, without the bars around it.</summary>
public static class Screen
{
    public static int Width => Runtime.Current.App.ScreenSize.Width;
    public static int Height => Runtime.Current.App.ScreenSize.Height;

    public static ScreenOrientation Orientation
    {
        get => Runtime.Current.App.Orientation;
        set => Runtime.Current.App.Orientation = value;
    }

    /// <summary>Whether the picture may follow a device that is turned this way. A desktop is never turned.</summary>
    public static bool TurnsToLandscapeLeft
    {
        get => Runtime.Current.App.TurnsToLandscapeLeft;
        set => Runtime.Current.App.TurnsToLandscapeLeft = value;
    }

    /// <inheritdoc cref="TurnsToLandscapeLeft"/>
    public static bool TurnsToLandscapeRight
    {
        get => Runtime.Current.App.TurnsToLandscapeRight;
        set => Runtime.Current.App.TurnsToLandscapeRight = value;
    }

    public static void SetResolution(int width, int height, bool fullScreen) =>
        Runtime.Current.Options.Device.SetResolution(width, height, fullScreen);
}
