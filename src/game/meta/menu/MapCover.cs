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

    /// <param name="endActivity">Ends what is going on inside the panel, before the closing sound.</param>
    public static void Close(Action? endActivity = null)
    {
        GameManager.Instance.SetOnBackPressedCallback(null);
        if (UICameraManager.instance.Exists())
            UICameraManager.instance.ResetCameraPosition();
        endActivity?.Invoke();
        AudioSoundManager.PlaySoundSFX("BackButtonClick");
        SetMapInput(true);
    }

    private static void SetMapInput(bool enabled)
    {
        if (TouchInputDetector.instance.Exists())
            TouchInputDetector.instance.Enabled = enabled;
    }
}
