/*
 * Pairs an item's id with its icon, which stays null until Initialize has loaded it, or if it has
 * no URL or fails.
 */
namespace TorvanX;

/// <summary>A currency or collectable with its icon.</summary>
public sealed class ItemData
{
    [Serialized] private readonly string itemId = "";
    [Serialized] private readonly string iconURL = "";

    public string ItemId => itemId;
    public Sprite? Icon { get; private set; }

    public Steps Initialize() => ItemIcons.Load(itemId, iconURL, sprite => Icon = sprite);
}
