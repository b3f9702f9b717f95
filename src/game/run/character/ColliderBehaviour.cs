/*
 * Sorts contacts by the tag of the touched object. An obstacle hurts only an unprotected
 * character, through CharacterManager.Hit; items are counted and power-ups used, and both are then
 * taken off the track. CharacterManager also calls the two setters around a slide, and these rely
 * on OnCreate having measured the normal capsule.
 */
namespace TorvanX;

/// <summary>The character's capsule: it shrinks for a slide and sorts all that it touches.</summary>
public sealed class ColliderBehaviour : Component, IContactListener
{
    internal CapsuleCollider _collider = null!;

    private float _colliderHeight;
    private Vector3 _colliderCenter;
    private float _colliderSlidingHeight;
    private Vector3 _colliderSlidingCenter;

    /// <summary>
    /// Any one of these is enough. The obstacle case then does not match, so the obstacle is
    /// neither hit nor removed.
    /// </summary>
    private static bool IsProtected => CharacterManager.IsInvincible || CharacterManager.IsRecovering
        || CharacterManager.IsSpeedBoosted || TrackManager.IsGoalReached;

    public void SetSlideCollider() =>
        (_collider.Height, _collider.Center) = (_colliderSlidingHeight, _colliderSlidingCenter);

    public void SetNormalCollider() => (_collider.Height, _collider.Center) = (_colliderHeight, _colliderCenter);

    public void OnContactBegin(Collider other)
    {
        var touched = other.Owner;
        switch (touched.Tag)
        {
            case RunTags.OBSTACLE when !IsProtected:
                RunInto(touched);
                break;
            case RunTags.ITEM:
                // An item without a behaviour, or with an id that Count does not list, adds
                // nothing but still leaves the track.
                Count(touched.Get<ItemBehaviour>()?.ItemId);
                TakeOffTrack(touched);
                break;
            case RunTags.POWER_UP:
                if (touched.Get<ConsumableBehaviour>() is { } powerUp)
                    CharacterManager.UseConsumable(powerUp);
                TakeOffTrack(touched);
                break;
        }
    }

    public void OnContactEnd(Collider other) { }

    protected override void OnCreate()
    {
        _collider ??= Owner.Require<CapsuleCollider>();
        (_colliderHeight, _colliderCenter) = (_collider.Height, _collider.Center);
        // Halving both height and centre keeps a capsule that stands on local zero there: height 2
        // with centre 1 becomes height 1 with centre 0.5, and the bottom stays at 0.
        _colliderSlidingHeight = _colliderHeight * 0.5f;
        _colliderSlidingCenter = _colliderCenter with { Y = _colliderCenter.Y * 0.5f };
    }

    private static void RunInto(SceneObject touched)
    {
        // Something tagged as an obstacle but without the behaviour has no damage to deal, so it
        // is destroyed and the run goes on.
        if (touched.Get<ObstacleBehaviour>() is not { } obstacle)
        {
            touched.Destroy();
            return;
        }

        CharacterManager.Hit(obstacle);
        var charger = touched.Get<ChargerBehaviour>();
        var patroller = touched.Get<PatrollerBehaviour>();
        // If an object has both behaviours, only the charger's animation plays. Either one selects
        // the second damage sound.
        if (charger is not null)
            charger.PlayDeathAnimation();
        else
            patroller?.PlayDeathAnimation();
        AudioSoundManager.PlaySoundSFX(charger is null && patroller is null ? "Damage01" : "Damage02");
    }

    private static void Count(string? itemId)
    {
        switch (itemId)
        {
            case "coin":
                AudioSoundManager.PlaySoundSFX("CoinPickUp");
                TrackManager.IncreaseCoinPickUp();
                break;
            case "gem": TrackManager.IncreaseGemPickUp(); break;
            case "banana": TrackManager.IncreaseBananaPickUp(); break;
            case "cherry": TrackManager.IncreaseCherryPickUp(); break;
            case "flower": TrackManager.IncreaseFlowerPickUp(); break;
        }
    }

    private static void TakeOffTrack(SceneObject item)
    {
        // An item that lies under no track skips this step and is still released from the magnet
        // and pooled.
        item.GetInParents<TrackBehaviour>()?.RemoveItemFromPool(item);
        CharacterManager.RemoveMagnetedItem(item);
        ObjectPoolManager.Deactivate(item);
    }
}
