/*
 * Describes one pack with its price, and turns it into the PaymentItem used to pay for it.
 * Initialize builds that item before its first wait, then loads the pack's icon and the price's
 * icon through ItemIcons. Each icon stays null until it is loaded, or if it has no URL or fails,
 * so readers must allow for null.
 */
using TorvanX.Publisher;

namespace TorvanX;

/// <summary>A pack sold for real money.</summary>
public sealed class ShopItemData
{
    [Serialized] private readonly string shopItemId = "";
    [Serialized] private readonly string shopItemName = "";
    [Serialized] private readonly string shopItemIconURL = "";
    [Serialized] private readonly string description = "";
    [Serialized] private readonly string priceItemId = "";
    [Serialized] private readonly string priceIconURL = "";
    [Serialized] private readonly int priceAmount = 0;

    public string ItemId => shopItemId;
    public string ItemName => shopItemName;
    public string ItemIconURL => shopItemIconURL;
    public string Description => description;
    public string PriceItemId => priceItemId;
    public string PriceIconURL => priceIconURL;
    public int Price => priceAmount;
    public Sprite? ItemIcon { get; private set; }
    public Sprite? PriceItemIcon { get; private set; }

    /// <summary>In place before the catalogue hands the pack out.</summary>
    public PaymentItem PaymentItemData { get; private set; } = null!;

    /// <summary>The payment item comes first: the pack may be handed out before its icons have come.</summary>
    public Steps Initialize()
    {
        // No yield may come before this, or the pack could be handed out without it. One pack is
        // one unit: a price of 500 gives unitPrice 500 and quantity 1.
        PaymentItemData = new PaymentItem
        {
            itemId = shopItemId,
            itemName = shopItemName,
            unitPrice = priceAmount,
            quantity = 1,
            imageUrl = shopItemIconURL,
            description = description,
        };
        // The loads run in turn: the price's icon is asked for only once this one has come or
        // failed.
        yield return Wait.For(ItemIcons.Load(shopItemId, shopItemIconURL, sprite => ItemIcon = sprite));
        yield return Wait.For(ItemIcons.Load(priceItemId, priceIconURL, sprite => PriceItemIcon = sprite));
    }
}
