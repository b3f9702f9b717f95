/*
 * Tests how an animator moves between states and what pose it leaves on a body. The tests build
 * the same four states through Runner, then give orders and advance the game by simulated seconds
 * or frames. Results are read from CurrentState, NormalizedTime, the body's position and the
 * journal that the "Hit" state writes to.
 */
namespace TorvanX.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// The step behind the frame counts here: 0.2 seconds are four frames.
    /// </summary>
    private readonly Headless _game = new() { FrameSeconds = 0.05f };
    private readonly Journal _journal = new();
    private readonly Transform _body = new SceneObject("Body").Transform;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void States_end_after_one_pass_at_their_speed_or_when_a_parameter_says_so()
    {
        var animator = _game.Add(Runner());
        animator.SetFloat("HitSpeed", 2);
        animator.Play("Hit");
        _journal.Expect("enter");
        // "Hit" lasts 0.5 s and runs at speed 2, so a frame advances it by 0.05 * 2 / 0.5 = 0.2 of
        // a pass. Four frames reach 0.8, and the fifth completes the pass.
        _game.Seconds(0.2f);
        Assert.Equal("Hit", animator.CurrentState);
        _game.Frames();
        Assert.Equal("Run", animator.CurrentState);
        // The update at 1.0 is still delivered to "Hit" before "Run" takes over.
        _journal.Expect("0.2/0.5 0.4/0.5 0.6/0.5 0.8/0.5 1.0/0.5");

        animator.SetBool("IsSliding", true);
        animator.Play("Slide");
        // "Slide" does not loop and names no next state, so it holds for three times its length
        // while its normalized time counts on to 3.
        _game.Seconds(3);
        Assert.Equal("Slide", animator.CurrentState);
        Assert.Equal(3, animator.NormalizedTime, 1e-3f);
        animator.SetBool("IsSliding", false);
        _game.Frames();
        Assert.Equal("Run", animator.CurrentState);
        // "Run" has no key for the position, so leaving "Slide" must bring the body back from -1
        // to rest.
        Assert.Equal(Vector3.Zero, _body.LocalPosition);
    }

    [Fact]
    public void A_blend_changes_the_state_at_once_and_the_pose_gradually_also_when_it_is_interrupted()
    {
        var animator = _game.Add(Runner(blendSeconds: 0.2f));
        animator.SetBool("IsSliding", true);

        animator.Play("Slide");
        Assert.Equal(("Slide", 0f), (animator.CurrentState, _body.LocalPosition.Y));
        // Two frames are 0.1 s, half of the 0.2 s blend, so the body must be between rest and -1.
        _game.Frames(2);
        var partway = _body.LocalPosition.Y;
        Assert.InRange(partway, -0.9f, -0.1f);

        // The new blend has to start from the pose now shown; starting from the full "Slide" pose
        // would make the body jump.
        animator.Play("Idle");
        Assert.Equal(partway, _body.LocalPosition.Y);
        // Five frames are 0.25 s, longer than the blend, so the rest pose must be reached exactly.
        _game.Frames(5);
        Assert.Equal(0, _body.LocalPosition.Y);
    }

    [Fact]
    public void During_a_cross_fade_the_current_state_is_the_one_being_left()
    {
        var animator = _game.Add(Runner());
        _game.Seconds(1);

        // Unlike Play, which changes CurrentState at once, this keeps "Idle" current until the
        // fade is over.
        animator.CrossFade("Run", fraction: 0.25f);
        _game.Seconds(0.25f);
        Assert.Equal("Idle", animator.CurrentState);
        Assert.Equal(1.25f, animator.NormalizedTime, 1e-3f);

        _game.Seconds(0.35f);
        Assert.Equal("Run", animator.CurrentState);
        // "Run" has been advancing since the fade began: 0.25 + 0.35 = 0.6 s of its 2 s is 0.3 of
        // a pass.
        Assert.Equal(0.3f, animator.NormalizedTime, 1e-3f);
    }

    [Fact]
    public void Orders_given_before_it_wakes_hold_and_it_starts_afresh_when_switched_on_again()
    {
        var animator = Runner(blendSeconds: 0.2f);
        // The eager component comes first on the object, so its create hook calls Play before the
        // animator has had its own.
        var eager = Scripted.On("create", () => animator.Play("Hit"));
        var owner = Stage.Add(new SceneObject("Runner").With(eager, animator));
        // The first key of "Hit" is at -2 and shows at once in spite of the blend time, as there
        // is no earlier pose to blend from.
        Assert.Equal(("Hit", -2f), (animator.CurrentState, _body.LocalPosition.Z));
        _journal.Expect("enter");
        _game.Frames(3);

        // Switching off and on drops "Hit" and its pose; "Idle" begins at zero, again without a
        // blend.
        owner.Inactive().SetActive(true);

        Assert.Equal(("Idle", Vector3.Zero), (animator.CurrentState, _body.LocalPosition));
        Assert.Equal(0, animator.NormalizedTime, 1e-3f);
    }

    /// <summary>
    /// "Idle" lasts 1 s, so the passes after one second equal the effective speed. At time scale 0
    /// the animator stands still unless it runs in real time.
    /// </summary>
    [Theory]
    [InlineData(1, 3, false, 3)]
    [InlineData(0, 1, false, 0)]
    [InlineData(0, 2, true, 2)]
    public void An_animator_runs_at_its_speed_on_its_clock(float timeScale, float speed, bool inRealTime, float passes)
    {
        var animator = _game.Add(Runner());
        (Time.Scale, animator.Speed, animator.InRealTime) = (timeScale, speed, inRealTime);

        _game.Seconds(1);

        Assert.Equal(passes, animator.NormalizedTime, 1e-3f);
    }

    [Fact]
    public void An_unknown_state_is_reported_and_changes_nothing()
    {
        var animator = _game.AllowError("Fly").Add(Runner());

        animator.Play("Fly");

        Assert.Equal("Idle", animator.CurrentState);
        Assert.True(_game.HasLogged(LogLevel.Error, "Fly"));
    }

    /// <summary>
    /// The tests rely on these lengths and keys. "Idle" comes first and is where the animator
    /// starts. "Slide" is left only through its parameter, "Hit" after one pass through Next. With
    /// the default blend of 0 a pose changes at once.
    /// </summary>
    private Animator Runner(float blendSeconds = 0) => new(
        new Clip("Idle", 1, loops: true),
        new Clip("Run", 2, loops: true).Key(_body, Channel.TurnX, 20, -20, 20),
        new AnimatorState(new Clip("Slide", 1).Key(_body, Channel.MoveY, -1))
        {
            Transitions = [new("IsSliding", false, "Run")],
        },
        new AnimatorState(new Clip("Hit", 0.5f).Key(_body, Channel.MoveZ, -2, -1))
        {
            SpeedParameter = "HitSpeed",
            Next = "Run",
            Behaviours = [new Noting(_journal)],
        })
    { BlendSeconds = blendSeconds };

    private sealed class Noting(Journal journal) : StateBehaviour
    {
        public override void OnStateEnter(Animator animator) => journal.Note("enter");

        public override void OnStateUpdate(Animator animator, float normalizedTime, float length) =>
            journal.Note($"{normalizedTime:F1}/{length}");
    }
}
