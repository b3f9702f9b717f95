namespace TorvanX;

/// <summary>One level of a location. Every array that it hands out is a copy.</summary>
public class LevelData(
    int level,
    int distance,
    int energyCost,
    DialogData[] startOfLevel,
    DialogData[] endOfLevel,
    KeyValueData[] trackSpawnRate,
    KeyValueData[] obstacleSpawnRate,
    KeyValueData[] itemSpawnRate,
    KeyValueData[] galleryReward,
    KeyValueData[] firstClearedRewardList,
    KeyValueData[] clearedRewardList)
{
    /// <summary>Counted from 1.</summary>
    public int Level => level;

    /// <summary>To the goal, in world units.</summary>
    public int Distance => distance;

    public int EnergyCost => energyCost;
    public DialogData[] StartOfLevelDialogs => [.. startOfLevel];
    public DialogData[] EndOfLevelDialogs => [.. endOfLevel];
    public KeyValueData[] TrackSpawnRates => [.. trackSpawnRate];
    public KeyValueData[] ObstacleSpawnRates => [.. obstacleSpawnRate];
    public KeyValueData[] ItemSpawnRates => [.. itemSpawnRate];

    /// <summary>The photos of the first clear: character ids with item indexes.</summary>
    public KeyValueData[] GalleryRewards => [.. galleryReward];

    public KeyValueData[] FirstClearedRewards => [.. firstClearedRewardList];
    public KeyValueData[] ClearRewards => [.. clearedRewardList];
    public bool HasGalleryRewards => galleryReward.Length > 0;
}
