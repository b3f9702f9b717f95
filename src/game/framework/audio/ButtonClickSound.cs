namespace TorvanX;

/// <summary>Plays a clip at each click of the button on its object.</summary>
public sealed class ButtonClickSound : SoundTrigger
{
    private Button button = null!;

    protected override void OnCreate()
    {
        button = Owner.Require<Button>();
        button.Clicked += Play;
    }
}
