/*
 * On each tick, hands the coins within range of the character over to CharacterManager.
 */
namespace TorvanX;

/// <summary>Pulls the coins near the character off the track.</summary>
public sealed class CoinMagnetBehaviour : ConsumableBehaviour
{
    internal float _range = 10;

    private readonly List<Collider> _rangeItem = [];

    public override int CurrentLevel => LevelOf(PowerUpId.CoinMagnet);

    public override string GetConsumableName() => "Magnet";

    public override int GetPrice() => 750;

    public override int GetPremiumCost() => 0;

    public override void Tick(Transform character)
    {
        base.Tick(character);
        // The base tick may just have run the timer out, and then this frame pulls nothing.
        if (!Active)
            return;

        Physics.OverlapSphere(character.Position, _range, _rangeItem);
        foreach (var collider in _rangeItem)
        {
            var item = collider.Owner;
            if (item.Get<ItemBehaviour>()?.ItemId != "coin" || CharacterManager.IsMagnetedItem(item))
                continue;

            // Must come before the detaching, which cuts the way to the parent. A coin still
            // listed would go back to the pool with its track piece.
            item.GetInParents<TrackBehaviour>()?.RemoveItemFromPool(item);
            item.Transform.SetParent(null, keepWorldPlacement: true);
            CharacterManager.AddMagnetedItem(item);
        }
    }
}
