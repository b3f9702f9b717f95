/*
 * Switches CharacterManager's double coins on in Activate and off in Deactivate; the base class
 * keeps the time.
 */
namespace TorvanX;

/// <summary>Makes every coin count twice.</summary>
public sealed class ScoreMultiplierBehaviour : ConsumableBehaviour
{
    /// <summary>
    /// The base Initialize takes the level from _type, so both must name the same power-up.
    /// </summary>
    public override int CurrentLevel => LevelOf(PowerUpId.CoinMultiplier);

    public override string GetConsumableName() => "x2";

    public override int GetPrice() => 750;

    public override int GetPremiumCost() => 0;

    public override void Activate(Transform character, PowerUpIconBehaviour? icon)
    {
        base.Activate(character, icon);
        CharacterManager.ActivateDoubleCoin();
    }

    public override void Deactivate(Transform character)
    {
        base.Deactivate(character);
        CharacterManager.DeactivateDoubleCoin();
    }
}
