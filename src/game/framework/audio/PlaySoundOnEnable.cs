/*
 * Plays its clip each time the component is enabled.
 */
namespace TorvanX;

public sealed class PlaySoundOnEnable : SoundTrigger
{
    protected override void OnEnable() => Play();
}
