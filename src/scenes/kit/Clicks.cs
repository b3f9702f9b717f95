namespace TorvanX.Scenes;

/// <summary>Adds a sound to a button's action that makes none of its own.</summary>
internal static class Clicks
{
    public static Action Clicking(Action action) => With("ButtonClick", action);

    public static Action Confirming(Action action) => With("ConfirmButtonClick", action);

    public static Action Dismissing(Action action) => With("BackButtonClick", action);

    private static Action With(string sound, Action action) => () =>
    {
        action();

        // A pause would hold the click back and play it with the game's resumption.
        if (!AudioListener.IsPaused)
            AudioSoundManager.PlaySoundSFX(sound);
    };
}
