using ZoltNetworking;

namespace TorvanX;

/// <summary>A location of the map with its levels, in order.</summary>
public sealed class LocationData(string locationId, LevelData[] levelData) : ZoltResponse
{
    /// <summary>A member name of <see cref="TorvanX.LocationId"/>.</summary>
    public string LocationId => locationId;

    public LevelData[] LevelDatas => [.. levelData];
}
