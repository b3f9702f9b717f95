namespace TorvanX.Server;

/// <summary>One level. Its spawn tables map the names of the game's templates to weights.</summary>
internal sealed record Level
{
    /// <summary>Shown on an event level's button; a location's levels go by their numbers.</summary>
    public string Name { get; init; } = "";

    public required int Distance { get; init; }
    public int Stamina { get; init; }

    public required Dictionary<string, int> Tracks { get; init; }
    public required Dictionary<string, int> Obstacles { get; init; }

    /// <summary>Together with <see cref="PowerUps"/>, the one table from which each collectable is drawn.</summary>
    public required Dictionary<string, int> Pickups { get; init; }
    public required Dictionary<string, int> PowerUps { get; init; }

    public Dictionary<string, int> EveryClear { get; init; } = [];
    public Dictionary<string, int> FirstClear { get; init; } = [];

    /// <summary>Gallery photos for the first clear: a character's id and the index of the item.</summary>
    public Dictionary<string, int> Photos { get; init; } = [];

    public List<DialogLine> Opening { get; init; } = [];
    public List<DialogLine> Closing { get; init; } = [];
}
