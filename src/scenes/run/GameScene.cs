namespace TorvanX.Scenes;

/// <summary>The scene of a run, dressed for the location that has been selected.</summary>
public static class GameScene
{
    // The crest lies 44 units ahead of the runner: two seconds even at the closing speed of a charger.
    internal const float Bend = 0.02f;

    // Up to 40 of these units lie behind the runner, who goes on for 100 after the goal.
    private const int TrackLength = 145;

    public static IEnumerable<SceneObject> Build()
    {
        var location = Locations.Of(GameManager.SelectedLocationId);
        var runner = Runner.Build();
        var track = new TrackManager
        {
            _character = runner.Transform,
            _maxRenderDistance = TrackLength,
            _cloudPrefabs = location.HasClouds ? CloudTemplates.All : [],
            _cloudMinHeight = 11,
            _cloudMaxHeight = 17,
            _cloudXOffset = 14,
        };
        var trackRoot = new SceneObject("Track").With(track, new WorldCurver { curveStrength = Bend });
        var sky = location.BuildSky().Bind(out Atmosphere atmosphere);
        var stock = new RunStock([.. location.Tracks, .. location.Obstacles, .. track._cloudPrefabs]);
        var display = new GameUIManager { _distanceTextFormat = "{0} m", _timerTextFormat = "{0} s" };

        return
        [
            sky,
            new SceneObject("Pools").With(new ObjectPoolManager(), stock),
            new SceneObject("Input").With(new InputManager()),
            trackRoot,
            FinishLine.Build(),
            runner,
            new SceneObject("Camera").With(new Camera(), new ChaseCamera(runner.Require<CharacterManager>())),
            Ui.Canvas("Display", UiLayer.Scene,
                Ui.Gradient(atmosphere.Sky, atmosphere.Horizon).Named("Curtain").PassThrough()
                    .With(new TrackCurtain(trackRoot.Transform)),
                RunDisplay.Build(display, track),
                MatchEndPanel.Build(display, track),
                RewardPanel.Build(display),
                PausePanel.Build(display, track)).With(display),
        ];
    }
}
