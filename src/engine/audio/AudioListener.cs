namespace TorvanX.Engine;

/// <summary>The player's ears, which are at the main camera.</summary>
public static class AudioListener
{
    /// <summary>Holds every sound where it is, also those that are started meanwhile.</summary>
    public static bool IsPaused
    {
        get => Runtime.Current.Audio.IsPaused;
        set => Runtime.Current.Audio.IsPaused = value;
    }
}
