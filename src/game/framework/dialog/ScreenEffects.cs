namespace TorvanX;

public static class ScreenEffects
{
    /// <summary>Sets a screen's speed and plays an effect on it, unless that effect is running already.</summary>
    public static void PlayEffect(this Animator screen, Transition transition, float speed)
    {
        screen.Speed = speed;
        if (transition != Transition.Static && screen.CurrentState != transition.ToString())
            screen.Play(transition.ToString());
    }
}
