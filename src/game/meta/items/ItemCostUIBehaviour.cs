namespace TorvanX;

/// <summary>One row of a cost: what the player holds against what is asked.</summary>
public sealed class ItemCostUIBehaviour : Component
{
    internal Image _iconImage = null!;
    internal Label _valueText = null!;
    internal TextMaterial _blackMaterial = null!;
    internal TextMaterial _redMaterial = null!;
    internal string _valueDisplayFormat = "";  // {0} held, {1} required

    private string _itemId = "";

    public void SetupValue(KeyValueData data)
    {
        _itemId = data.Key;
        var player = GameManager.UserData!;
        _valueText.Material = player.IsItemHasAmount(data) ? _blackMaterial : _redMaterial;
        _iconImage.Sprite = ItemManager.GetItemIcon(data.Key);
        _valueText.Text = string.Format(_valueDisplayFormat, player.GetItemAmount(data.Key), data.Value);
    }

    // An icon may come after the row is shown.
    protected override void OnFrame() => ItemManager.ShowIconOnceItHasCome(_iconImage, _itemId);
}
