namespace TorvanX;

/// <summary>Gives hearts back at once; it has no timer and no icon.</summary>
public sealed class EnergyDrinkBehaviour : ConsumableBehaviour
{
    public override int CurrentLevel => LevelOf(PowerUpId.EnergyDrink);

    public override string GetConsumableName() => "EnergyDrink";

    public override int GetPrice() => 2000;

    public override int GetPremiumCost() => 5;

    public override void Activate(Transform character, PowerUpIconBehaviour? icon) => CharacterManager.RegenHealth();
}
