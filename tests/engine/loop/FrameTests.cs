/*
 * Checks the game's frame loop: the order of its stages, how a frame is cut into fixed steps, and
 * that a settled scene allocates no memory. The tests add scripts, tweens, clips and routines that
 * report when they run, then drive frames by hand through Headless or its Runtime. Journal
 * collects the reports as words, and each Expect compares those noted up to that point.
 */
namespace TorvanX.Tests;

public sealed class FrameTests : IDisposable
{
    private readonly Headless _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_frame_runs_its_stages_in_order()
    {
        var journal = new Journal();
        var host = _game.Add(new Scripted(journal.Note));
        host.Owner.Add(new ClipPlayer(new Clip("Clip", 1).At(0, journal.Noting("clip")))).Play();
        host.StartRoutine(Routine());
        // One tween for each update kind, named after it in the journal, so a new kind of
        // TweenUpdate shows up here by itself.
        foreach (var update in Enum.GetValues<TweenUpdate>())
            Tween.Value(host, () => 0f, _ => journal.Note($"{update}Tween"), 1, 1).WithUpdate(update);
        journal.Expect("create enable");

        // 0.03 s is longer than one fixed step may be, so the steps and their tweens run twice
        // before the single frame stage.
        _game.Runtime.Frame(0.03f, journal.Noting("draw"));
        journal.Expect(
            "start step FixedStepTween step FixedStepTween frame routine clip FrameTween late LateFrameTween draw end");

        // No frame moves the manual tween, which is why its word is absent above and comes with
        // this call.
        Tween.AdvanceManual(0.1f, 0.1f);
        journal.Expect("ManualTween");

        Steps Routine()
        {
            yield return Wait.Frame;
            journal.Note("routine");
            yield return Wait.EndOfFrame;
            journal.Note("end");
        }
    }

    /// <summary>
    /// The expected time is frame time times scale: 0.05 s at 3 gives 0.15 s, and a scale of 0
    /// gives none. The frame of 4 s is cut to 0.1 s, so one long pause does not set off a flood of
    /// steps.
    /// </summary>
    [Theory]
    [InlineData(1 / 144f, 1, 1 / 144f)]
    [InlineData(0.05f, 1, 0.05f)]
    [InlineData(0.05f, 3, 0.15f)]
    [InlineData(0.05f, 0, 0)]
    [InlineData(4, 1, 0.1f)]
    public void Short_fixed_steps_add_up_to_the_frame(float frameSeconds, float timeScale, float simulated)
    {
        var steps = new List<float>();
        _game.Add(Scripted.On("step", () => steps.Add(Time.Step)));
        (Time.Scale, _game.FrameSeconds) = (timeScale, frameSeconds);

        _game.Frames();

        Assert.Equal(simulated, steps.Sum(), 1e-6f);
        // Steps may last up to 0.02 s, with a little room for rounding, so a frame of 0.05 s takes
        // at least three.
        Assert.All(steps, step => Assert.InRange(step, 0, 0.0201f));
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        var track = Stage.Add(new SceneObject("Track"));
        // The coins lie 2 apart along z, from 0 to 398. The tween below moves the track by 400 in
        // 20 s, so the runner at the origin meets 10 coins a second.
        for (var i = 0; i < 200; i++)
        {
            var coin = new SceneObject("Coin").With(new SphereCollider());
            coin.Transform.LocalPosition = new Vector3(0, 0, i * 2);
            track.With(coin);
        }

        var runner = new SceneObject("Runner");
        var collector = new Collector();
        // The two states lead to each other, so clips, blends and the clip event keep recurring
        // during the measured frames.
        var animator = new Animator(
            new AnimatorState(new Clip("Left", 0.2f).Key(runner.Transform, Channel.TurnZ, 0, 9, 0)) { Next = "Right" },
            new AnimatorState(new Clip("Right", 0.2f).At(0.5f, () => { })) { Next = "Left" })
        { BlendSeconds = 0.1f };
        // Made with room for 200 colliders so that it need not grow while memory is measured.
        var nearby = new List<Collider>(200);
        var magnet = Scripted.On("frame", () => Physics.OverlapSphere(Vector3.Zero, 10, nearby));
        Stage.Add(runner.With(new CapsuleCollider(), collector, animator, magnet));
        new TweenSequence(magnet).Append(
            track.Transform.TweenLocalPosition(new Vector3(0, 0, -400), 20).WithEase(Ease.Linear));
        magnet.StartRoutine(Idle());
        _game.Runtime.Input.TouchDown(0, Vector2.One);
        // Warms up first: what is allocated once, on first use or while lists grow, must be over
        // before the count starts.
        _game.Seconds(2);

        var (bytes, collected) = (GC.GetAllocatedBytesForCurrentThread(), collector.Count);
        for (var i = 0; i < 300; i++)
            _game.Runtime.Frame(_game.FrameSeconds);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - bytes);
        // Proves that the measured frames did real work: 50 coins are 100 units of track, or 5 s
        // at 20 units a second.
        Assert.Equal(50, collector.Count - collected);

        static Steps Idle()
        {
            while (true)
            {
                yield return Wait.Seconds(0.1f);
                yield return Wait.EndOfFrame;
            }
        }
    }

    private sealed class Collector : Component, IContactListener
    {
        public int Count { get; private set; }

        public void OnContactBegin(Collider other) => Count++;

        /// <summary>
        /// A coin is switched off once it is left behind, so switching objects off is part of the
        /// measured work too.
        /// </summary>
        public void OnContactEnd(Collider other) => other.Owner.SetActive(false);
    }
}
