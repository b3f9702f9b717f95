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
        yield return Wait.For(InitializeSideBySide(items, static item => item.Initialize(), (item, ended) =>
        {
            _itemIdList.Add(item.ItemId);
            _progress = (ended - 1f) / items.Count;
        }));

        yield return Wait.For(Finish(callbackOnCompletedInit));
    }
}
