namespace TorvanX;

public static class Typewriter
{
    /// <summary>Empties a label and types a line into it, at the same pace whether or not the game is paused.</summary>
    public static Tween Type(this Label label, string line, float charactersPerSecond)
    {
        label.Text = "";
        return label.TweenText(line, charactersPerSecond).WithEase(Ease.Linear).InRealTime();
    }
}
