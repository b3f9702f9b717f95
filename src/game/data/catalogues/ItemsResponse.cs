namespace TorvanX;

/// <summary>The items, each of which becomes known once its icon has come or failed.</summary>
public sealed class ItemsResponse : TorvanDataResponse
{
    [Serialized] private readonly List<ItemData> items = [];

    private readonly List<string> _itemIdList = [];

    public bool IsItemIdValid(string itemId) => _itemIdList.Contains(itemId);

    // Asked once a frame by icons on show that wait for theirs: it allocates nothing.
    public ItemData? GetItemData(string itemId)
    {
        if (!IsItemIdValid(itemId))
            return null;

        foreach (var item in items)
        {
            if (item.ItemId == itemId)
                return item;
        }

        return null;
    }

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
