namespace TorvanX.Scenes;

/// <summary>The templates that runs are built from.</summary>
public static class RunContent
{
    private static readonly Template[] Tracks = [.. Locations.All.SelectMany(TrackTemplates.Of)];
    private static readonly Template[] Obstacles = [.. Locations.All.SelectMany(ObstacleTemplates.Of)];

    public static SceneObject Database() => new SceneObject("DatabaseManager").With(new DatabaseManager
    {
        _trackPrefabArray = Tracks,
        _obstaclePrefabArray = Obstacles,
        _itemPrefabArray = ItemTemplates.All,
        _powerUpData = ItemTemplates.PowerUps,
    });
}
