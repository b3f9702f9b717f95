namespace TorvanX.Scenes;

/// <summary>
/// The look of one location. It only models: <see cref="TrackTemplates"/> and <see cref="ObstacleTemplates"/> add
/// the rules and the obstacles' shadows, which are the same everywhere.
/// </summary>
/// <remarks>
/// A piece's pen stands on the floor at its entry, in the middle lane. Scenery keeps 2.6 units from the middle or
/// stays above a height of 6. An obstacle's pen stands under its centre, and the runner comes from -z.
/// </remarks>
public abstract class Location
{
    public const float LaneWidth = 1.5f;
    public const float TrackWidth = 3 * LaneWidth;

    public const float LengthA = 30;
    public const float LengthB = 24;
    public const float LengthC = 18;

    public const float HurdleWidth = 1.25f;
    public const float HurdleHeight = 0.65f;
    public const float HurdleDepth = 0.4f;
    public const float BannerBottom = 1.1f;
    public const float BannerTop = 2.5f;
    public const float BannerPostX = 2.4f;
    public const float BlockWidth = 1.2f;
    public const float BlockHeight = 2.4f;

    public abstract LocationId Id { get; }
    public virtual bool HasClouds => false;

    internal abstract Figure Charger { get; }
    internal abstract Figure Patroller { get; }

    internal Template[] Tracks => field ??= TrackTemplates.Of(this);
    internal Template[] Obstacles => field ??= ObstacleTemplates.Of(this);

    private Mesh BackdropMesh => field ??= Mesh.Build(Backdrop);

    /// <summary>A root of the game scene: the location's light and fog, and what hangs in its sky.</summary>
    public SceneObject BuildSky() =>
        new SceneObject("Sky").With(Air(), new MeshRenderer(BackdropMesh) { IsBackdrop = true, IsUnlit = true });

    internal abstract Atmosphere Air();

    /// <summary>What is too far off to move, such as a moon: modelled in the world, some 150 units ahead.</summary>
    internal virtual void Backdrop(MeshBuilder m) { }

    /// <summary>What all three pieces share, from z = 0 to their length, which is a multiple of 6.</summary>
    internal abstract void Floor(MeshBuilder m, float length);

    internal abstract void SceneryA(MeshBuilder m);

    internal abstract void SceneryB(MeshBuilder m);

    internal abstract void SceneryC(MeshBuilder m);

    /// <summary>Low and striped, one lane wide.</summary>
    internal abstract void Hurdle(MeshBuilder m);

    /// <summary>As low and as deep as a hurdle, across all lanes.</summary>
    internal abstract void Barrier(MeshBuilder m);

    /// <summary>A board across all lanes, raised on a post at either side.</summary>
    internal abstract void Banner(MeshBuilder m);

    /// <summary>Tall and solid, one lane wide and about as deep.</summary>
    internal abstract void Block(MeshBuilder m);
}
