/*
 * Holds the id by which CoinMagnetBehaviour tells coins from other items.
 */
namespace TorvanX;

/// <summary>Marks a collectable.</summary>
public sealed class ItemBehaviour : Component
{
    internal string _itemId = "";

    public string ItemId => _itemId;
}
