namespace TorvanX.Server;

/// <summary>All that is saved of a player. It is stored as JSON, so its member names are part of the format.</summary>
internal sealed class PlayerState
{
    /// <summary>A currency without an entry is read as none of it.</summary>
    public Dictionary<string, int> Inventory { get; init; } = [];

    /// <summary>The next level to clear at each unlocked location, in the order of unlocking.</summary>
    public OrderedDictionary<string, int> LocationLevels { get; init; } = [];

    /// <summary>Only the power-ups that have been upgraded.</summary>
    public Dictionary<string, int> PowerUpLevels { get; init; } = [];

    public HashSet<GalleryUnlock> Gallery { get; init; } = [];

    public int Stamina { get; set; }

    /// <summary>When the recovery of the next stamina point began.</summary>
    public DateTimeOffset StaminaPeriodStart { get; set; }

    public string EventId { get; set; } = "";

    /// <summary>The next level to clear in the event <see cref="EventId"/>.</summary>
    public int EventLevel { get; set; }

    public DateOnly MissionDay { get; set; }
    public Dictionary<string, int> MissionProgress { get; init; } = [];
    public HashSet<string> ClaimedMissions { get; init; } = [];

    /// <summary>The payments whose packs this player has received.</summary>
    public HashSet<string> ReceivedPayments { get; init; } = [];

    public OpenRun? OpenRun { get; set; }
    public FinishedRun? LastRun { get; set; }
}
