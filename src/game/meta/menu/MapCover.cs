namespace TorvanX;

/// <summary>What every panel that covers the map does as it opens and closes.</summary>
internal static class MapCover
{
    public static void Open(Action close)
    {
        GameManager.Instance.SetOnBackPressedCallback(close);
        AudioSoundManager.PlaySoundSFX("ButtonClick");
        SetMapInput(false);
    }

    public static void Close()
    {
        GameManager.Instance.SetOnBackPressedCallback(null);
        if (UICameraManager.instance.Exists())
            UICameraManager.instance.ResetCameraPosition();
        AudioSoundManager.PlaySoundSFX("BackButtonClick");
        SetMapInput(true);
    }

    private static void SetMapInput(bool enabled)
    {
        if (TouchInputDetector.instance.Exists())
            TouchInputDetector.instance.Enabled = enabled;
    }
}
