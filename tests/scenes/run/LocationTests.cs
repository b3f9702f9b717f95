/*
 * Compares the drawn models of each location with the space the runner needs and with the
 * colliders of obstacles. Both theories run once per location and name the offending track or
 * obstacle on failure. DrawnPoints gives them the world positions of fully opaque vertices, so
 * see-through parts count in neither.
 */
using TorvanX.Scenes;

namespace TorvanX.Tests;

/// <summary>Holds the models of every location to the rules that the run is played by.</summary>
public sealed class LocationTests : IDisposable
{
    private readonly Headless _game = new();

    public static TheoryData<LocationId> Places => [.. Locations.All.Select(location => location.Id)];

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(Places))]
    public void Scenery_keeps_out_of_the_way_of_runner_and_camera(LocationId id)
    {
        foreach (var track in Locations.Of(id).Tracks)
        {
            // The space to keep clear is the width of the track, from 0.1 to 5.5 in height. The
            // ground itself passes because points at or below 0.1 are ignored.
            var intruders = DrawnPoints(track.Prototype)
                .Where(point => MathF.Abs(point.X) < Location.TrackWidth / 2 && point.Y is > 0.1f and < 5.5f);

            Assert.False(intruders.Any(), $"{track.Name} reaches {intruders.FirstOrDefault()}");
        }
    }

    [Theory]
    [MemberData(nameof(Places))]
    public void An_obstacle_looks_a_little_larger_than_it_is(LocationId id)
    {
        foreach (var obstacle in Locations.Of(id).Obstacles)
        {
            var box = obstacle.Prototype.Require<BoxCollider>();
            // The collider is given by centre and size: a centre at 1 with a size of 2 reaches
            // from 0 to 2.
            var (bottom, top) = (box.Center.Y - box.Size.Y / 2, box.Center.Y + box.Size.Y / 2);
            var points = DrawnPoints(obstacle.Prototype);
            // The width is twice the farthest distance from the middle, so a model from -1 to 0.5
            // counts as 2 wide.
            var (drawnWidth, drawnTop) = (2 * points.Max(point => MathF.Abs(point.X)), points.Max(point => point.Y));
            var marks = obstacle.Prototype.Require<ObstacleBehaviour>();
            // Only points within 1.9 of the middle matter for jumping and sliding; posts farther
            // out may be taller or reach the ground.
            var overLanes = points.Where(point => MathF.Abs(point.X) < 1.9f).ToList();

            Assert.True(drawnWidth >= box.Size.X && drawnTop >= top, $"{obstacle.Name} hits where nothing is drawn");
            // With a collider top at 1, nothing over the lanes may be drawn at 1.3 or higher, or
            // the jump would look impossible.
            if (marks.CanJumpOver)
                Assert.True(overLanes.All(point => point.Y < top + 0.3f), $"{obstacle.Name} looks too high to jump");
            // The same margin applies downwards: with a collider bottom at 1.2, all that is drawn
            // over the lanes must stay above 0.9.
            if (marks.CanSlideOver)
                Assert.True(overLanes.All(point => point.Y > bottom - 0.3f), $"{obstacle.Name} hangs too low");
        }
    }

    /// <summary>The corners of all that is solid, in the world.</summary>
    private static List<Vector3> DrawnPoints(SceneObject model) =>
    [
        .. from part in model.SelfAndDescendants()
           from renderer in part.GetAll<MeshRenderer>()
           from vertex in renderer.Mesh.Vertices.ToArray()
           where vertex.Color.A >= 1
           select part.Transform.ToWorld(vertex.Position),
    ];
}
