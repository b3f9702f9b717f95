/*
 * Runs scripted dialog scenes through a rig player in a small hand-built stage and checks the
 * result on the real labels, tracks, image and transform. The constructor wires the components
 * together, each test builds its steps with Step and changes their settings, and Start hands them
 * to the player with a callback that counts endings in _endings. Time passes only when a test
 * plays frames on _game, so every expected value belongs to an exact moment of the script.
 */
using static TorvanX.RigAnimationController;
using static TorvanX.TransformSetting;

namespace TorvanX.Tests;

public sealed class SelfContainedPlayerTests : IDisposable
{
    /// <summary>
    /// Field initializers run in textual order, so the runtime is up before the components below
    /// are made.
    /// </summary>
    private readonly Headless _game = new();
    private readonly SkeletonGraphic _graphic = TestBundle.Graphic();
    private readonly Image _screen = new();
    private readonly RigUIAnimaiton_Experiment _player = new()
    {
        _screenAnimator = new Animator(new Clip("None", 1), new Clip("FadeIn", 10)),
        _nameText = new Label(),
        _dialogText = new Label(),
    };

    private int _endings;

    public SelfContainedPlayerTests()
    {
        Stage.Add(new SceneObject("Screen", new UiRect()).With(_screen, _player._screenAnimator));
        _player._dialogPanel = Stage.Add(new SceneObject("Dialog", new UiRect()).With(
            new SceneObject("Name", new UiRect()).With(_player._nameText),
            new SceneObject("Line", new UiRect()).With(_player._dialogText)));
        Stage.Add(new SceneObject("Figure", new UiRect()).With(_graphic, _player));
    }

    /// <summary>
    /// Disposing the runtime also fails the test if an error was logged that it did not expect.
    /// </summary>
    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_script_ends_or_starts_over_after_its_last_step_and_on_a_skip(bool loops, bool skips)
    {
        _player._loop = loops;
        Start(Step("The first line"), Step("The second line"));
        _game.Frames(3);

        // Three frames are too few for the line to finish, so this call completes it and stays on
        // the first step; only the next call moves on.
        _player.NextAnimation();
        Assert.Equal(("Otis", "The first line"), (_player._nameText.Text, _player._dialogText.Text));
        _player.NextAnimation();
        _game.Seconds(1);
        Assert.Equal("The second line", _player._dialogText.Text);

        (skips ? (Action)_player.SkipAnimation : _player.NextAnimation)();
        // When looping, the panel stays open, the first line returns and no ending is counted.
        // Otherwise the panel closes, the callback runs once and the label keeps its last text.
        _game.Seconds(1);
        Assert.Equal((loops, loops ? 0 : 1), (_player._dialogPanel.IsActive, _endings));
        Assert.Equal(loops ? "The first line" : "The second line", _player._dialogText.Text);
    }

    [Fact]
    public void A_step_sets_its_tracks_and_screen_and_leaves_alone_what_it_does_not_name()
    {
        var (first, second) = (Step(""), Step(""));
        first._animationSetting = new()
        {
            _body = new RigControl { _animationName = "wave" },
            _face = new RigControl { _animationName = "smile", _useCustomMixDuration = true, _mixDuration = 2 },
            _timeScale = 3,
        };
        first._effectSetting = new() { _screenEffect = Transition.FadeIn };
        second._animationSetting._body = null;
        second._dialogSetting._hideDialogBox = true;
        second._effectSetting =
            new() { _screenEffect = Transition.Static, _screenColor = Color.Black, _effectSpeed = 2 };

        Start(first, second);
        _game.Frames(2);
        Assert.Equal((3, 2), (_graphic.TimeScale, _graphic.Tracks.Current(1)!.MixDuration));

        // The first step's line is empty, so a single call is enough to reach the second step.
        _player.NextAnimation();
        // The null body only logs and leaves "wave" on track 0, while the unnamed face empties
        // track 1 with a mix of 0.5. Static keeps the FadeIn state but still applies speed and
        // colour.
        Assert.Equal("wave", _graphic.Tracks.Current(0)!.AnimationName);
        Assert.True(_game.HasLogged(LogLevel.Info, "Null track"));
        Assert.True(_graphic.Tracks.Current(1) is { AnimationName: null, MixDuration: 0.5f });
        Assert.Equal(("FadeIn", 2), (_player._screenAnimator.CurrentState, _player._screenAnimator.Speed));
        Assert.Equal((Color.Black, false), (_screen.Color, _player._dialogPanel.IsActive));
    }

    /// <summary>
    /// The curve turns 90 degrees in one second. At 1.25 s, Once holds 90, Loop is at 0.25 (22.5)
    /// and PingPong is on its way back at 0.75 (67.5).
    /// </summary>
    [Theory]
    [InlineData(AnimationWrapMode.Once, 1, 0.5f, 45)]
    [InlineData(AnimationWrapMode.Once, 2, 0.25f, 45)]
    [InlineData(AnimationWrapMode.Once, 1, 1.25f, 90)]
    [InlineData(AnimationWrapMode.Loop, 1, 1.25f, 22.5f)]
    [InlineData(AnimationWrapMode.PingPong, 1, 1.25f, 67.5f)]
    public void Only_the_flagged_curves_go_on_moving_the_object(
        AnimationWrapMode wrap, float timeScale, float seconds, float degrees)
    {
        var step = Step("");
        step._transformSetting = new()
        {
            _timeScale = timeScale,
            _hasRotation = true,
            _rotationZ = Curve.Linear((0, 0), (1, 90)),
            _rotationWarpMode = wrap,
            _positionX = Curve.Linear((0, 7), (1, 100)),
        };

        Start(step);
        _game.Seconds(seconds);

        Assert.Equal(degrees, _player.Transform.LocalEulerAngles.Z, 0.1f);
        // Position has a curve but no flag, so X stays at the curve's starting value of 7.
        Assert.Equal((7, Vector3.Zero), (_player.Transform.LocalPosition.X, _player.Transform.LocalScale));
    }

    private static RigAnimationController Step(string line) => new()
    {
        _animationSetting = new(),
        _dialogSetting = new() { _dialogName = "Otis", _dialogText = line },
        _effectSetting = new(),
        _transformSetting = new(),
    };

    private void Start(params RigAnimationController[] steps)
    {
        _player.Initialize(steps);
        _player.StartAnimation(() => _endings++);
    }
}
