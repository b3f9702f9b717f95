namespace TorvanX.Server;

/// <summary>The numbers that hold for every player.</summary>
/// <param name="Locations">In map order; a new player starts at the first.</param>
/// <param name="UnlockLevel">The level of a location whose first clear earns another location.</param>
internal sealed record Rules(
    List<string> Locations,
    int UnlockLevel,
    int MaxStamina,
    int StaminaRecoverSeconds,
    string FirstCharacter,
    Dictionary<string, int> StartingItems);
