namespace TorvanX;

/// <summary>One of the player's missions, as the backend has counted it.</summary>
public sealed class MissionDataClass(
    string missionId,
    string locationId,
    string description,
    int value,
    int progression,
    bool completed,
    bool claimed,
    KeyValueData[] clearedRewards)
{
    public string MissionId => missionId;
    public string LocationId => locationId;
    public string Description => description;

    /// <summary>The target that <see cref="Progression"/> must reach.</summary>
    public int Value => value;

    public int Progression => progression;
    public bool Completed => completed;
    public bool Claimed => claimed;
    public KeyValueData[] ClearedRewards => [.. clearedRewards];
}
