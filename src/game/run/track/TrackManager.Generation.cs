/*
 * Builds the track ahead of the character, piece by piece, with its obstacles, collectables and
 * clouds. InitializeTrackSpawner starts a routine that adds pieces while the chain is shorter than
 * _maxRenderDistance; ScrollTrack shortens the chain again as pieces fall behind, which lets the
 * routine go on. SpawnTrack places each piece at the exit of the last one and then fills it, and
 * _spawnedTrack keeps the pieces in the order in which they are passed.
 */
namespace TorvanX;

public sealed partial class TrackManager
{
    private const int LaneCount = 3;

    private readonly List<int> _usedLanes = new(LaneCount);
    private float _createdRenderDistance;  // length of the chain now
    private float _createdDistance;        // length placed in this run
    private float _offsetStartDistance;    // created distance that stays bare
    private Vector3 _itemSpawnPosition;
    private float _gapItemPoint;
    private float _itemPoint;
    private int _selectedLane;

    private static TrackData Tables => GameManager.TrackSet;

    private void InitializeTrackSpawner()
    {
        _spawnedTrack.Clear();
        StartRoutine(GenerateTrack());
    }

    private Steps GenerateTrack()
    {
        while (true)
        {
            // At most one piece is added a frame, so a chain that starts empty takes several
            // frames to reach its full length.
            if (_createdRenderDistance < _maxRenderDistance)
                SpawnTrack();
            yield return Wait.Frame;
        }
    }

    private void SpawnTrack()
    {
        var piece = ObjectPoolManager.Spawn(Tables.GetRandomTrackPrefab()!, Transform).Require<TrackBehaviour>();
        if (_spawnedTrack.Count == 0)
        {
            // The first piece is the ground behind the character: it ends at the origin and counts for nothing.
            piece.SetTrackPosition(piece.EntryPathPosition - piece.ExitPathPosition, recordedTrack: false);
            _spawnedTrack.Add(piece);
            return;
        }

        piece.SetTrackPosition(_spawnedTrack[^1].ExitPathPosition, recordedTrack: true);
        _createdDistance += piece.Distance;
        _createdRenderDistance += piece.Distance;

        // The piece's own length is already included. With 90 bare units and pieces of 20, the
        // fifth piece brings the total to 100 and is the first to be filled; a piece that reaches
        // the goal distance stays empty.
        if (_createdDistance > _offsetStartDistance && _createdDistance < GoalDistance)
        {
            // Obstacles first: the collectables leave gaps around them.
            if (piece.IsObstacleSpawnable && Tables.TotalObstacleSpawnWeight >= 1)
                SpawnObstacles(piece);
            if (Tables.TotalItemSpawnWeight >= 1)
                SpawnItems(piece);
        }

        _spawnedTrack.Add(piece);
        SpawnCloud(piece);
    }

    private void SpawnObstacles(TrackBehaviour piece)
    {
        var template = Tables.GetRandomObstaclePrefab()!;
        var obstacle = template.Prototype.Require<ObstacleBehaviour>();
        var count = obstacle.SpawnableAmountPerPoint < 2 ? 1 : Chance.Range(1, obstacle.SpawnableAmountPerPoint + 1);
        // Copies of a single-lane obstacle need a lane each. A fourth copy would leave
        // GetSpawnLane searching forever, because it draws until it finds a lane not yet used.
        if (obstacle.SingleLane)
            count = Math.Min(count, LaneCount);
        // Drawn once, so the copies stand side by side at the same spawn point.
        var spot = piece.SpawnablePointsAmount < 2 ? 0 : Chance.Range(0, piece.SpawnablePointsAmount);

        _usedLanes.Clear();
        for (var copy = 0; copy < count; copy++)
        {
            var lane = obstacle.SingleLane ? GetSpawnLane(_usedLanes) : 0;
            piece.SpawnObstacle(template, lane, spot);
            _usedLanes.Add(lane);
        }
    }

    private static int GetSpawnLane(List<int> usedLanes)
    {
        int lane;
        do
            lane = RandomLane();
        while (usedLanes.Contains(lane));
        return lane;
    }

    /// <summary>
    /// Gives -1, 0 or 1 for the left, middle or right lane, which can be multiplied directly by the
    /// side offset.
    /// </summary>
    private static int RandomLane() => Chance.Range(0, LaneCount) - 1;

    private void SpawnItems(TrackBehaviour piece)
    {
        // Positions along a piece run from 0 to 1, so the gap is turned into a fraction: a gap of
        // 1 on a piece of 20 gives steps of 0.05.
        _gapItemPoint = _itemGapDistance / piece.Distance;
        _selectedLane = RandomLane();
        for (_itemPoint = 0; _itemPoint < 1; _itemPoint += _gapItemPoint)
        {
            _itemSpawnPosition = piece.GetPointPosition(_itemPoint) + Vector3.UnitX * _selectedLane * SideLaneOffset;
            // An occupied point is skipped and the row goes on behind it in the same lane.
            if (!Physics.IsOccupied(_itemSpawnPosition, 2 * _itemGapDistance))
                piece.SpawnItem(Tables.GetRandomItemPrefab()!, _selectedLane, _itemPoint);
        }
    }

    private void SpawnCloud(TrackBehaviour piece)
    {
        if (_cloudPrefabs.Length == 0)
            return;

        var origin = piece.Transform.Position;
        var position = new Vector3(
            origin.X + Chance.Range(-_cloudXOffset, _cloudXOffset),
            Chance.Range(_cloudMinHeight, _cloudMaxHeight),
            origin.Z + piece.Distance * Chance.Value);
        piece.SpawnCloud(_cloudPrefabs[Chance.Range(0, _cloudPrefabs.Length)], position, Quaternion.Identity);
    }
}
