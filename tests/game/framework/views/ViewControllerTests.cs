/*
 * Tests the life of a UIViewController, from closed through its transitions to ready and back,
 * with its events, lock, sounds and automatic close. The constructor wires one panel to an
 * inactive view with a canvas group and records each event in _events. A test sets the panel's
 * options, calls Place to put it on the stage with its transitions, and then shows or closes it
 * while game time advances. Build supplies one transition of each kind together with a function
 * that reads the value it animates.
 */
namespace TorvanX.Tests;

public sealed class ViewControllerTests : IDisposable
{
    /// <summary>
    /// Twenty frames make a second, so the times used below, such as 0.25 s and 0.45 s, fall on
    /// whole frames.
    /// </summary>
    private readonly Headless _game = new() { FrameSeconds = 0.05f };
    private readonly List<string> _events = [];
    private readonly SceneObject _view = new SceneObject("View", new UiRect()).Inactive();
    private readonly CanvasGroup _group = new();
    private readonly UIViewController _panel;

    public ViewControllerTests()
    {
        _panel = new UIViewController { view = _view.With(_group).Transform, viewCanvasGroup = _group };
        _panel.ViewStartShowingEvent += () => Note("showing");
        _panel.ViewReadyEvent += () => Note("ready");
        _panel.ViewStartClosingEvent += () => Note("closing");
        _panel.ViewClosedEvent += () => Note("closed");

        // The suffixes record the moment of the event. "showing(off)" means listeners hear of the
        // showing before the view is activated, and a plain "closed" means they run before it is
        // switched off.
        void Note(string what) =>
            _events.Add(what + (_view.IsActive ? "" : "(off)") + (_panel.isLocked ? "(locked)" : ""));
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_panel_is_locked_while_it_moves_and_refused_calls_have_no_effect()
    {
        var audio = new AudioManager { soundSource = new AudioSource() };
        Stage.Add(new SceneObject("Audio").With(audio.soundSource, audio));
        (_panel.viewShowedSound, _panel.viewClosedSound) = (Headless.Tone("open"), Headless.Tone("shut"));
        // The panel has to wait for the longest transition: the scaling takes 1 s, so it is still
        // moving at 0.9 s although the fade is over by then.
        Place(Fade(), new DoScaleViewTransition { transitionReadyDuration = 1 });

        // Closing a closed panel is refused, and so are the second Show and the Close during the
        // transition. None of them may add an event or a sound to the lists checked at the end.
        _panel.Close();
        _panel.Show();
        _panel.Show();
        _game.Seconds(0.9f);
        _panel.Close();
        Assert.Equal((ViewState.TransitioningReady, false), (_panel.viewState, _group.Interactable));

        _game.Seconds(0.5f);
        Assert.Equal((ViewState.Ready, true), (_panel.viewState, _group.Interactable));

        _panel.Close();
        // This Show comes while the panel is closing and is refused too, so the panel ends closed.
        // Only the view is deactivated, while the panel's own object stays active.
        _panel.Show();
        _game.Seconds(1);
        Assert.Equal((ViewState.Closed, false, true), (_panel.viewState, _view.IsActive, _panel.Owner.IsActive));
        Assert.Equal(["showing(off)", "ready", "closing", "closed"], _events);
        Assert.Equal(["open", "shut"], _game.Played);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Without_transition_components_showing_takes_one_frame_or_none(bool hasViewTransition, int frames)
    {
        (_panel.hasViewTransition, _panel.setAsLastSiblingOnActivated) = (hasViewTransition, true);
        // The panel's own object starts inactive, so Show is tried on a sleeping panel. It is the
        // first of two siblings, and index 1 at the end means it was moved to the last place.
        var asleep = new SceneObject("Panel").With(_panel).Inactive();
        Stage.Add(new SceneObject("Panels").With(asleep, new SceneObject("Other")));

        _panel.Show();
        var wait = _panel.StartRoutine(_panel.WaitForReady());
        _game.Until(() => !wait.IsRunning);

        Assert.Equal((frames, 1), (Time.Frame, _panel.Transform.SiblingIndex));
    }

    [Fact]
    public void An_interruptible_panel_turns_round_where_it_stands()
    {
        _panel.interruptibleViewTransition = true;
        Place(Fade());

        _panel.Show();
        _game.Seconds(0.4f);
        _panel.Close();
        _game.Seconds(0.25f);
        // The fade takes 0.5 s. After 0.4 s alpha is 0.8, and closing for 0.25 s, half its time,
        // brings it halfway to 0, which is 0.4.
        Assert.Equal(0.4f, _group.Alpha, 1e-3f);

        _panel.Show();
        _game.Seconds(0.25f);
        // Showing starts from the 0.4 where the closing stood, and half the time leads halfway to
        // 1: 0.4 + 0.6 / 2 = 0.7.
        Assert.Equal(0.7f, _group.Alpha, 1e-3f);

        _game.Seconds(2);
        // Turning round happens in mid-transition, hence the locked marks. The interrupted
        // transitions never report "ready" or "closed"; only the last showing completes.
        Assert.Equal(["showing(off)", "closing(locked)", "showing(locked)", "ready"], _events);
        Assert.True(_view.IsActive);
    }

    [Fact]
    public void After_closing_at_once_the_next_showing_begins_from_the_start_pose()
    {
        Place(Fade());
        _panel.Show();
        _game.Seconds(1);

        _panel.CloseImmediately();
        _panel.Show();

        // Alpha was 1 when the panel closed at once, so the start pose has to be set again within
        // Show, before a frame runs. CloseImmediately raises "closed" without "closing".
        Assert.Equal(0, _group.Alpha);
        Assert.Equal(["showing(off)", "ready", "closed", "showing(off)"], _events);
    }

    /// <summary>
    /// With the time scale at 0 the delay never passes, unless it is counted in real time.
    /// </summary>
    [Theory]
    [InlineData(1, false, ViewState.Closed)]
    [InlineData(0, false, ViewState.Ready)]
    [InlineData(0, true, ViewState.Closed)]
    public void The_automatic_close_counts_from_the_first_showing(float timeScale, bool inRealTime, ViewState state)
    {
        (_panel.hasViewTransition, _panel.autoClose, _panel.autoCloseDelayInRealtime) = (false, true, inRealTime);
        Time.Scale = timeScale;
        Place();

        _panel.ShowImmediately();
        _game.Seconds(0.5f);
        // Closing and showing again after 0.5 s does not restart the count. The panel is still
        // ready at 0.95 s and closes one frame later, at 1 s.
        _panel.Close();
        _panel.Show();
        _game.Seconds(0.45f);
        Assert.Equal(ViewState.Ready, _panel.viewState);

        _game.Frames();
        Assert.Equal(state, _panel.viewState);
    }

    [Fact]
    public void A_panel_shown_again_by_a_listener_to_its_closing_stays_in_view()
    {
        _panel.isViewReadyInitially = true;
        // The listener calls Show while the closing is still being finished. Whatever the closing
        // does afterwards must not switch off the view that was just shown.
        _panel.ViewClosedEvent += _panel.Show;
        Place(Fade());

        _panel.Close();
        _game.Seconds(2);

        Assert.Equal((ViewState.Ready, true, 1f), (_panel.viewState, _view.IsActive, _group.Alpha));
    }

    /// <summary>
    /// Offsets are relative to the rest pose that Build sets. For "slide" that is 100, so showing
    /// starts at 100 + 40 = 140, passes 120 halfway, and closing ends at 100 - 20 = 80.
    /// </summary>
    [Theory]
    [InlineData("slide", 140, 120, 100, 80)]
    [InlineData("rotate", 50, 30, 10, -10)]
    [InlineData("scale", 0, 1, 2, 0)]
    [InlineData("group", 0, 0.5f, 1, 0)]
    [InlineData("image", 0, 0.3f, 0.6f, 0)]
    [InlineData("clips", 4, 2, 0, -2)]
    [InlineData("states", 4, 2, 0, -2)]
    public void Each_kind_of_transition_goes_from_start_to_rest_to_closed_every_time(
        string kind, float start, float halfway, float rest, float closed)
    {
        var (transition, read) = Build(kind);
        Place(transition);

        // The second round shows that offsets do not pile up: counted from the closed pose,
        // "slide" would start at 80 + 40 = 120 instead of 140.
        for (var round = 0; round < 2; round++)
        {
            _panel.Show();
            // No frame has run yet, so Show itself must apply the start pose.
            Assert.Equal(start, read(), 0.01f);
            _game.Seconds(0.25f);
            Assert.Equal(halfway, read(), 0.01f);
            _game.Until(_panel.CanCloseView, seconds: 0.5f);
            Assert.Equal(rest, read(), 0.01f);
            _panel.Close();
            _game.Until(_panel.CanShowView, seconds: 0.75f);
            Assert.Equal(closed, read(), 0.01f);
        }
    }

    [Theory]
    [InlineData(false, ViewState.TransitioningReady)]
    [InlineData(true, ViewState.Ready)]
    public void Only_independent_transitions_run_while_the_game_is_paused(bool isIndependent, ViewState state)
    {
        Time.Scale = 0;
        Place(new DoScaleViewTransition { isIndependentUpdate = isIndependent });

        _panel.Show();
        _game.Seconds(1);

        Assert.Equal(state, _panel.viewState);
    }

    [Fact]
    public void A_transition_without_its_state_or_clip_does_not_hold_the_panel()
    {
        var player = _view.Add(new ClipPlayer());
        // The animator has no states, and the clip "Lost" was not given to the player. Both
        // transitions have nothing to play and must count as finished, or the panel would never be
        // ready.
        Place(
            new AnimatorViewTransition(),
            new AnimationViewTransition { viewAnimation = player, viewReadyClip = new("Lost", 1) });

        _panel.Show();
        _game.Frames();

        Assert.Equal(ViewState.Ready, _panel.viewState);
    }

    private (ViewTransition Transition, Func<float> Read) Build(string kind)
    {
        var view = _view.Transform;
        (view.LocalPosition, view.LocalEulerAngles, view.LocalScale) = (new(0, 100, 0), new(0, 10, 0), new(2));
        var (up, down) = (new Vector3(0, 40, 0), new Vector3(0, -20, 0));
        var image = _view.Add(new Image { Color = Color.Red.WithAlpha(0.6f) });
        var enter = new Clip("In", 0.5f).Key(view, Channel.MoveX, 4, 0);
        var leave = new Clip("Out", 0.5f).Key(view, Channel.MoveX, 0, -2);
        return kind switch
        {
            "slide" => (
                new DoSlideViewTransition { viewReadyPositionOffset = up, viewClosedPositionOffset = down },
                () => view.LocalPosition.Y),
            "rotate" => (
                new DoRotateViewTransition { viewReadyAnglesOffset = up, viewClosedAnglesOffset = down },
                () => view.LocalEulerAngles.Y),
            "scale" => (new DoScaleViewTransition(), () => view.LocalScale.X),
            "group" => (Fade(), () => _group.Alpha),
            "image" => (new DoFadeViewTransition { fadeTarget = image }, () => image.Color.A),
            "clips" => (
                new AnimationViewTransition
                {
                    viewAnimation = _view.Add(new ClipPlayer(enter, leave)),
                    viewReadyClip = enter,
                    viewClosedClip = leave,
                },
                () => view.LocalPosition.X),
            _ => (
                new AnimatorViewTransition
                {
                    animator = _view.Add(new Animator(enter, leave)),
                    readyStateName = "In",
                    closeStateName = "Out",
                },
                () => view.LocalPosition.X),
        };
    }

    private DoFadeCanvasTransition Fade() => new() { fadeTarget = _group };

    /// <summary>
    /// Panel and transitions share one object, with the view as its child. Tests set the panel's
    /// options before this call, so they are in place when it joins the stage.
    /// </summary>
    private void Place(params Component[] transitions) =>
        Stage.Add(new SceneObject("Panel", new UiRect()).With(_panel).With(transitions).With(_view));
}
