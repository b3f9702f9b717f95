/*
 * Keeps the power-ups that are running and the items being drawn to the character. AddConsumable
 * starts a pick-up, or renews the one of its type that is already running, and TickPowerUps
 * advances them each frame and ends those no longer active. The flags for double coins,
 * invincibility and speed boost are switched from outside through the static methods; the list
 * itself does not set them.
 */
namespace TorvanX;

public sealed partial class CharacterManager
{
    private const float MagnetSpeed = 50;  // world units a second

    /// <summary>
    /// Holds at most one entry of a type, because AddConsumable looks for a running one before it
    /// adds.
    /// </summary>
    private readonly List<ConsumableBehaviour> _powerUps = [];
    private readonly List<SceneObject> _magnetedItem = [];
    private bool _isDoubleCoin;
    private bool _isInvincible;
    private bool _isSpeedBoosted;

    public static bool IsDoubleCoin => Instance._isDoubleCoin;
    public static bool IsInvincible => Instance._isInvincible;
    public static bool IsSpeedBoosted => Instance._isSpeedBoosted;

    public static void ActivateInvincible() => Instance._isInvincible = true;

    public static void DeactivateInvincible() => Instance._isInvincible = false;

    public static void ActivateDoubleCoin() => Instance._isDoubleCoin = true;

    public static void DeactivateDoubleCoin() => Instance._isDoubleCoin = false;

    public static void ActivateSpeedBoost() => Instance._isSpeedBoosted = true;

    public static void DeactivateSpeedBoost() => Instance._isSpeedBoosted = false;

    public static void UseConsumable(ConsumableBehaviour consumable) => Instance.AddConsumable(consumable);

    public static void StopAllConsumable()
    {
        // List.ForEach throws if the list changes under it, so ending a power-up must not add to
        // or remove from this list.
        Instance._powerUps.ForEach(Instance.EndPowerUp);
        Instance._powerUps.Clear();
    }

    public static bool IsMagnetedItem(SceneObject item) => Instance._magnetedItem.Contains(item);

    public static void AddMagnetedItem(SceneObject item)
    {
        // Each item is listed once, so a single Remove is enough to release it.
        if (!IsMagnetedItem(item))
            Instance._magnetedItem.Add(item);
    }

    public static void RemoveMagnetedItem(SceneObject item) => Instance._magnetedItem.Remove(item);

    private void AddConsumable(ConsumableBehaviour consumable)
    {
        if (consumable.Type == PowerUpId.Invincibility)
            AudioSoundManager.PlaySoundSFX("InvincibilityPickUp");

        if (consumable.Type == PowerUpId.EnergyDrink)
        {
            // The drink gets no icon and is not listed, so it is neither ticked nor ended here.
            consumable.Activate(_characterHolder, null);
        }
        else if (_powerUps.Find(powerUp => powerUp.Type == consumable.Type) is { } running)
        {
            // The running power-up and its icon stay; the newly picked one only triggers the reset
            // and is never activated.
            running.ResetTime();
        }
        else
        {
            _powerUps.Add(consumable);
            consumable.Activate(_characterHolder, GameUIManager.Instance.InitializePowerUpIcon());
        }
    }

    private void TickPowerUps()
    {
        for (var i = 0; i < _powerUps.Count; i++)
        {
            if (_powerUps[i].Active)
            {
                _powerUps[i].Tick(_characterHolder);
            }
            else
            {
                EndPowerUp(_powerUps[i]);
                // Stepping back keeps the next entry from being skipped: after removal at 1, the
                // old entry 2 sits at 1, and the loop returns to 1.
                _powerUps.RemoveAt(i--);
            }
        }
    }

    private void EndPowerUp(ConsumableBehaviour powerUp)
    {
        GameUIManager.Instance.RemovePowerUpIcon(powerUp.PowerUpIcon);
        powerUp.Deactivate(_characterHolder);
    }

    private void PullMagnetedItems()
    {
        // Items stay listed until RemoveMagnetedItem is called. ColliderBehaviour does so before
        // it returns an item to the pool; otherwise the pooled object would still be dragged
        // along.
        foreach (var item in _magnetedItem)
        {
            item.Transform.Position =
                Motion.MoveTowards(item.Transform.Position, _characterHolder.Position, MagnetSpeed * Time.Delta);
        }
    }
}
