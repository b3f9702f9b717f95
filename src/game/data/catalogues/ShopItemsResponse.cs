namespace TorvanX;

public sealed class ShopItemsResponse : TorvanDataResponse
{
    [Serialized] private readonly List<ShopItemData> shopItems = [];

    public int TotalCount { get; private set; }
    public ShopItemData[] ShopItemArray { get; private set; } = [];

    public override Steps Initialize(Action? callbackOnCompletedInit = null)
    {
        _isDone = false;
        TotalCount = shopItems.Count;
        foreach (var (position, shopItem) in shopItems.Index())
        {
            yield return Wait.For(shopItem.Initialize());
            _progress = (position + 1f) / TotalCount;
        }

        yield return Wait.For(Finish(() =>
        {
            ShopItemArray = [.. shopItems];
            callbackOnCompletedInit?.Invoke();
        }));
    }
}
