namespace TorvanX.Server;

/// <summary>The ids of what a player can hold.</summary>
internal static class Items
{
    public const string COIN = "coin";

    /// <summary>What packs are priced in. It has an icon, but belongs to the platform, not to an inventory.</summary>
    public const string PLATFORM_MONEY = "ticket";

    /// <summary>The largest balance, and so the largest amount that can change hands.</summary>
    public const int MAX_AMOUNT = 9_999_999;

    public static readonly IReadOnlyList<string> All = [COIN, "gem", "banana", "cherry", "flower"];

    public static string IconOf(string item) => $"items/{item}";
}
