namespace TorvanX.Engine;

/// <summary>
/// A change over time. It plays from its creation, also while its target is switched off, until it completes, is
/// killed or its target is destroyed.
/// </summary>
public abstract class Tween
{
    private readonly SceneObject _target;
    private double _elapsed;
    private bool _hasStarted;
    private bool _isOver;

    private protected Tween(TweenTarget target, float seconds)
    {
        _target = target.Owner;
        Duration = seconds;
        Runtime.Current.Tweens.Add(this);
    }

    public float Duration { get; private protected set; }
    public bool IsAlive => !_isOver && !_target.IsDestroyed && Sequence?.IsAlive != false;

    /// <summary>Alive, and not waiting for its turn in a sequence.</summary>
    public bool IsPlaying => IsAlive && (Sequence is null || _hasStarted);

    /// <summary>Ends when the tween has completed or died.</summary>
    public Wait Completion => Wait.Until(() => !IsAlive);

    internal Ease Ease { get; set; } = Ease.OutQuad;
    internal TweenUpdate Update { get; set; }
    internal bool IsInRealTime { get; set; }
    internal Action? Started { get; set; }
    internal Action? Completed { get; set; }

    /// <summary>The sequence that drives this tween in place of the frame loop.</summary>
    internal TweenSequence? Sequence { get; set; }

    public static Tween Value(TweenTarget target, Func<float> get, Action<float> set, float end, float seconds) =>
        new ValueTween<float>(target, get, set, end, seconds, float.Lerp);

    public static Tween Value(TweenTarget target, Func<int> get, Action<int> set, int end, float seconds) =>
        new ValueTween<int>(target, get, set, end, seconds, (a, b, t) => (int)Math.Round(double.Lerp(a, b, t)));

    public static Tween Value(TweenTarget target, Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        new ValueTween<Vector3>(target, get, set, end, seconds, Vector3.Lerp);

    public static Tween Value(TweenTarget target, Func<Color> get, Action<Color> set, Color end, float seconds) =>
        new ValueTween<Color>(target, get, set, end, seconds, Color.Lerp);

    /// <summary>Advances the tweens whose update kind is <see cref="TweenUpdate.Manual"/>.</summary>
    public static void AdvanceManual(float seconds, float realSeconds) =>
        Runtime.Current.Tweens.Advance(TweenUpdate.Manual, seconds, realSeconds);

    /// <summary>Turns the tween round: the value jumps to the given end at once, and comes back.</summary>
    public virtual Tween From() => throw new NotSupportedException("Only the tween of a value can be turned round");

    /// <summary>Stops where it stands, without completing.</summary>
    public void Kill() => _isOver = true;

    /// <summary>Jumps to the end, running every callback that is still due.</summary>
    public void Complete() => Seek(double.PositiveInfinity);

    internal bool IsWithin(SceneObject root) => _target.Transform.IsSelfOrBelow(root.Transform);

    internal void Advance(float seconds) => Seek(_elapsed + seconds);

    // Any callback or setter may kill or complete this very tween, so its life is tested again after each.
    internal void Seek(double time)
    {
        _elapsed = time;
        if (IsAlive && !_hasStarted)
        {
            _hasStarted = true;
            Guard.Run(Started);
        }

        if (!IsAlive)
            return;

        var isAtEnd = time >= Duration - Time.Tolerance;
        try
        {
            Apply(isAtEnd ? 1 : Ease.At((float)(time / Duration)));
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Kill();
        }

        if (isAtEnd && IsAlive)
        {
            _isOver = true;
            Guard.Run(Completed);
        }
    }

    /// <param name="progress">0 at the start and 1 at the end; some eases overshoot.</param>
    private protected abstract void Apply(float progress);
}
