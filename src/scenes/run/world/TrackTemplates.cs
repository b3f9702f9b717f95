namespace TorvanX.Scenes;

/// <summary>Makes a location's three track pieces, each of them one mesh.</summary>
internal static class TrackTemplates
{
    public static Template[] Of(Location location) =>
    [
        // The spots keep to the middle of a piece, so that there is room to land between two obstacles.
        Piece(location, "TrackA", Location.LengthA, location.SceneryA, spots: [0.35f, 0.5f, 0.65f]),
        Piece(location, "TrackB", Location.LengthB, location.SceneryB, spots: [0.42f, 0.58f]),
        Piece(location, "TrackC", Location.LengthC, location.SceneryC, spots: [0.5f]),
    ];

    private static Template Piece(
        Location location, string kind, float length, Action<MeshBuilder> scenery, float[] spots)
    {
        var mesh = Mesh.Build(m =>
        {
            location.Floor(m, length);
            scenery(m);
        }, ChaseCamera.CanSee);

        return new Template($"{location.Id}{kind}", () =>
        {
            var (entry, exit) = (new SceneObject("Entry"), new SceneObject("Exit"));
            exit.Transform.LocalPosition = new Vector3(0, 0, length);
            return new SceneObject(kind).With(entry, exit).With(
                new MeshRenderer(mesh),
                new TrackBehaviour
                {
                    _entryPath = entry.Transform,
                    _exitPath = exit.Transform,
                    _obstacleSpawnablePoints = spots,
                });
        });
    }
}
