namespace TorvanX.Engine;

public static class LabelTweens
{
    /// <summary>Replaces the label's text with another, typed at an even pace.</summary>
    public static Tween TweenText(this Label label, string? text, float charactersPerSecond) =>
        new TypingTween(label, text ?? "", charactersPerSecond);
}
