/*
 * Switches CharacterManager's invincible state on in Activate and off in Deactivate, while the
 * base class runs the timer, the particles and the icon. ResetTime only restarts the timer, so it
 * relies on the state still being on.
 */
namespace TorvanX;

/// <summary>Lets the character pass through obstacles.</summary>
public sealed class InvincibilityBehaviour : ConsumableBehaviour
{
    public override int CurrentLevel => LevelOf(PowerUpId.Invincibility);

    public override string GetConsumableName() => "Invincible";

    public override int GetPrice() => 1500;

    public override int GetPremiumCost() => 5;

    public override void Activate(Transform character, PowerUpIconBehaviour? icon)
    {
        base.Activate(character, icon);
        CharacterManager.ActivateInvincible();
    }

    public override void Deactivate(Transform character)
    {
        base.Deactivate(character);
        CharacterManager.DeactivateInvincible();
    }
}
