/*
 * Gives Location the templates that pair its models with rules, a collider and a fade. Still
 * serves the four obstacles that stay put, while Charger and Patroller add an animated figure and
 * the behaviour that moves it. Meshes are built once per template and shared, whereas the function
 * inside a template makes new objects and behaviours at each call. Those paths meet in Obstacle,
 * which derives the collider from the drawn size.
 */
using static TorvanX.Scenes.Location;

namespace TorvanX.Scenes;

/// <summary>Makes a location's six obstacles. No collider reaches beyond what is drawn.</summary>
internal static class ObstacleTemplates
{
    private const float Mercy = 0.12f;  // world units by which an obstacle's top and bottom can be grazed

    // Neighbours leave room for the runner and one step of a dodge, so that one crash never costs two hearts.
    private const float LongestDodgeStep = 0.32f;
    /// <summary>
    /// Comes to 1.5 - 0.4 - 0.32 = 0.78, narrower than the 1.25 of a hurdle or the 1.2 of a block.
    /// </summary>
    private const float NeighbourWidth = LaneWidth - 2 * Runner.Radius - LongestDodgeStep;

    public static Template[] Of(Location location) =>
    [
        Still(location, "Hurdle", location.Hurdle, new(HurdleWidth, HurdleHeight, HurdleDepth), () => new()
        {
            _singleLane = true, _spawnableAmountPerPoint = 3, _canJumpOver = true, _canFallOver = true,
        }),
        Still(location, "Barrier", location.Barrier, new(TrackWidth, HurdleHeight, HurdleDepth), () => new()
        {
            _canJumpOver = true, _canFallOver = true,
        }),
        Still(location, "Banner", location.Banner, new(TrackWidth, BannerTop - BannerBottom, HurdleDepth), () => new()
        {
            _canSlideOver = true,
        }, lift: BannerBottom),
        Still(location, "Block", location.Block, new(BlockWidth, BlockHeight, BlockWidth), () => new()
        {
            _singleLane = true, _spawnableAmountPerPoint = 2,
        }),
        Charger(location),
        Patroller(location),
    ];

    /// <summary>
    /// The marks come as a function because each obstacle needs a behaviour of its own, while they
    /// all draw the same mesh. The size sets both shadow and collider, so it has to match what the
    /// model draws.
    /// </summary>
    private static Template Still(
        Location location, string kind, Action<MeshBuilder> model, Vector3 size, Func<ObstacleBehaviour> marks,
        float lift = 0)
    {
        var mesh = Mesh.Build(m =>
        {
            m.SoftShadow(size.X + 0.5f, size.Z + 0.8f);
            model(m);
        });
        return new Template($"{location.Id}{kind}", () => Obstacle(marks(), size, lift).With(new MeshRenderer(mesh)));
    }

    private static Template Charger(Location location)
    {
        var meshes = new FigureMeshes(location.Charger);
        return new Template($"{location.Id}Charger", () =>
        {
            // The rig is made anew for each charger, so that its animator moves no other figure;
            // the meshes behind it are shared.
            var rig = new FigureRig(meshes);
            var animator = new Animator(rig.Idle(), rig.Run(), rig.Death()) { BlendSeconds = 0.1f };
            return Obstacle(new ObstacleBehaviour { _singleLane = true }, Figure.Size)
                .With(rig.Root)
                .With(animator, new ChargerBehaviour { _animator = animator, _moveSpeed = 6, _startMoveDistance = 36 });
        });
    }

    private static Template Patroller(Location location)
    {
        var meshes = new FigureMeshes(location.Patroller);
        return new Template($"{location.Id}Patroller", () =>
        {
            var rig = new FigureRig(meshes);
            rig.WatchTheRunner();
            var animator = new Animator(rig.Walk(), rig.Death());
            // Not marked as single-lane, unlike the charger. The behaviour is given the figure's
            // transform apart from the obstacle that carries it.
            return Obstacle(new ObstacleBehaviour(), Figure.Size).With(rig.Root).With(animator, new PatrollerBehaviour
            {
                _animator = animator,
                _patroller = rig.Root.Transform,
                _defaultRotation = new Vector3(0, -90, 0),
                _moveSpeed = 2,
            });
        });
    }

    /// <summary>
    /// Lift is the height of the obstacle's lower edge. A banner is 1.4 high and lifted by 1.1, so
    /// its collider is centred at 1.8 with a height of 1.4 - 0.24 = 1.16 and spans 1.22 to 2.38.
    /// Kinds that can spawn more than one to a point take NeighbourWidth in place of their own
    /// width.
    /// </summary>
    private static SceneObject Obstacle(ObstacleBehaviour marks, Vector3 size, float lift = 0) =>
        new SceneObject("Obstacle") { Tag = RunTags.OBSTACLE }.With(marks, new BoxCollider
        {
            Center = new Vector3(0, lift + size.Y / 2, 0),
            Size = new(marks.SpawnableAmountPerPoint > 1 ? NeighbourWidth : size.X, size.Y - 2 * Mercy, size.Z),
        }).With(Fading(marks));

    // What is slid under hangs across the view, so it lets the track show through early.
    private static FadeInPassing Fading(ObstacleBehaviour marks) =>
        marks._canSlideOver ? new() { _solidUntil = 4.5f } : new() { _goneAt = -2.6f };
}
