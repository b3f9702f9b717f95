/*
 * Checks tweens and sequences by running a headless game for a set time and then reading the
 * target's pose, a journal of callbacks, or both. Rise makes a linear move in height whose value
 * is easy to work out at any moment, and Noted makes a tween write its start and completion to the
 * journal. Expected values depend on the frame length set here, so changing it shifts several of
 * them.
 */
namespace TorvanX.Tests;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// Twenty frames make a second, so half a second is ten whole frames.
    /// </summary>
    private readonly Headless _game = new() { FrameSeconds = 0.05f };
    private readonly Journal _journal = new();
    private readonly Transform _target = Stage.Add(new SceneObject("Target")).Transform;

    private float Y => _target.LocalPosition.Y;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// No ease is set, so the default shows: halfway through it has covered 0.75 of the 10 units. A
    /// time scale of 2 finishes the second's run within half a second, and a scale of 0 stops the
    /// tween unless it runs in real time.
    /// </summary>
    [Theory]
    [InlineData(TweenUpdate.Frame, 1, false, 7.5f)]
    [InlineData(TweenUpdate.FixedStep, 2, false, 10)]
    [InlineData(TweenUpdate.Frame, 0, false, 0)]
    [InlineData(TweenUpdate.LateFrame, 0, true, 7.5f)]
    [InlineData(TweenUpdate.FixedStep, 0, true, 7.5f)]
    public void A_tween_eases_out_on_its_clock(TweenUpdate update, float timeScale, bool inRealTime, float halfway)
    {
        Time.Scale = timeScale;
        _target.TweenLocalY(10, 1).WithUpdate(update).InRealTime(inRealTime);

        _game.Seconds(0.5f);

        Assert.Equal(halfway, Y, 1e-3f);
    }

    /// <summary>
    /// "run out" has no case in the switch and simply plays to its end. After Destroy the tween
    /// still moves for one frame, 0.05 s * 10 = 0.5, which gives 5.5 where Kill stops at 5.
    /// </summary>
    [Theory]
    [InlineData("run out", 10, "start complete")]
    [InlineData("switch off", 10, "start complete")]
    [InlineData("complete", 10, "start complete")]
    [InlineData("kill", 5, "start")]
    [InlineData("destroy", 5.5f, "start")]
    public void A_tween_ends_once(string end, float y, string callbacks)
    {
        var tween = Noted(Rise(10, 1));
        _game.Seconds(0.5f);

        switch (end)
        {
            case "switch off": _target.Owner.SetActive(false); break;
            case "complete": tween.Complete(); break;
            case "kill": tween.Kill(); break;
            case "destroy": _target.Owner.Destroy(); break;
        }

        _game.Seconds(0.5f);
        Assert.False(tween.IsAlive);
        // Completing a tween that has already ended must neither move the target nor run a
        // callback again.
        tween.Complete();

        Assert.Equal(y, Y, 1e-3f);
        _journal.Expect(callbacks);
    }

    [Fact]
    public void A_from_tween_takes_its_start_pose_at_once_also_late_in_a_sequence()
    {
        // From swaps the ends: the scale jumps to 2 and returns to the value it had. The jump is
        // checked before any frame has run, though the tween's turn comes a second later.
        new TweenSequence(_target).AppendInterval(1).Append(_target.TweenScale(new Vector3(2), 1).From());
        Assert.Equal(new Vector3(2), _target.LocalScale);

        _game.Seconds(2);
        Assert.Equal(Vector3.One, _target.LocalScale);
    }

    [Fact]
    public void Members_of_a_sequence_begin_in_their_turn_from_what_they_find()
    {
        // On the sequence's clock a runs from 0.5 to 1.5, b takes no time at 1, c runs from 2 to
        // 3, and the interval added last stretches the end to 4. The tween for c is made while the
        // height is 0 but must start from the 10 that a leaves, hence 7.5 at 2.25 s.
        var last = Noted(Rise(0, 1), "c-");
        Noted(new TweenSequence(_target))
            .Insert(2, last)
            .Insert(0.5f, new TweenSequence(_target).Append(Noted(Rise(10, 1), "a-")))
            .Insert(1, Noted(_target.TweenScale(Vector3.Zero, 0), "b-"))
            .AppendInterval(1);

        _game.Seconds(1);
        _journal.Expect("start a-start b-start b-complete");
        Assert.Equal(5, Y, 1e-3f);
        Assert.True(last is { IsAlive: true, IsPlaying: false });

        _game.Seconds(1.25f);
        _journal.Expect("a-complete c-start");
        Assert.Equal(7.5f, Y, 1e-3f);

        // This reaches 3.95 s, one frame short of the end, so the sequence's own completion must
        // still be missing.
        _game.Seconds(1.7f);
        _journal.Expect("c-complete");
        _game.Frames();
        _journal.Expect("complete");
    }

    [Theory]
    [InlineData(false, 20, "a-start a-complete b-start b-complete complete")]
    [InlineData(true, 10, "a-start a-complete")]
    public void Completing_a_sequence_plays_its_members_unless_one_kills_it(bool kills, float y, string callbacks)
    {
        var sequence = new TweenSequence(_target).OnComplete(_journal.Noting("complete"));
        var first = Noted(Rise(10, 1), "a-");
        // OnComplete adds to the callback set by Noted, so a-complete is still written when the
        // first member kills the sequence. The second member then never starts and the height
        // stays at 10.
        sequence.Append(kills ? first.OnComplete(sequence.Kill) : first).Append(Noted(Rise(20, 1), "b-"));

        sequence.Complete();
        _game.Seconds(3);

        Assert.Equal(y, Y);
        _journal.Expect(callbacks);
    }

    [Fact]
    public void A_callback_may_start_a_tween_and_a_failing_tween_ends_alone()
    {
        _game.AllowError("broken");
        // The setter throws on its first use, so this tween starts but never completes. The single
        // log entry at the end shows that it is not tried again in later frames.
        Noted(Tween.Value(_target, () => 0f, _ => throw new InvalidOperationException("broken"), 1, 1));
        Rise(10, 1).OnComplete(() => Rise(0, 1));

        _game.Seconds(1.5f);

        Assert.Equal(5, Y, 1e-3f);
        _journal.Expect("start");
        Assert.Single(_game.Logged);
    }

    [Fact]
    public void A_rotation_takes_the_short_way_and_a_count_ends_exactly()
    {
        var count = 0;
        // From 170 to -170 degrees the short way is 20 degrees through 180, so halfway the target
        // faces backward. The long way would have it facing forward.
        _target.LocalEulerAngles = new Vector3(0, 170, 0);
        _target.TweenLocalRotation(new Vector3(0, -170, 0), 1).WithEase(Ease.Linear);
        // A float cannot hold 99,999,999 and rounds it to 100,000,000, so the last value must not
        // pass through one.
        Tween.Value(_target, () => count, value => count = value, 99_999_999, 0.5f);

        _game.Seconds(0.5f);

        Near.Equal(-Vector3.UnitZ, _target.Forward);
        Assert.Equal(99_999_999, count);
    }

    /// <summary>
    /// At 20 letters a second and 0.05 s a frame, one letter appears per frame. Tags come along
    /// with a neighbouring letter, "&lt;3&gt;" is no tag and is typed out, and the cat, two chars
    /// in UTF-16, must not be cut in half.
    /// </summary>
    [Theory]
    [InlineData("Hi!", "H|Hi|Hi!")]
    [InlineData("a<color=red>bc</color>", "a<color=red>|a<color=red>b|a<color=red>bc</color>")]
    [InlineData("<3>", "<|<3|<3>")]
    [InlineData("猫🐈", "猫|猫🐈")]
    [InlineData("", "")]
    public void Typing_adds_whole_letters_and_takes_no_time_for_tags(string text, string frames)
    {
        var label = new SceneObject("Line", new UiRect()).Add(new Label { Text = "old" });
        var shown = new List<string>();

        // The loop's last clause runs after Frames, so it records the text each frame left behind,
        // the final one included.
        for (var typing = label.TweenText(text, charactersPerSecond: 20); typing.IsPlaying; shown.Add(label.Text))
            _game.Frames();

        Assert.Equal(frames, string.Join('|', shown));
    }

    private Tween Rise(float y, float seconds) => _target.TweenLocalY(y, seconds).WithEase(Ease.Linear);

    /// <summary>
    /// Hands back the tween it was given, so calls can be nested while a sequence is being built.
    /// </summary>
    private T Noted<T>(T tween, string name = "") where T : Tween =>
        tween.OnStart(_journal.Noting($"{name}start")).OnComplete(_journal.Noting($"{name}complete"));
}
