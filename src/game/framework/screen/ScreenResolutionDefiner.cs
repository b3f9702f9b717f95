namespace TorvanX;

/// <summary>Brings a screen that is only a little taller than intended down to the intended height.</summary>
public sealed class ScreenResolutionDefiner : Component
{
    private const int KeptFromHeight = 1600;

    internal int intendedScreenHeight = 1440;

    protected override void OnStart()
    {
        Log.Info($"{Screen.Width} : {Screen.Height}");
        if (Screen.Height > intendedScreenHeight && Screen.Height < KeptFromHeight)
            Screen.SetResolution(Screen.Width, intendedScreenHeight, fullScreen: false);
    }
}
