/*
 * Adds a name to LevelData for the levels of an event. Everything else goes to the base
 * constructor by position, and many neighbours share a type, so a swapped pair would still
 * compile.
 */
namespace TorvanX;

/// <summary>One level of an event.</summary>
public sealed class EventLevelData(
    string levelName,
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
    : LevelData(
        level, distance, energyCost, startOfLevel, endOfLevel, trackSpawnRate, obstacleSpawnRate, itemSpawnRate,
        galleryReward, firstClearedRewardList, clearedRewardList)
{
    public string LevelName => levelName;
}
