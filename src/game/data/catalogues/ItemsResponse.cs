namespace TorvanX;

/// <summary>The items, each of which becomes known once its icon has come or failed.</summary>
public sealed class ItemsResponse : TorvanDataResponse
{
    [Serialized] private readonly List<ItemData> items = [];

    private readonly List<string> _itemIdList = [];

    public bool IsItemIdValid(string itemId) => _itemIdList.Contains(itemId);

    public ItemData? GetItemData(string itemId) =>
        IsItemIdValid(itemId) ? items.Find(item => item.ItemId == itemId) : null;

    public override Steps Initialize(Action? callbackOnCompletedInit = null)
    {
        _isDone = false;
        foreach (var (position, item) in items.Index())
        {
            yield return Wait.For(item.Initialize());
            _itemIdList.Add(item.ItemId);
            _progress = (float)position / items.Count;
        }

        yield return Wait.For(Finish(callbackOnCompletedInit));
    }
}
