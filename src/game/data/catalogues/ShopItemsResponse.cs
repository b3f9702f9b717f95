/*
 * Initializes the packs side by side and then publishes them as an array. TotalCount is set at
 * once, but ShopItemArray stays empty until Finish runs its callback.
 */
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
        yield return Wait.For(InitializeSideBySide(
            shopItems, static shopItem => shopItem.Initialize(), (_, ended) => _progress = (float)ended / TotalCount));

        // The array is filled before the caller's callback, which may therefore read it; IsDone
        // turns true only after both.
        yield return Wait.For(Finish(() =>
        {
            ShopItemArray = [.. shopItems];
            callbackOnCompletedInit?.Invoke();
        }));
    }
}
