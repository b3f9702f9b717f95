namespace TorvanX;

/// <summary>The framework's player of music and sounds. Without an instance every operation does nothing.</summary>
public sealed partial class AudioManager : Singleton<AudioManager>
{
    protected override void OnCreate()
    {
        if (instance.Exists() && instance != this)
        {
            Owner.Destroy();
            return;
        }

        Transform.SetParent(null, keepWorldPlacement: true);
        Owner.Persist();
        Stage.SceneLoaded += ForgetSounds;
    }

    protected override void OnFrame() => RecycleSoundSources();

    protected override void OnDestroy() => Stage.SceneLoaded -= ForgetSounds;
}
