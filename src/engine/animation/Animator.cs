namespace TorvanX.Engine;

/// <summary>
/// An animation state machine. Each time it is switched on it starts in its first state, unless it was told to play
/// another while it was off. Parameters need no declaration and keep their values.
/// </summary>
/// <example><code>
/// new Animator(
///     idle,
///     run,
///     new AnimatorState(dodge) { SpeedParameter = "LaneSwitch", Next = "Run" },
///     new AnimatorState(slide) { Transitions = [new("IsSliding", false, "Run")] })
/// { BlendSeconds = 0.1f }
/// </code></example>
public sealed class Animator : AnimationPlayer
{
    private readonly Dictionary<string, AnimatorState> _states;
    private readonly AnimatorState? _defaultState;
    private readonly Dictionary<string, bool> _bools = [];
    private readonly Dictionary<string, float> _floats = [];
    private AnimatorState? _state;

    // The state that a running cross-fade is leaving.
    private AnimatorState? _leaving;
    private double _leavingPasses;

    public Animator(params AnimatorState[] states) : base([.. states.Select(state => state.Clip)])
    {
        _states = states.ToDictionary(state => state.Clip.Name);
        _state = _defaultState = states.FirstOrDefault();
    }

    /// <summary>How long the old pose takes to give way after <see cref="Play"/> or a transition; 0 cuts.</summary>
    public float BlendSeconds { get; init; }

    /// <summary>During a cross-fade, the state being left.</summary>
    public string CurrentState => (_leaving ?? _state)?.Clip.Name ?? "";

    /// <summary>The passes that <see cref="CurrentState"/> has played; it goes on counting beyond 1.</summary>
    public float NormalizedTime => (float)(_leaving is null ? Passes : _leavingPasses);

    public bool GetBool(string parameter) => _bools.GetValueOrDefault(parameter);

    public void SetBool(string parameter, bool value) => _bools[parameter] = value;

    public void SetFloat(string parameter, float value) => _floats[parameter] = value;

    /// <summary>Enters a state at once and from its start, also the one that is playing.</summary>
    public void Play(string state)
    {
        if (Find(state) is not { } next)
            return;

        _leaving = null;
        Enter(next, BlendSeconds);
    }

    /// <summary>Fades into a state over a fraction of that state's length.</summary>
    public void CrossFade(string state, float fraction)
    {
        if (Find(state) is not { } next)
            return;

        (_leaving, _leavingPasses) = (IsRunning && fraction > 0 ? _state : null, Passes);
        Enter(next, fraction * next.Clip.Length);
    }

    protected override void OnEnable()
    {
        if (_state is not null)
            Enter(_state, 0);
    }

    protected override void OnDisable()
    {
        (_state, _leaving) = (_defaultState, null);
        Begin(null);
    }

    internal override void OnAnimate()
    {
        if (_state is not { } state)
            return;

        var (seconds, take) = (FrameSeconds, Take);
        Advance(seconds, SpeedOf(state));
        if (!IsBlending)
            _leaving = null;
        if (_leaving is not null)
            _leavingPasses += seconds * SpeedOf(_leaving) / _leaving.Clip.Length;

        // An event or a behaviour may have played another state.
        for (var i = 0; i < state.Behaviours.Length && Take == take; i++)
            state.Behaviours[i].OnStateUpdate(this, (float)Passes, state.Clip.Length);
        if (Take == take && DueAfter(state) is { } next)
            Play(next);
    }

    private void Enter(AnimatorState state, float blendSeconds)
    {
        _state = state;
        Begin(state.Clip, blendSeconds);
        if (!IsRunning)
            return;

        foreach (var behaviour in state.Behaviours)
            behaviour.OnStateEnter(this);
    }

    private string? DueAfter(AnimatorState state)
    {
        foreach (var (parameter, value, to) in state.Transitions)
        {
            if (GetBool(parameter) == value)
                return to;
        }

        return Passes >= 1 ? state.Next : null;
    }

    private float SpeedOf(AnimatorState state) =>
        state.SpeedParameter is { } parameter ? _floats.GetValueOrDefault(parameter, 1) : 1;

    private AnimatorState? Find(string name)
    {
        if (!_states.TryGetValue(name, out var state))
            Log.Error($"\"{Owner}\" has no animation state \"{name}\"");
        return state;
    }
}
