namespace TorvanX.Engine;

/// <summary>The game's picture, in pixels, without the bars around it.</summary>
public static class Screen
{
    public static int Width => Runtime.Current.App.ScreenSize.Width;
    public static int Height => Runtime.Current.App.ScreenSize.Height;

    public static void SetResolution(int width, int height, bool fullScreen) =>
        Runtime.Current.Options.Device.SetResolution(width, height, fullScreen);
}
