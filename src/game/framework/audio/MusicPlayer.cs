/*
 * Plays all stems together and makes layers heard or silent by volume alone, so a layer can join
 * without being started late. OnStart runs RestartAllStems, which starts them silent and then
 * raises those that belong to speed ratio 0. After that UpdateVolumes moves each stem towards its
 * volume for the current ratio.
 */
namespace TorvanX;

/// <summary>Plays music in layers, of which more are heard as the speed rises.</summary>
public sealed class MusicPlayer : Component
{
    private const int FrameRate = 30;
    private const float SilentStart = 0.05f;  // seconds
    private const float FadeSpeed = 0.5f;  // volume a second

    private static MusicPlayer? s_Instance;

    internal AudioMixer mixer = null!;
    internal Stem[] stems = [];
    internal float maxVolume = 0.1f;

    public static MusicPlayer? instance => s_Instance;

    /// <summary>The new clip is heard from the next <see cref="RestartAllStems"/>.</summary>
    public void SetStem(int index, AudioClip? clip)
    {
        // An index outside the array, negative ones included, gives null and ends in the error
        // below.
        if (stems.ElementAtOrDefault(index) is { } stem)
            stem.clip = clip;
        else
            Log.Error("Trying to set an undefined stem");
    }

    public AudioClip? GetStem(int index) => stems.ElementAtOrDefault(index)?.clip;

    public Steps RestartAllStems()
    {
        foreach (var stem in stems)
        {
            stem.source.Clip = stem.clip;
            stem.source.Volume = 0;
            stem.source.Play();
        }

        yield return Wait.Seconds(SilentStart);

        foreach (var stem in stems)
            stem.source.Volume = VolumeAt(stem, 0);
    }

    /// <summary>To be called once a frame.</summary>
    public void UpdateVolumes(float currentSpeedRatio)
    {
        // Scaled by frame time, so the fade does not depend on the frame rate: from 0 to a
        // maxVolume of 0.1 takes 0.2 seconds.
        var step = Time.Delta * FadeSpeed;
        foreach (var stem in stems)
            stem.source.Volume = Motion.MoveTowards(stem.source.Volume, VolumeAt(stem, currentSpeedRatio), step);
    }

    protected override void OnCreate()
    {
        // The first player stays; a later one removes its own object before it changes any global
        // setting.
        if (s_Instance.Exists())
        {
            Owner.Destroy();
            return;
        }

        s_Instance = this;
        App.TargetFrameRate = FrameRate;
        AudioListener.IsPaused = false;
        Owner.Persist();
    }

    protected override void OnStart()
    {
        AudioSoundManager.ApplyStoredVolumes(mixer);
        StartRoutine(RestartAllStems());
    }

    /// <summary>
    /// The threshold is inclusive: a stem starting at 0.5 is silent at 0.4 and aims for maxVolume
    /// at 0.5.
    /// </summary>
    private float VolumeAt(Stem stem, float speedRatio) => stem.startingSpeedRatio <= speedRatio ? maxVolume : 0;
}
