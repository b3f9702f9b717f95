namespace TorvanX;

/// <summary>The tags by which the character sorts what it touches.</summary>
public static class RunTags
{
    public const string OBSTACLE = "Obstacle";
    public const string ITEM = "Item";
    public const string POWER_UP = "PowerUp";
}
