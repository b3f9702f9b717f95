namespace TorvanX.Scenes;

/// <summary>The templates that runs are built from.</summary>
public static class RunContent
{
    public static SceneObject Database() => new SceneObject("DatabaseManager").With(new DatabaseManager
    {
        _trackPrefabArray = [.. Locations.All.SelectMany(location => location.Tracks)],
        _obstaclePrefabArray = [.. Locations.All.SelectMany(location => location.Obstacles)],
        _itemPrefabArray = ItemTemplates.All,
        _powerUpData = ItemTemplates.PowerUps,
    });
}
