/*
 * Draws random templates in proportion to their weights. Initialize has to run first: it filters
 * the three tables through DatabaseManager and sums their weights, and the GetRandom methods then
 * draw from them. Until then the tables are empty and a draw gives null.
 */
namespace TorvanX;

/// <summary>The selected level's weighted tables of track pieces, obstacles and items.</summary>
public sealed class TrackData
{
    private List<KeyValueData> _trackSpawnRateList = [];
    private List<KeyValueData> _obstacleSpawnRateList = [];
    private List<KeyValueData> _itemSpawnRateList = [];
    private int _totalTrackSpawnWeight;
    private int _totalObstacleSpawnWeight;
    private int _totalItemSpawnWeight;
    /// <summary>
    /// Working value of Draw, set anew at each call, so nothing carries over between draws.
    /// </summary>
    private int _randomWeight;

    public int TotalTrackSpawnWeight => _totalTrackSpawnWeight;
    public int TotalObstacleSpawnWeight => _totalObstacleSpawnWeight;
    public int TotalItemSpawnWeight => _totalItemSpawnWeight;

    /// <summary>Rebuilds the tables, dropping entries that name no template.</summary>
    public void Initialize(KeyValueData[] tracksArray, KeyValueData[] obstaclesArray, KeyValueData[] itemsArray)
    {
        DatabaseManager.PopulateLevelObject();
        (_trackSpawnRateList, _totalTrackSpawnWeight) = Keep(tracksArray, DatabaseManager.IsTrackNameValid);
        (_obstacleSpawnRateList, _totalObstacleSpawnWeight) = Keep(obstaclesArray, DatabaseManager.IsObstacleNameValid);
        (_itemSpawnRateList, _totalItemSpawnWeight) = Keep(itemsArray, DatabaseManager.IsItemNameValid);
    }

    public Template? GetRandomTrackPrefab() =>
        Draw(_trackSpawnRateList, _totalTrackSpawnWeight, DatabaseManager.GetTrackPrefab);

    public Template? GetRandomObstaclePrefab() =>
        Draw(_obstacleSpawnRateList, _totalObstacleSpawnWeight, DatabaseManager.GetObstaclePrefab);

    public Template? GetRandomItemPrefab() =>
        Draw(_itemSpawnRateList, _totalItemSpawnWeight, DatabaseManager.GetItemPrefab);

    private static (List<KeyValueData> Table, int Total) Keep(KeyValueData[] rates, Func<string, bool> isValid)
    {
        var table = rates.Where(rate => isValid(rate.Key)).ToList();
        // Summed over the kept entries only; counting a dropped one would let a draw run past the
        // end of the table and give null.
        return (table, table.Sum(rate => rate.Value));
    }

    private Template? Draw(List<KeyValueData> table, int total, Func<string, Template?> lookUp)
    {
        _randomWeight = Chance.Range(0, total);
        foreach (var entry in table)
        {
            // Each entry covers a stretch as long as its weight. With weights 5, 3 and 2, a 6 is
            // not below 5 and becomes 1, which is below 3, so the second entry is taken.
            if (_randomWeight < entry.Value)
                return lookUp(entry.Key);
            _randomWeight -= entry.Value;
        }

        return null;
    }
}
