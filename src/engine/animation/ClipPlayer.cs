namespace TorvanX.Engine;

/// <summary>Plays clips by name; one that ends leaves its last pose. The first clip is the default.</summary>
public sealed class ClipPlayer : AnimationPlayer
{
    private readonly Clip? _defaultClip;

    public ClipPlayer(params Clip[] clips) : base(clips) => _defaultClip = clips.FirstOrDefault();

    /// <summary>Plays the default clip each time the player is switched on.</summary>
    public bool PlaysOnEnable { get; init; }

    public bool IsPlaying => Playing is not null && Enabled && Owner.IsActiveInHierarchy;

    public void Play() => Begin(_defaultClip);

    /// <summary>Plays a clip from its start; after an unknown name nothing plays.</summary>
    public void Play(string name)
    {
        Begin(FindClip(name));
        if (Playing is null)
            Log.Warning($"\"{Owner}\" has no clip \"{name}\"");
    }

    public void Stop() => Begin(null);

    protected override void OnEnable() => Begin(Playing ?? (PlaysOnEnable ? _defaultClip : null));

    protected override void OnDisable() => Stop();

    internal override void OnAnimate()
    {
        Advance(FrameSeconds);
        if (Playing is { Loops: false } && Passes >= 1)
            Stop();
    }
}
