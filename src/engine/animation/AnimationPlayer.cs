namespace TorvanX.Engine;

/// <summary>Plays one of its clips at a time. The rest pose is the one that it finds when it first plays.</summary>
public abstract class AnimationPlayer : Component
{
    // Frame times are sums of floats: sixty sixtieths must count as a whole pass.
    private const double Tolerance = 1e-6;

    private readonly Clip[] _clips;
    private Pose? _pose;
    private double _eventsCalledUpTo;
    private float _blendSeconds;
    private float _blendElapsed;
    private bool _isFirstPose;

    private protected AnimationPlayer(Clip[] clips) => _clips = clips;

    public float Speed { get; set; } = 1;

    /// <summary>Ignores the time scale.</summary>
    public bool InRealTime { get; set; }

    private protected Clip? Playing { get; private set; }

    /// <summary>Passes of the playing clip so far; it goes on counting beyond the end.</summary>
    private protected double Passes { get; private set; }

    /// <summary>Grows with every start and stop, which tells that a callback has changed what plays.</summary>
    private protected int Take { get; private set; }

    private protected bool IsBlending => _blendElapsed < _blendSeconds;
    private protected float FrameSeconds => (InRealTime ? Time.RealDelta : Time.Delta) * Speed;

    private protected Clip? FindClip(string name)
    {
        foreach (var clip in _clips)
        {
            if (clip.Name == name)
                return clip;
        }

        return null;
    }

    /// <param name="clip">None stops, and leaves the pose as it is.</param>
    /// <param name="blendSeconds">How long the pose that is showing takes to give way.</param>
    private protected void Begin(Clip? clip, float blendSeconds = 0)
    {
        Take++;
        Playing = clip;
        Passes = Tolerance;
        _eventsCalledUpTo = double.NegativeInfinity;
        (_blendSeconds, _blendElapsed) = (IsRunning ? blendSeconds : 0, 0);
        _isFirstPose = true;
        _pose?.Hold();
        if (IsRunning)
            ShowPose();
    }

    /// <summary>Moves the playing clip on, shows its pose and calls the events that it has passed.</summary>
    private protected void Advance(float seconds, float clipSpeed = 1)
    {
        if (Playing is not { } clip)
            return;

        Passes += seconds * clipSpeed / clip.Length;
        _blendElapsed += seconds;
        ShowPose();
        if (clip.Events.Count > 0)
            CallEvents(clip);
    }

    private protected void ShowPose()
    {
        if (Playing is not { } clip)
            return;

        var time = clip.Loops ? Passes - Math.Floor(Passes) : Math.Min(Passes, 1);
        var weight = IsBlending ? Ease.OutSine.At(_blendElapsed / _blendSeconds) : 1;
        _pose ??= new Pose(_clips);
        _pose.Show(clip, Passes == Tolerance ? 0 : (float)time, weight, _isFirstPose);
        _isFirstPose = false;
    }

    private void CallEvents(Clip clip)
    {
        var (from, to, take) = (_eventsCalledUpTo, Passes, Take);
        _eventsCalledUpTo = to;
        for (var pass = Math.Floor(Math.Max(from, 0)); pass <= (clip.Loops ? to : 0); pass++)
        {
            foreach (var (time, callback) in clip.Events)
            {
                if (Take == take && from < pass + time && pass + time <= to)
                    Guard.Run(callback);
            }
        }
    }
}
