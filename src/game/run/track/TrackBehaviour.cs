namespace TorvanX;

/// <summary>One piece of track, with all that has been placed on it.</summary>
public sealed class TrackBehaviour : Component
{
    internal Transform _entryPath = null!;
    internal Transform _exitPath = null!;
    internal float[]? _obstacleSpawnablePoints;  // shares of the length, from the entry

    private readonly List<SceneObject> _itemPool = [];

    /// <summary>Whether this piece counts towards the length of the placed track.</summary>
    public bool RecordedTrack { get; private set; }

    public Vector3 EntryPathPosition => _entryPath.Position;
    public Vector3 ExitPathPosition => _exitPath.Position;
    public float Distance => Vector3.Distance(EntryPathPosition, ExitPathPosition);
    public bool IsObstacleSpawnable => SpawnablePointsAmount > 0;
    public int SpawnablePointsAmount => _obstacleSpawnablePoints?.Length ?? 0;

    /// <summary>Moves a piece that stands at the origin so that its entry lies on a point.</summary>
    public void SetTrackPosition(Vector3 lastExitPath, bool recordedTrack)
    {
        RecordedTrack = recordedTrack;
        Transform.Position = lastExitPath - EntryPathPosition;
    }

    public Vector3 GetPointPosition(float point) => EntryPathPosition + new Vector3(0, 0, Distance * point);

    public void SpawnObstacle(Template template, int lane, int selectedPoint)
    {
        var obstacle = PlaceInLane(template, lane, _obstacleSpawnablePoints![selectedPoint]);
        obstacle.Get<ChargerBehaviour>()?.Init();
        obstacle.Get<PatrollerBehaviour>()?.Init();
    }

    public void SpawnItem(Template template, int lane, float point) => PlaceInLane(template, lane, point);

    public void SpawnCloud(Template template, Vector3 position, Quaternion rotation) =>
        Place(template, position, rotation);

    public void DeactivateAllPoolItem()
    {
        foreach (var item in _itemPool)
        {
            if (item.Exists())
                ObjectPoolManager.Deactivate(item);
        }

        _itemPool.Clear();
    }

    /// <summary>Forgets an object that leaves the piece early.</summary>
    public void RemoveItemFromPool(SceneObject item) => _itemPool.Remove(item);

    private SceneObject PlaceInLane(Template template, int lane, float point) => Place(
        template, GetPointPosition(point) + new Vector3(lane * TrackManager.SideLaneOffset, 0, 0), Transform.Rotation);

    private SceneObject Place(Template template, Vector3 position, Quaternion rotation)
    {
        var item = ObjectPoolManager.Spawn(template, position, rotation, Transform);
        _itemPool.Add(item);
        return item;
    }
}
