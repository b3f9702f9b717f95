namespace TorvanX.Tests;

/// <summary>Input at a player's pace: each step waits for panels and answers to arrive.</summary>
internal static class PlayerSteps
{
    private const float Transition = 0.4f;  // seconds

    public static Headless Settle(this Headless play) => play.Seconds(Transition);

    public static Headless Escape(this Headless play) => play.Press(Key.Escape).Settle();

    /// <summary>Taps one name or text after the other.</summary>
    public static T Choose<T>(this T play, params string[] targets) where T : Headless
    {
        foreach (var target in targets)
            play.Tap(target).Settle();
        return play;
    }
}
