/*
 * Names the keys under which settings are stored; a changed string no longer finds values saved
 * under the old one.
 */
namespace TorvanX;

/// <summary>The keys of the settings store.</summary>
public static class PlayerPrefKey
{
    public const string LAST_LOCATION = "lastLocation";
    public const string MASTER_VOLUME = "masterVolume";
    public const string MUSIC_VOLUME = "musicVolume";
    public const string SFX_VOLUME = "sfxVolume";
    public const string LANGUAGE = "language";
}
